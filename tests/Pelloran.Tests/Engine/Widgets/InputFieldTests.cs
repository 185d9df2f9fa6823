/*
 * Types, taps and presses keys in one input field and checks its text, its caret and the end of
 * editing. The constructor taps the field, so each test starts with the focus in it. Ends of
 * editing and clicks on a button beside it go into one list, which shows their order.
 */
namespace Pelloran.Tests.Engine.Widgets;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly InputField field;
    private readonly List<string> events = [];

    public InputFieldTests()
    {
        var screen = game.Root.ScreenRoot();
        field = screen.Field(Place.Origin);
        field.EditEnded += reason => events.Add(reason.ToString());
        screen.IconButton(Icon.Tick, Spots.TopLeft(), () => events.Add("Click"));
        game.Tap(field);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EditingKeysWorkOnWholeLetters()
    {
        game.Type("Vie\u0323\u0302t🦕\n!");
        // The line feed is not taken, so the first Backspace removes the emoji and the second the
        // e with both its marks, leaving "Vt!".
        Array.ForEach([Key.Left, Key.Backspace, Key.Left, Key.Backspace], game.Hit);
        game.Type("ế");
        // Backspace at the start and Delete at the end do nothing; only the V goes.
        Array.ForEach([Key.Home, Key.Backspace, Key.Delete, Key.End, Key.Delete], game.Hit);

        Assert.Equal("iết!", field.Text);
        Assert.False(field.Placeholder.Enabled);
    }

    /// <summary>
    /// Refused characters do not use up the limit of 6. A whole number skips the plus, the letter,
    /// the points and the second minus, and so has room for -12345.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, "+-1a.2")]
    [InlineData(ContentType.IntegerNumber, "-12345")]
    [InlineData(ContentType.DecimalNumber, "-1.234")]
    [InlineData(ContentType.PhoneNumber, "+12345")]
    public void OnlyWhatTheContentTypeAndLimitAllowIsTyped(ContentType type, string kept)
    {
        (field.ContentType, field.MaxLength) = (type, 6);

        game.Type("+-1a.2.3-456");

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void EditingEndsOnceOnEnterOrBeforeTheClickThatTookTheFocus()
    {
        field.Text = "set by code";
        game.Hit(Key.Return);
        // Return has ended the editing, so these letters reach no field.
        game.Type("lost");
        game.Tap(field);
        game.Tap(game.Find("Tick"));

        Assert.Equal(["Done", "FocusLost", "Click"], events);
        Assert.Equal("set by code", field.Text);
    }

    [Fact]
    public void TheCaretStaysInViewAndAPressPlacesIt()
    {
        game.Type(new string('m', 60));
        Assert.InRange(game.PointOf(game.Find("Caret")).X - game.PointOf(field).X, 150, 200);

        game.Hit(Key.Home);
        // The offset of letter 3 is added to the caret's place at the start, so the press falls
        // between the third and fourth letters.
        game.Tap(game.PointOf(game.Find("Caret")) + new Vector2(field.Label.Layout.OffsetOf(3), 0));
        game.Type("!");

        Assert.Equal(3, field.Text.IndexOf('!'));
    }
}
