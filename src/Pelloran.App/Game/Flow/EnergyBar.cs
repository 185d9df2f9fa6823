namespace Pelloran.Game.Flow;

/// <summary>Shows how much of the next unit of energy has been refilled.</summary>
public sealed class EnergyBar(SpriteRenderer bar) : Component
{
    protected override void OnStart() => Fill(1);

    protected override void OnFrame()
    {
        if (InstanceOf<ScreenManager>.Current is { } manager)
            Fill(manager.energy % 1);
    }

    private void Fill(float share) => bar.Visible = new Rect(0, 0, share, 1);
}
