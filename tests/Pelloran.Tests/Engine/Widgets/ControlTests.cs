/*
 * Works buttons, toggles, a slider and a dropdown through simulated pointer and key input, as a
 * player would. The constructor makes an empty game with one screen root; each test adds its
 * widgets there, or in world space, and aims at them with PointOf or Tap. Clicks are counted in
 * one field, change events in a list per test, so unwanted or repeated reports show as well as
 * missing ones.
 */
namespace Pelloran.Tests.Engine.Widgets;

public sealed class ControlTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject screen;
    private int clicks;

    public ControlTests() => screen = game.Root.ScreenRoot();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonSquashesWhilePausedAndClicksOnlyWhenReleasedOverIt(bool inWorld)
    {
        game.Root.WorldCamera();
        // With game time stopped, the button moves only if its animation runs on unscaled time.
        game.Runtime.Time.Scale = 0;
        var parent = inWorld ? game.Root.PixelSpace(2, 1) : screen;
        var button = parent.IconButton(Icon.Play, Place.Origin, () => clicks++);
        // 53 px from the centre is still on the button, and a release there counts although the
        // face has shrunk by then. The drag below ends 93 px out, which is off it.
        var edge = game.PointOf(button) + new Vector2(53, 0);

        game.Press(edge);
        game.Run(0.2);
        Assert.True(button.Face!.LocalScale.X < 0.9f);
        game.Release();
        Assert.Equal(1, clicks);

        game.Drag(edge, edge + new Vector2(40, 0));
        game.Run(0.5);
        Assert.Equal((1, 1), (clicks, button.Face.LocalScale.X));
    }

    [Fact]
    public void ADisabledButtonNeitherClicksNorLetsThePressThrough()
    {
        // Lies under the second button and counts into the same field, so a press that falls
        // through shows up.
        screen.TextButton(Place.Origin, () => clicks++);
        var button = screen.TextButton(Place.Origin, () => clicks++);

        game.Press(game.PointOf(button));
        // Switched off between press and release, so the click that was under way must be dropped.
        // The tap and the call from code then meet a button that is already off.
        button.Interactable = false;
        game.Release();
        game.Tap(button);
        button.Click();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var left = screen.Choice(Icon.FlagEn, Place.At(Anchor.Center, -200, 0));
        var right = screen.Choice(Icon.FlagVi, Place.At(Anchor.Center, 200, 0));
        var group = new ToggleGroup(left, right) { SelectedIndex = 0 };
        var changes = new List<int>();
        group.Changed += changes.Add;

        game.Tap(right);
        // A tap on the toggle that is on neither turns it off nor reports a change.
        game.Tap(right);

        Assert.Equal([1], changes);
        Assert.Equal((false, true), (left.OnMark!.Active, right.OnMark!.Active));
    }

    [Fact]
    public void ASliderFollowsThePointerAndKeysWithinItsRange()
    {
        var slider = screen.Slider(Place.Origin);
        var changes = new List<float>();
        // Listens before the range is set, so the expected list also shows that setting it reports
        // nothing.
        slider.Changed += changes.Add;
        (slider.WholeNumbers, slider.Min, slider.Max) = (true, 10, 20);

        // The middle of 10 to 20 is 15. The move far to the right stops at 20, Right then has
        // nothing to change, and Left goes to 19.
        game.Press(game.PointOf(slider));
        game.Move(new(1270, 10));
        game.Release();
        game.Hit(Key.Right);
        game.Hit(Key.Left);

        Assert.Equal([15, 20, 19], changes);
    }

    [Fact]
    public void ADropdownOpensAboveItsClipAndClosesWithoutSideEffects()
    {
        // The clip is 30 px high and close to the bottom of the screen, so the options can be seen
        // and tapped only if they escape it.
        var clipped = screen.Child("Clipped", Place.Center(300, 30, y: -330)).Add<Clip>().Owner;
        var dropdown = clipped.Dropdown(Place.Full, Skin.Tools);
        var beside = screen.IconButton(Icon.Back, Spots.TopLeft(), () => clicks++);
        dropdown.Options = ["Name", "Size", "Date"];
        var changes = new List<int>();
        dropdown.Changed += changes.Add;

        game.Tap(dropdown);
        game.Tap(game.Find<Label>(label => label.Text == "Date"));
        Assert.Equal(("Date", false), (dropdown.Caption.Text, dropdown.IsOpen));

        game.Tap(dropdown);
        // The tap outside closes the list and is used up by that: the button beneath gets no
        // click.
        game.Tap(beside);
        Assert.Equal((0, false), (clicks, dropdown.IsOpen));

        game.Tap(dropdown);
        game.Hit(Key.Escape);
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], changes);
    }
}
