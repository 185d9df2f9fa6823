/*
 * Tests which target takes each press when taps follow one another quickly. Spots on a screen
 * root, and a probe for presses that fall through to the scene, write their names to one shared
 * list, takers, in the order of the presses. Each test lets the first press change the screen,
 * sends more presses at set times, and compares the list with the names expected. A press that was
 * swallowed leaves no name at all.
 */
using Pelloran.Tests.Kit;

namespace Pelloran.Tests.Engine;

/// <summary>A quick second press reaches only what the press before could reach.</summary>
public sealed class DoubleTapRuleTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly SceneObject screen;
    private readonly List<string> takers = [];

    public DoubleTapRuleTests()
    {
        screen = Game.Root.ScreenRoot();
        // Kept, so that it goes on counting in another scene.
        Game.Runtime.Scenes.KeptRoot.Child("probe").Add(new Probe("", Diary)).EachFrame = _ =>
        {
            // The expected lists have no "scene" beside "button" for one press, so this must be
            // true just for presses that no target took.
            if (Game.Runtime.Input.Pointer.Pressed)
                takers.Add("scene");
        };
    }

    // What the first press on the button does, how far right of it the second lands, in pixels of
    // a view 1280 wide, and who takes each press.
    public static TheoryData<string, float, string[]> Cases() =>
        new()
        {
            { "nothing", 0, ["button", "button"] },
            { "nothing", 60, ["button", "cloth"] },
            { "brings a lid over it", 0, ["button"] },
            { "renews it", 0, ["button"] },
            { "takes it off the cloth", 0, ["button"] },
            { "takes it off the scene", 0, ["button"] },
            { "moves it off the cloth", 0, ["button"] },
            { "moves it a little, still under the finger", 0, ["button", "button"] },
            { "moves another button under the finger", 0, ["button"] },
            { "loads another scene", 60, ["button"] },
            { "nothing, with the scene beside it", 60, ["button", "scene"] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheSecondPressOfADoubleTapReachesNothingThatTheFirstBroughtOrUncovered(
        string deed,
        float across,
        string[] expected
    )
    {
        // A deed that names the scene switches the cloth off, so that the scene itself lies around
        // and beneath the button. Targets made later lie above earlier ones: the button wins over
        // the full-size cloth.
        var cloth = Target("cloth", Place.Full, inScene: !deed.Contains("scene"));
        var button = Target("button", Place.Center(100, 100));
        // Spans 250 to 350 to the right of the middle, out of reach of both presses until a deed
        // moves it.
        var other = Target("other button", Place.Center(100, 100, x: 300));
        var lid = Target("lid", Place.Full, active: false);
        Game.Runtime.Scenes.Register(new("Other", _ => { }));
        // Runs inside the first press, so the change is made before the second one comes. The
        // "nothing" deeds match no case.
        button.Pressed = () =>
        {
            switch (deed)
            {
                case "brings a lid over it":
                    lid.Owner.Active = true;
                    break;
                case "renews it":
                    // The button stays in place, yet a renewed one counts as something the first
                    // press brought.
                    button.Renew();
                    break;
                case "takes it off the cloth" or "takes it off the scene":
                    button.Owner.Active = false;
                    break;
                case "moves it off the cloth":
                    button.Owner.Place = Place.Center(100, 100, y: 200);
                    break;
                case "moves it a little, still under the finger":
                    // The button reaches 50 to either side, so after moving 30 it spans -20 to 80
                    // and the finger at 0 is still on it.
                    button.Owner.Place = Place.Center(100, 100, x: 30);
                    break;
                case "moves another button under the finger":
                    button.Owner.Place = Place.Center(100, 100, y: 200);
                    other.Owner.Place = Place.Center(100, 100);
                    break;
                case "loads another scene":
                    // The probe sits under the kept root and would record "scene" if the second
                    // press got through to the new scene.
                    Game.Runtime.Scenes.Load("Other");
                    break;
            }
        };
        Game.Step();

        var density = Game.Runtime.Screen.Density;
        // An offset of 60 clears the button's edge at 50. It is multiplied by the density, as
        // presses are given in screen pixels.
        Game.Taps((0, Middle), (0.12 + ChildTaps.Hold, Middle + new Vector2(across * density, 0)));
        Game.Run(1);

        Assert.Equal(expected, takers);
    }

    [Theory]
    // The presses' times from the first, and how many reach what the first one brought.
    [InlineData(new[] { 0, 0.18, 0.36 }, 0)]
    [InlineData(new[] { 0, 0.18, 0.36, 0.54 }, 1)]
    [InlineData(new[] { 0, 0.4, 0.8 }, 1)]
    [InlineData(new[] { 0, 0.49 }, 0)]
    [InlineData(new[] { 0, 0.51 }, 1)]
    public void LaterPressesOfARunOfTapsAreMeasuredFromTheLastThatCounted(
        double[] times,
        int reachLid
    )
    {
        // The bounds lie at 0.49 s and 0.51 s, so a press is swallowed for about half a second
        // after the last that counted. In the run 0, 0.18, 0.36, 0.54 the middle two are swallowed
        // and do not restart the wait: 0.54 is measured from 0 and reaches the lid, though it
        // comes just 0.18 after its neighbour.
        var button = Target("button", Place.Center(100, 100));
        var lid = Target("lid", Place.Full, active: false);
        button.Pressed = () => lid.Owner.Active = true;
        Game.Step();

        Game.Taps([.. times.Select(at => (at, Middle))]);
        Game.Run(1);

        Assert.Equal(["button", .. Enumerable.Repeat("lid", reachLid)], takers);
    }

    // A press that the window lost was no tap: the quick one after it is a first press, and takes
    // what the lost press brought, where after a tap it would be the second of a double tap.
    [Theory]
    [InlineData(true, new[] { "button", "lid" })]
    [InlineData(false, new[] { "button" })]
    public void APressThatWasLostStartsNoDoubleTap(bool lost, string[] expected)
    {
        var button = Target("button", Place.Center(100, 100));
        var lid = Target("lid", Place.Full, active: false);
        button.Pressed = () => lid.Owner.Active = true;
        Game.Step();

        // The button takes this press, and brings the lid, before it is known whether the press
        // will be lost or released, so "button" is expected in both cases.
        Game.Press(Middle);
        if (lost)
            Game.CancelPress();
        else
            Game.Release();
        Game.Taps((0.12, Middle));
        Game.Run(1);

        Assert.Equal(expected, takers);
    }

    private Spot Target(string name, Place place, bool inScene = true, bool active = true)
    {
        var owner = screen.Child(name, place);
        owner.Active = active;
        var spot = owner.Add(new Spot(name, takers.Add));
        spot.Enabled = inScene;
        return spot;
    }

    private sealed class Spot(string name, Action<string> count) : PointerTarget
    {
        public Action? Pressed { get; set; }

        protected internal override void OnPress(PointerEvent pointer)
        {
            // Recorded before the deed runs, so the name is kept whatever the deed does to this
            // target.
            count(name);
            Pressed?.Invoke();
        }
    }
}
