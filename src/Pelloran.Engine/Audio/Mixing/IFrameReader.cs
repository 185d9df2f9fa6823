namespace Pelloran.Engine.Audio.Mixing;

/// <summary>Reads a clip one frame at a time: X is the left sample and Y the right.</summary>
internal interface IFrameReader
{
    int SampleRate { get; }

    bool TryRead(out Vector2 frame);

    void Rewind();
}
