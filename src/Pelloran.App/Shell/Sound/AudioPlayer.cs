namespace Pelloran.Shell.Sound;

/// <summary>What the music and effect players share: one lasting instance that keeps near the camera.</summary>
public abstract class AudioPlayer<TSelf> : Component
    where TSelf : AudioPlayer<TSelf>
{
    public enum CameraFollowMode
    {
        None,
        Follow,
        Child,
    }

    public CameraFollowMode cameraFollowMode = CameraFollowMode.Follow;
    public bool initialVolumeFromPreference = true;
    public bool ScaleOutputVolume = true;

    /// <summary>The live player; null until one is made.</summary>
    public static TSelf? Instance => InstanceOf<TSelf>.Current;

    /// <summary>Bends a slider's value so that equal steps sound equal.</summary>
    public float ScaleVolume(float v) => Math.Min(1, v * v * v * v);

    public abstract float GetVolumePreference();

    public abstract void SaveVolumePreference(float v);

    public abstract void SaveCurrentVolumePreference();

    protected abstract void OnBecomeInstance();

    protected sealed override void OnCreate()
    {
        if (InstanceOf<TSelf>.Claim((TSelf)this))
            OnBecomeInstance();
        else
            Enabled = false;
    }

    // A real child of the camera would be destroyed with its scene, so both modes only keep pace.
    protected override void OnFrame()
    {
        if (cameraFollowMode != CameraFollowMode.None && Camera.Main is { } camera)
            Owner.Position = camera.Owner.Position;
    }
}
