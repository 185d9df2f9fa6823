using Pelloran.Engine.Physics;

namespace Pelloran.Game.Runner;

/// <summary>A friend in a bubble, who joins an army of at least the size shown.</summary>
public sealed class MGZombieRescueGroup : Component
{
    public required Body2D box;
    public required Label txtCountRescue;

    /// <summary>Null once it has been taken.</summary>
    public Figure? ske;
    public bool isCatching;
    public int countToRescue;

    public void Init(Figure figure, int count)
    {
        (ske, countToRescue, isCatching) = (figure, count, false);
        txtCountRescue.Text = $"{count}";
        box.Enabled = true;
        figure.Owner.SetParent(Owner);
        figure.Owner.LocalPosition = Vector3.Zero;
        figure.Owner.LocalScale = new(-MGZombie.Scale, MGZombie.Scale, 1);
        figure.Play("idle", loop: true);
    }

    /// <summary>Gives up its figure.</summary>
    public Figure Catch()
    {
        var figure = ske ?? throw new InvalidOperationException($"{Owner} is empty.");
        (ske, isCatching, box.Enabled) = (null, true, false);
        return figure;
    }
}
