namespace Pelloran.Prototypes.Samples;

/// <summary>Plays one clip of a figure, over and over, from the start.</summary>
public sealed class TestAnim : Component
{
    public required string nameAnim;
    public required Figure anim;

    protected override void OnStart()
    {
        Log.Info($"count anim: {anim.Data.Clips.Count}");
        anim.Play(nameAnim, loop: true);
    }
}
