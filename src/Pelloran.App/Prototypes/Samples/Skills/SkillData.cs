namespace Pelloran.Prototypes.Samples.Skills;

public enum TYPESKILL
{
    DAMAGE,
    STUN,
    SLOW,
}

/// <summary>The definition of a skill. A kind with numbers of its own has a record of its own.</summary>
public record AbstractSkillData(TYPESKILL typeSkill);

public sealed record DamageSkillData(int damage) : AbstractSkillData(TYPESKILL.DAMAGE);

public sealed record DataCharacter(int hp, AbstractSkillData[] listAbstractSkillData);
