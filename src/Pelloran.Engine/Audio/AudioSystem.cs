namespace Pelloran.Engine.Audio;

/// <summary>The clips of the content folder, and the clock of everything that is playing.</summary>
public sealed class AudioSystem(IAudioOutput? output)
{
    private const string Extension = ".ogg";

    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly List<Playback> playing = [];

    /// <summary>The clip at a content path such as "music/farm": always the same object.</summary>
    public AudioClip Clip(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
            clips[path] = clip = new AudioClip(ContentFiles.PathOf(path + Extension));
        return clip;
    }

    /// <summary>Every clip directly inside a content folder, in order of name.</summary>
    public AudioClip[] ClipsIn(string folder)
    {
        var path = ContentFiles.PathOf(folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*" + Extension) : [];
        Array.Sort(files, StringComparer.Ordinal);
        return
        [
            .. files.Select(file => Clip($"{folder}/{Path.GetFileNameWithoutExtension(file)}")),
        ];
    }

    internal void Begin(Playback playback)
    {
        playing.Add(playback);
        if (playback.Delay <= 0)
            Sound(playback);
    }

    internal void Advance(float unscaledSeconds)
    {
        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var playback = playing[i];
            if (playback.IsOver)
                continue;
            playing[kept++] = playback;

            var wasWaiting = playback.Delay > 0;
            playback.Advance(unscaledSeconds);
            if (wasWaiting && playback.Delay <= 0)
                Sound(playback);
        }
        playing.RemoveRange(kept, playing.Count - kept);
    }

    private void Sound(Playback playback)
    {
        if (playback.Clip.Length > 0)
            output?.Start(playback);
    }
}
