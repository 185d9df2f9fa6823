/*
 * Turns a planned item into a pooled object on its platform. The kind chooses the template and the
 * lift above the platform's level, and Spawn enters the object in listObject, from which the map
 * later clears it. What is left to do depends on the components that the object carries: a bomb is
 * switched on, and a rescue group gets a figure and its count.
 */
namespace Pelloran.Game.Runner;

// Putting planned items on their platform.
public sealed partial class MGMapManager
{
    private const float ItemZ = -0.1f;
    private const float BombLift = 0.57f;
    private const float SkyBombLift = 2.5f;
    private const float PickupLift = 3;

    private readonly ITemplate<SceneObject> templateBomb = RunnerPool.Look(Tags.Bomb);
    private readonly ITemplate<SceneObject> rescueGroup = RunnerPool.Look(Tags.RescueGroup);
    private readonly ITemplate<SceneObject> templateSkyBomb = RunnerPool.Look(
        ItemTemplates.SkyBomb
    );
    private readonly ITemplate<SceneObject> templateFireworkMedicine = RunnerPool.Look(
        Tags.Firework
    );
    private readonly ITemplate<SceneObject> templateFuseMedicine = RunnerPool.Look(Tags.Fuse);
    private readonly ITemplate<SceneObject> templateWingMedicine = RunnerPool.Look(Tags.Wings);

    /// <summary>An item planned on a platform of level y; the note is a rescue group's count.</summary>
    public readonly record struct MGItemMap(float x, float y, MINIGAME_ENEMY typeE, int note = 0);

    public SceneObject Place(MGItemMap item)
    {
        // A rescue group goes down by Sink, to where feet stand; the last arm takes fireworks and
        // any kind not named above.
        var (template, lift) = item.typeE switch
        {
            MINIGAME_ENEMY.RESCUSE_GROUP => (rescueGroup, -Ground.Sink),
            MINIGAME_ENEMY.BOMB => (templateBomb, BombLift),
            MINIGAME_ENEMY.SKYBOMB => (templateSkyBomb, SkyBombLift),
            MINIGAME_ENEMY.FUSE => (templateFuseMedicine, PickupLift),
            MINIGAME_ENEMY.WAVE => (templateWingMedicine, PickupLift),
            _ => (templateFireworkMedicine, PickupLift),
        };
        var name = template == rescueGroup ? "rescue" : "bomb";
        var placed = Spawn(template, name, new(item.x, item.y + lift, ItemZ));
        placed.Get<MGBomb>()?.SetActive(true);
        placed.Get<MGZombieRescueGroup>()?.Init(AnyFigure(), item.note);
        // Remembered here because PlanSpecial plans no fuse while this is set.
        if (item.typeE is MINIGAME_ENEMY.FUSE or MINIGAME_ENEMY.WAVE)
            specialItems = placed;
        return placed;
    }

    /// <summary>
    /// Needs at least one living dinosaur in listSke. The figure is pooled apart from its group, so
    /// Clear releases it separately.
    /// </summary>
    private Figure AnyFigure() =>
        Runtime.Scenes.Pool.Spawn(Random.Pick(manager.miniGameManager.listSke)).Get<Figure>()!;
}
