using Pelloran.Game.Flow;

namespace Pelloran.Game.Menu;

/// <summary>
/// The intro's dinosaur, drawn by lot from the run's random source as the menu's load begins, for the
/// page to take as it starts. Kept by the run, and used on the main thread only.
/// </summary>
internal sealed class IntroDinosaur
{
    private int? drawn;

    /// <summary>Draws the dinosaur for the next intro page.</summary>
    public static int Draw(Runtime runtime) =>
        (runtime.Single<IntroDinosaur>().drawn = DrawFrom(runtime.Random)).Value;

    /// <summary>The dinosaur drawn for this page, or, when none was, one drawn now.</summary>
    public static int Take(Runtime runtime)
    {
        var lot = runtime.Single<IntroDinosaur>();
        var id = lot.drawn ?? DrawFrom(runtime.Random);
        lot.drawn = null;
        return id;
    }

    private static int DrawFrom(RandomSource random) => random.Range(0, Constants.DinosaurCount);
}
