namespace Pelloran.Tests.Support;

/// <summary>Everything that a run has sent to the loudspeaker.</summary>
public sealed class RecordedSounds : IAudioOutput
{
    public List<Playback> Played { get; } = [];

    /// <summary>The clips' names, in the order in which they began.</summary>
    public IEnumerable<string> Names => Played.Select(playback => playback.Clip.Name);

    /// <summary>What can be heard at this moment.</summary>
    public IEnumerable<Playback> Audible =>
        Played.Where(playback => playback is { IsOver: false, IsPaused: false, Volume: > 0 });

    public int Count(string name) => Names.Count(each => each == name);

    public bool IsAudible(string name) => Audible.Any(playback => playback.Clip.Name == name);

    public void Clear() => Played.Clear();

    void IAudioOutput.Start(Playback playback) => Played.Add(playback);
}
