/*
 * Moves a scroll container between page positions, each stored as a share of the scroll range.
 * OnStart measures the pages and jumps to the scene's first one; before that there are no
 * positions, so TurnTo refuses every index. Drags and the arrow methods end in LerpToPage, which
 * sets a target that OnFrame approaches through Glide. SetPage jumps there at once. Both go
 * through TurnTo, which checks the index and updates the arrows and the remembered cave.
 */
using Pelloran.Game.Flow;

namespace Pelloran.Game.UI;

/// <summary>Turns a scroll area into a pager: whatever moves it, it comes to rest on a page.</summary>
public sealed partial class ScrollRectManager : Component
{
    private const float SlowdownFactor = 6;
    private const float SnapDistance = 0.4f;
    private const float LeastSlowSnap = 0.0025f;
    private const float LeastShareOfFrame = 0.05f;

    public required ScrollArea _container;

    /// <summary>In the order in which they lie; an endless pager rotates this list.</summary>
    public required List<SceneObject> pages;

    /// <summary>
    /// OnStart overwrites this with the page that FirstPageOfScene picks, held within the list.
    /// </summary>
    public int startingPage;
    public float decelerationRate = 10;
    public bool isHorizontal = true;

    public SceneObject? prevButton;
    public SceneObject? nextButton;
    public bool isNotShowDirectionButton;

    /// <summary>Hidden while the pages move.</summary>
    public SceneObject? parentDirBtn;

    /// <summary>
    /// Runs parallel to the page list. With content 30 long, a view of 10 and pages 10 apart, the
    /// range is 20 and the positions are 0, 0.5 and 1.
    /// </summary>
    private readonly List<float> _pagePositions = [];
    private float lowDecelerationRate;

    // A glide snaps to its page from this near, as a share of the scroll range.
    private float distanceStopLerp;
    private float lowDistanceStopLerp;

    private int _currentPage;
    /// <summary>
    /// The last index TurnTo acted on; turning to it again makes no sound there and saves nothing.
    /// </summary>
    private int _oldIndexPage;
    private bool _lerp;
    private float _lerpTo;
    private bool isLowMoveRate;
    private bool _dragging;

    /// <summary>The page that is shown or being glided to.</summary>
    public int CurrentPage => _currentPage;

    public bool IsGliding => _lerp;

    private int _pageCount => _pagePositions.Count;
    private bool IsGlidingSlowly => _lerp && isLowMoveRate;
    /// <summary>
    /// The lower bound keeps the divisions by it finite when the content is no longer than the
    /// view.
    /// </summary>
    private float Range =>
        MathF.Max(_container.contentLength - _container.visibleAreaLength, SnapDistance);
    /// <summary>
    /// Rotation leaves the current index behind in an endless pager, so the page in view has to be
    /// looked up by position.
    /// </summary>
    private int PageInView => isRotatePos ? GetNearestPage() : _currentPage;
    private static string? RecordedScene => InstanceOf<ScreenLoadManager>.Current?.currScreenName;

    public void SetPage(int index)
    {
        Log.Debug($"set page: {index}");
        if (!TurnTo(index))
            return;
        _container.Value = _pagePositions[index];
        SetPageSelection(index);
        Show();
    }

    /// <summary>
    /// A page that is not in the list gives -1, which TurnTo refuses, so nothing moves.
    /// </summary>
    public void SetToSpecificItem(SceneObject page) => SetPage(pages.IndexOf(page));

    /// <summary>
    /// Redirecting a slow glide this way keeps it slow, and so still closed to the pointer.
    /// </summary>
    public void LerpToPage(int index) => LerpToPage(index, IsGlidingSlowly);

    /// <summary>A slow glide cannot be interrupted by the pointer.</summary>
    public void LerpToPage(int index, bool slow)
    {
        if (!TurnTo(index))
            return;
        (_lerp, _lerpTo, isLowMoveRate) = (true, _pagePositions[index], slow);
        PlaySlide();
        Hide();
    }

    public void NextScreen() => NextScreen(slow: false);

    public void NextScreen(bool slow)
    {
        // Presses during a glide are dropped, not queued. Past the last page TurnTo refuses the
        // index.
        if (!_lerp)
            LerpToPage(PageInView + 1, slow);
    }

    public void PreviousScreen()
    {
        if (!_lerp)
            LerpToPage(PageInView - 1);
    }

