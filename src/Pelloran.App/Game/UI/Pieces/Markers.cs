namespace Pelloran.Game.UI;

/// <summary>Holds the sound of the pick ("cuoc") smashing a stone ("dap da").</summary>
public sealed class CuocUI : Component
{
    public AudioSource? myAudioSource;
    public AudioClip? dapDaClip;
}

/// <summary>Marks a circle around its object.</summary>
public sealed class CircleInfo : Component
{
    public float Radius { get; set; }
}

public sealed class ContactiOSBridge;
