/*
 * Turns an Ogg Vorbis file into stereo frames, one for each call, refilling a small buffer from
 * the decoder whenever it runs out.
 */
using NVorbis;

namespace Pelloran.Engine.Audio.Mixing;

/// <summary>Decodes a little at a time, from a file read beforehand: the mix never waits for a disk.</summary>
internal sealed class OggFrameReader : IFrameReader
{
    private const int BlockFrames = 1024;

    private readonly VorbisReader reader;
    private readonly int channels;
    private readonly float[] block;
    /// <summary>
    /// Like count, this is in floats, not frames: a full stereo block holds 2048.
    /// </summary>
    private int next;
    private int count;

    public OggFrameReader(string path)
    {
        reader = new VorbisReader(new MemoryStream(File.ReadAllBytes(path)));
        channels = reader.Channels;
        block = new float[BlockFrames * channels];
        ReadBlock();
    }

    public int SampleRate => reader.SampleRate;

    public bool TryRead(out Vector2 frame)
    {
        frame = default;
        if (next >= count && !ReadBlock())
            return false;
        // Mono goes to both sides; with more than two channels only the first two are heard.
        frame = new Vector2(block[next], block[channels > 1 ? next + 1 : next]);
        next += channels;
        return true;
    }

    public void Rewind()
    {
        reader.SeekTo(0);
        // Emptying the block makes the next TryRead decode from the start.
        next = count = 0;
    }

    private bool ReadBlock()
    {
        next = 0;
        count = reader.ReadSamples(block, 0, block.Length);
        return count > 0;
    }
}