    public int GetNearestPage()
    {
        var (nearest, least) = (_currentPage, float.MaxValue);
        for (var i = 0; i < _pageCount; i++)
        {
            var distance = MathF.Abs(_pagePositions[i] - _container.Value);
            // On a tie the lower index wins. With no pages the current index comes back unchanged.
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    public void OnBeginDrag()
    {
        if (IsGlidingSlowly)
            return;
        (_lerp, _dragging) = (false, true);
        Hide();
    }

    public void OnEndDrag()
    {
        // Cleared even during a slow glide, whose target the release must leave alone.
        _dragging = false;
        if (!IsGlidingSlowly)
            LerpToPage(GetNearestPage());
    }

    public void Show() => parentDirBtn?.Active = true;

    public void Hide() => parentDirBtn?.Active = false;

    protected override void OnCreate()
    {
        _container.Pressed += OnBeginDrag;
        _container.Released += OnEndDrag;
    }

    protected override void OnStart()
    {
        lowDecelerationRate = decelerationRate / SlowdownFactor;
        distanceStopLerp = SnapDistance / Range;
        // The floor takes over once the range exceeds 160, as 0.4 / 160 is 0.0025.
        lowDistanceStopLerp = MathF.Max(distanceStopLerp, LeastSlowSnap);
        _lerp = false;
        Log.Debug("Set lerp false           ");
        _container.IsUnLimit = isRotatePos;
        Log.Debug("set page pos");
        foreach (var page in pages)
        {
            // A column runs downwards.
            var offset = page.LocalPosition - pages[0].LocalPosition;
            _pagePositions.Add((isHorizontal ? offset.X : -offset.Y) / Range);
        }
        // The outer Max turns the -1 of an empty list into 0. Setting the old index as well keeps
        // the opening page from sounding or being saved as a change.
        _oldIndexPage = startingPage = Math.Max(0, Math.Min(FirstPageOfScene(), pages.Count - 1));
        SetPage(startingPage);
        // Comes after SetPage, since rotating the lists first would make the starting index point
        // at another page.
        Rearrange();
    }

    protected override void OnFrame()
    {
        // Rotation comes first, so that the nearest page below is an index into the lists as they
        // now stand.
        Rearrange();
        if (_lerp)
            Glide();
        else if (!_dragging)
            return;
        SetPageSelection(GetNearestPage());
    }

    /// <summary>
    /// The result may lie outside the list; OnStart bounds it.
    /// </summary>
    private int FirstPageOfScene() =>
        RecordedScene switch
        {
            ScreenLoadManager.SCREEN_MENU when Config.HasNewPath => Prefs.Instance.MaxLevel,
            ScreenLoadManager.SCREEN_MENU => Config.ID_CURRENT_CAVE,
            ScreenLoadManager.SCREEN_MINIGAME => pages.Count - 1,
            _ => 0,
        };

    /// <summary>Makes a page the current one; false when there is no such page.</summary>
    private bool TurnTo(int index)
    {
        if (index < 0 || index >= _pageCount)
            return false;
        if (index != _oldIndexPage)
        {
            PlaySlide();
            _oldIndexPage = index;
            if (RecordedScene == ScreenLoadManager.SCREEN_MENU)
            {
                Config.ID_CURRENT_CAVE = index;
                Log.Debug("set last page");
            }
        }
        _currentPage = index;
        // A pager with ends and hidden arrows leaves both objects as they are. An endless one
        // always has a neighbour, so it keeps both on.
        if (isRotatePos || !isNotShowDirectionButton)
        {
            prevButton?.Active = isRotatePos || index > 0;
            nextButton?.Active = isRotatePos || index < _pageCount - 1;
        }
        return true;
    }

    private void Glide()
    {
        var rate = isLowMoveRate ? lowDecelerationRate : decelerationRate;
        var snap = isLowMoveRate ? lowDistanceStopLerp : distanceStopLerp;
        // At 60 frames a second the usual rate of 10 covers about 0.17 of the remaining way per
        // frame. The slow rate would give 0.028 and is raised to 0.05. A long frame stops at 1, so
        // it cannot overshoot.
        var share = Math.Clamp(rate * Time.Delta, LeastShareOfFrame, 1);
        _container.Value = float.Lerp(_container.Value, _lerpTo, share);
        if (MathF.Abs(_container.Value - _lerpTo) >= snap)
            return;
        // Shrinking steps would only creep towards the target, so the last bit is a jump. Ending
        // the slow state lets the pointer work again.
        _container.Value = _lerpTo;
        _lerp = isLowMoveRate = false;
        Show();
    }

    private static void PlaySlide() => SoundManager.Instance?.Play("slide");
}
