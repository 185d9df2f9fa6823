/*
 * Copies typeSkill from the record at construction, for AbstractCharacter.SelectSkill to search
 * by.
 */
namespace Pelloran.Prototypes.Samples.Skills;

public abstract class ISkill(AbstractSkillData skillData)
{
    public TYPESKILL typeSkill { get; } = skillData.typeSkill;

    public abstract void act(AbstractCharacter character);
}
