/*
 * Decodes a whole file into memory in the constructor, then hands out readers that share the
 * frames but each keep their own position.
 */
namespace Pelloran.Engine.Audio.Mixing;

/// <summary>A short clip decoded once and shared by all its plays.</summary>
internal sealed class DecodedClip
{
    private readonly Vector2[] frames;
    private readonly int sampleRate;

    public DecodedClip(string path)
    {
        var file = new OggFrameReader(path);
        List<Vector2> read = [];
        while (file.TryRead(out var frame))
            read.Add(frame);
        frames = [.. read];
        sampleRate = file.SampleRate;
    }

    /// <summary>
    /// The frames are not written after construction, so overlapping plays need no copies.
    /// </summary>
    public IFrameReader OpenReader() => new Reader(this);

    private sealed class Reader(DecodedClip clip) : IFrameReader
    {
        private int next;

        public int SampleRate => clip.sampleRate;

        /// <summary>
        /// At the end the position stays put, so calls return false until a rewind.
        /// </summary>
        public bool TryRead(out Vector2 frame)
        {
            var hasMore = next < clip.frames.Length;
            frame = hasMore ? clip.frames[next++] : default;
            return hasMore;
        }

        public void Rewind() => next = 0;
    }
}
