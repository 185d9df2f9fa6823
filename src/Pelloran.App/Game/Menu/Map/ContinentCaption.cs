namespace Pelloran.Game.Menu;

/// <summary>A continent's name, which follows the language chosen in the settings above the map.</summary>
public sealed class ContinentCaption(Label label, TxtLanguage name) : Component
{
    protected override void OnFrame() => label.Text = name.get();
}
