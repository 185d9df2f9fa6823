namespace Pelloran.Engine.Figures;

// Track 1 overrides the channels it moves; a channel that no clip moves is in its set-up pose.
// Every change of clip is cross-faded.
public sealed partial class Figure
{
    private const float LongestFade = 0.2f;

    private readonly Track[] tracks = [new(), new()];
    private readonly Pose pose = new(data.Rig);
    private readonly Pose setup = new(data.Rig);
    private readonly Pose fadeFrom = new(data.Rig);
    private float fadeLength;
    private float fadeLeft;
    private bool frozen;
    private bool shown;

    /// <summary>Raised with the clip's name whenever a clip, or one loop of it, ends.</summary>
    public event Action<string>? Completed;

    /// <summary>The length of one play of a clip, in seconds.</summary>
    public float Duration(string name) => Data.Clip(name).Duration;

    /// <summary>The name of a track's clip, also after it has ended; null when there is none.</summary>
    public string? Current(int track = 0) => tracks[track].Clip?.Name;

    /// <summary>Seconds since a track's clip began, counting on through its loops.</summary>
    public float TrackTime(int track = 0) => tracks[track].Time;

    /// <summary>Starts a clip now, dropping the track's queue. Played once, it holds its last pose.</summary>
    public void Play(string name, bool loop = false, int track = 0)
    {
        var clip = Data.Clip(name);
        tracks[track].Set(clip, loop);
        FadeInto(clip);
    }

    /// <summary>Plays a clip when the track's clip, or its current loop, has ended.</summary>
    public void Queue(string name, bool loop = false, int track = 0)
    {
        if (tracks[track].IsIdle)
            Play(name, loop, track);
        else
            tracks[track].Enqueue(Data.Clip(name), loop);
    }

    /// <summary>Plays nothing on a track, so that what it moved goes back.</summary>
    public void SetEmpty(int track, float fadeSeconds = 0)
    {
        var wasPlaying = tracks[track].Clip is not null;
        tracks[track].Set(null, loop: false);
        if (wasPlaying)
            Fade(fadeSeconds);
    }

    /// <summary>Stops both tracks. The figure keeps its pose until something is played.</summary>
    public void ClearTracks()
    {
        foreach (var track in tracks)
            track.Set(null, loop: false);
        frozen = true;
    }

    /// <summary>Lets go of a pose kept by <see cref="ClearTracks"/>. Playing clips go on.</summary>
    public void SetToSetupPose()
    {
        if (frozen)
            Fade(0);
    }

    /// <summary>Moves time on and takes the new pose. Each frame does so with its own time.</summary>
    public void Advance(float seconds)
    {
        if (frozen)
            return;
        var endedBelow = Advance(tracks[0], seconds);
        var endedAbove = Advance(tracks[1], seconds);

        pose.CopyFrom(setup);
        foreach (var track in tracks)
            track.Apply(pose);
        fadeLeft -= seconds;
        if (fadeLeft > 0)
            pose.BlendTowards(fadeFrom, Smooth(fadeLeft / fadeLength));
        Show(pose);
        shown |= tracks[0].Clip is not null;

        // Last, so that a handler may play something else.
        if (endedBelow is not null)
            Completed?.Invoke(endedBelow.Name);
        if (endedAbove is not null)
            Completed?.Invoke(endedAbove.Name);
    }

    private FigureClip? Advance(Track track, float seconds)
    {
        var ended = track.Advance(seconds);
        if (ended is not null && track.Clip != ended)
            FadeInto(track.Clip!);
        return ended;
    }

    // A figure's first clip starts in its own pose: one that appears asleep does not drop down.
    private void FadeInto(FigureClip clip) =>
        Fade(shown ? Math.Min(LongestFade, clip.Duration / 2) : 0);

    private void Fade(float seconds)
    {
        fadeFrom.CopyFrom(pose);
        fadeLeft = fadeLength = seconds;
        frozen = false;
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
