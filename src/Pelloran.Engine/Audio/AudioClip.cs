using NVorbis;

namespace Pelloran.Engine.Audio;

/// <summary>An Ogg Vorbis recording. Nothing is read until it is measured or heard.</summary>
public sealed class AudioClip
{
    private float? length;

    internal AudioClip(string path)
    {
        FilePath = path;
        Name = Path.GetFileNameWithoutExtension(path);
    }

    /// <summary>The file's name, without folder or extension.</summary>
    public string Name { get; }

    /// <summary>Seconds at normal pitch; 0 for a file that cannot be read.</summary>
    public float Length => length ??= Measure();

    internal string FilePath { get; }

    public override string ToString() => Name;

    private float Measure()
    {
        try
        {
            using var reader = new VorbisReader(FilePath);
            return (float)reader.TotalTime.TotalSeconds;
        }
        catch (Exception error)
        {
            // The decoder reports damage with many kinds of exception.
            Log.Error($"Cannot read the sound {FilePath}: {error.Message}");
            return 0;
        }
    }
}
