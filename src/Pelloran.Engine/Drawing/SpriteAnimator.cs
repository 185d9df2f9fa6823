namespace Pelloran.Engine.Drawing;

/// <summary>Pictures shown in turn. Without <paramref name="Loop"/> the last one stays.</summary>
public sealed record SpriteClip(
    IReadOnlyList<Sprite> Frames,
    float FramesPerSecond,
    bool Loop = false
);

/// <summary>A sprite that plays named clips.</summary>
public sealed class SpriteAnimator : SpriteRenderer
{
    private SpriteClip? clip;
    private float elapsed;

    public Dictionary<string, SpriteClip> Clips { get; } = [];

    public void Play(string name)
    {
        (clip, elapsed) = (Clips[name], 0);
        Sprite = clip.Frames[0];
    }

    protected override void OnFrame()
    {
        if (clip is null)
            return;
        elapsed += Time.Delta;
        var frame = (int)(elapsed * clip.FramesPerSecond);
        Sprite = clip.Frames[
            clip.Loop ? frame % clip.Frames.Count : Math.Min(frame, clip.Frames.Count - 1)
        ];
    }
}
