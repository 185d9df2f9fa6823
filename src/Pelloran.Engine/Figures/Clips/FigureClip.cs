namespace Pelloran.Engine.Figures;

/// <summary>A named animation, bound to one rig.</summary>
public sealed class FigureClip
{
    private readonly Motion[] motions;
    private readonly Pose setup;

    internal FigureClip(string name, float duration, Motion[] motions, Pose setup)
    {
        (Name, Duration) = (name, duration);
        (this.motions, this.setup) = (motions, setup);
    }

    /// <summary>The name it is played by.</summary>
    public string Name { get; }

    /// <summary>The length of one play, in seconds.</summary>
    public float Duration { get; }

    /// <summary>Sets the channels that the clip moves, and leaves the others as they are.</summary>
    public void Apply(float seconds, Pose pose)
    {
        var progress = Math.Clamp(seconds / Duration, 0, 1);
        foreach (var motion in motions)
            pose[motion.Part, motion.Channel] = setup[motion.Part, motion.Channel];
        foreach (var motion in motions)
            pose[motion.Part, motion.Channel] += motion.Departure(progress);
    }

    /// <summary>How far one channel departs from the set-up pose. Those of a channel add up.</summary>
    internal readonly record struct Motion(int Part, Channel Channel, Curve Departure);
}
