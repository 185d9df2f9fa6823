namespace Pelloran.Tests.Editors;

/// <summary>Works the editors' widgets as a user does.</summary>
public static class EditorPlay
{
    private const double SettlingTime = 0.3;

    /// <summary>Types over what a field holds, and leaves the caret in it.</summary>
    public static void Retype(this TestGame game, InputField field, string text)
    {
        game.Tap(field);
        game.Hit(Key.End);
        for (var left = field.Text.Length; left > 0; left--)
            game.Hit(Key.Backspace);
        game.Type(text);
    }

    public static void Enter(this TestGame game, InputField field, string text)
    {
        game.Retype(field, text);
        game.Hit(Key.Return);
        game.Run(SettlingTime);
    }

    /// <summary>Drags a slider's knob to where it stands for a value, or beyond an end.</summary>
    public static void Slide(this TestGame game, Slider slider, float value)
    {
        var knob = slider.Face!;
        var track = knob.Parent!;
        var share = (value - slider.Min) / (slider.Max - slider.Min);
        var to = track.ToWorld(new Vector2(track.Bounds.Left + share * track.Size.X, 0));
        game.Drag(game.PointOf(knob), game.Runtime.Stage.CameraOf(track)!.WorldToScreen(to));
        game.Run(SettlingTime);
    }

    public static void Pick(this TestGame game, Dropdown dropdown, string option)
    {
        game.Tap(dropdown);
        game.Tap(game.Find<Toggle>(row => row.Owner.GetInChildren<Label>()?.Text == option));
        game.Run(SettlingTime);
    }
}
