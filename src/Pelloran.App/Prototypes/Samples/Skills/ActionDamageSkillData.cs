namespace Pelloran.Prototypes.Samples.Skills;

public sealed class ActionDamageSkillData(AbstractSkillData skillData) : ISkill(skillData)
{
    public DamageSkillData damageSkillData { get; } = (DamageSkillData)skillData;

    // The sample has no opponent to hurt.
    public override void act(AbstractCharacter character) { }
}
