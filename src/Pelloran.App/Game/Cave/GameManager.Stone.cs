/*
 * Breaks a closed stone with three blows of the pick, as a coroutine that the dig waits for. Each
 * blow starts the swing in a coroutine of its own and waits only until the pick lands, so that
 * cracks, rubble and shaking come with the impact while the swing plays out. The first two blows
 * add a crack each, and the third removes both and bursts the stone.
 */
namespace Pelloran.Game.Cave;

// Breaking a stone: three strikes, two cracks and a burst.
public sealed partial class GameManager
{
    private const float StrikeSeconds = 0.533f;

    /// <summary>When, in a strike, the pick lands.</summary>
    private const float SwingSeconds = 0.3f;
    /// <summary>
    /// Counted from the impact: blows start 0.3 + 0.5 = 0.8 seconds apart, longer than the 0.533 of
    /// one strike, so two swings never overlap.
    /// </summary>
    private const float BetweenStrikes = 0.5f;
    private const float RubbleSeconds = 1;

    private static readonly Vector3 PickFromStone = new(1.74f, 0.1f, -0.5f);
    private static readonly Vector3 SparksFromStone = new(0, 0, -0.3f);
    private static readonly Vector3 Jolt = new(0, 0.04f, 0);
    private static readonly Vector3 Quake = new(0.03f, 0.11f, 0);

    private IEnumerable<Wait> IEExploStone(DinosaurBoneItem boneGet)
    {
        var stone = boneGet.imgTop.Owner.Position;
        var bursts = boneGet.stoneExploes!;
        explo.Owner.Position = stone + SparksFromStone;
        digTool.Owner.Position = stone + PickFromStone;
        digTool.Owner.Active = true;

        yield return Strike();
        bursts.parExplo1.Play();
        Crack(boneGet, vetNut1, depth: -0.1f);
        yield return Wait.Seconds(BetweenStrikes);

        yield return Strike();
        bursts.parExplo2.Play();
        Crack(boneGet, vetNut2, depth: -0.2f);
        yield return Wait.Seconds(BetweenStrikes);

        yield return Strike();
        // The cracks hang on the stone and are used again for the next one, so they are put away
        // before it bursts.
        vetNut1.Active = vetNut2.Active = false;
        boneGet.Explo();
        bursts.parExplo3.Play();
        Owner.Shake(Quake, StrikeSeconds);
        yield return Wait.Seconds(RubbleSeconds);
        digTool.Owner.Active = false;
    }

    private Wait Strike()
    {
        Run(IEDig(StrikeSeconds));
        // Ends at the impact, while IEDig goes on for the remaining 0.233 seconds of the strike.
        return Wait.Seconds(SwingSeconds);
    }

    private IEnumerable<Wait> IEDig(float time)
    {
        digTool.Play("animation", loop: false);
        yield return Wait.Seconds(SwingSeconds);
        explo.Play();
        Play("dapda");
        Play("datdavo", 0.4f);
        Play("dapxong", 2.6f);
        yield return Wait.Seconds(time - SwingSeconds);
    }

    /// <summary>The crack rides on the stone, so that the two wobble as one.</summary>
    private void Crack(DinosaurBoneItem boneGet, SceneObject crack, float depth)
    {
        // Depth -0.2 for the second crack, against -0.1 for the first, draws it on top.
        crack.SetParent(boneGet.imgTop.Owner);
        crack.LocalPosition = new(0, 0, depth);
        crack.LocalScale = Vectors.Uniform(boneGet.Stone!.sclVetNut);
        crack.Active = true;
        boneGet.Wobble(strength: 1);
        Owner.Shake(Jolt, SwingSeconds);
    }
}
