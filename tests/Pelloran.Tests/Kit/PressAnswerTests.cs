/*
 * Puts one control of the given kind on a screen, holds the pointer down on its face and, before
 * letting go, checks the sound log and the face's scale.
 */
namespace Pelloran.Tests.Kit;

public sealed class PressAnswerTests : IDisposable
{
    private readonly TestGame game = TestGame.Open();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Kinds => ["Button", "Pill", "Field", "Slider", "Switch"];

    /// <summary>A child who cannot read learns what is pressable from how it gives and clicks.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryControlClicksAndGivesAsSoonAsItGoesDown(string kind)
    {
        var screen = game.Root.ScreenRoot();
        Control control = kind switch
        {
            "Button" => screen.IconButton(Icon.Play, Place.Origin),
            "Pill" => screen.TextButton(Place.Origin, text: "Go"),
            "Field" => screen.Field(Place.Origin),
            "Slider" => screen.Slider(Place.Origin),
            _ => screen.Switch(Place.Origin),
        };
        game.Step();
        // Starts the log afresh, so the one click asserted below belongs to the press.
        game.Sounds.Clear();

        game.Press(game.PointOf(control.Face!));
        // The pointer is still down here; a control that answered on release would fail both
        // asserts.
        game.Run(0.1);

        Assert.Equal(["click"], game.Sounds.Names);
        Assert.True(control.Face!.LocalScale.X < 0.99f);
        game.Release();
    }
}
