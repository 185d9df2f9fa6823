namespace Pelloran.Tests.Overlay;

/// <summary>What a grown-up does with the overlay, for any test that meets it.</summary>
public static class OverlayPlay
{
    /// <summary>Long enough for a popup to come or go.</summary>
    private const double PopTime = 0.3;

    public static SettingUI OpenSettings(this TestGame game)
    {
        AppLoginUI.UIData.instance.onClickBtnSetting();
        game.Run(PopTime);
        return game.Find<SettingUI>();
    }

    /// <summary>Taps the kit button with an icon that a view shows.</summary>
    public static void Tap(this TestGame game, Component view, Icon icon)
    {
        game.Tap(view.Owner.GetAll<KitButton>().First(button => button.Owner.Name == $"{icon}"));
        game.Run(PopTime);
    }

    /// <summary>The screen pixels that an object's rectangle covers, as its camera shows it.</summary>
    public static Rect ScreenRect(this TestGame game, SceneObject target, Rect? local = null)
    {
        var camera = game.Runtime.Stage.CameraOf(target)!;
        var corners = local ?? target.Bounds;
        var (low, high) = (target.ToWorld(corners.Min), target.ToWorld(corners.Max));
        var (a, b) = (camera.WorldToScreen(low), camera.WorldToScreen(high));
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    public static void Back(this TestGame game, Key key = Key.Escape)
    {
        game.Hit(key);
        game.Run(PopTime);
    }

    /// <summary>
    /// Reads the sum off whichever gate is open, and taps a right or a wrong answer: of the wrong ones,
    /// the one that <paramref name="turn"/> counts to from the left, round and round.
    /// </summary>
    public static void AnswerGate(this TestGame game, bool right = true, int turn = 0)
    {
        game.Run(PopTime);
        var (addends, options) = game.Question();
        var answers = options
            .Where(option => (option.Text == $"{addends.Sum()}") == right)
            .ToList();
        game.Tap(answers[turn % answers.Count]);
        game.Run(PopTime);
    }

    public static (int[] Addends, IReadOnlyList<Label> Options) Question(this TestGame game)
    {
        var (sum, options) = PopupParentGate.Instance is { IsOpen: true } scenes
            ? (scenes._textInput, scenes._textOption)
            : (game.Find<ParentGateUI>().tvAdd, game.Find<ParentGateUI>().tvOptions);
        return ([.. sum.Text.Split(" + ").Select(int.Parse)], options);
    }
}
