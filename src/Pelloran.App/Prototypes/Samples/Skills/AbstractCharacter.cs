namespace Pelloran.Prototypes.Samples.Skills;

/// <summary>A character that builds its skills from a record when it starts. It learns damage skills only.</summary>
public class AbstractCharacter : Component
{
    public required DataCharacter dataCharacter;
    public List<ISkill> listISkill = [];

    public ISkill? SelectSkill(TYPESKILL type) => listISkill.Find(skill => skill.typeSkill == type);

    public void Attack() => SelectSkill(TYPESKILL.DAMAGE)?.act(this);

    protected override void OnStart() =>
        listISkill = [
            .. dataCharacter
                .listAbstractSkillData.Where(skill => skill.typeSkill == TYPESKILL.DAMAGE)
                .Select(skill => new ActionDamageSkillData(skill)),
        ];
}
