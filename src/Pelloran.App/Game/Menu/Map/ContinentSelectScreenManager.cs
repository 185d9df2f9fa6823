/*
 * Runs the map page once MapTemplate has wired it up. On start it refreshes each site from the
 * save and, if there is a new path, calls Move after a short delay. Move lays hidden dots between
 * two sites and scrolls to the next page, and the dots appear as the camera's position passes
 * them. The remaining methods are button handlers that load another scene or hand over to
 * MenuSceneManager.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Game.Menu;

/// <summary>Drives the map of dig sites.</summary>
public sealed class ContinentSelectScreenManager : Component
{
    private const float PathDelay = 0.2f;
    private const int PathSteps = 20;
    private const float PathLift = 0.75f;

    /// <summary>By dinosaur id.</summary>
    public required ContinentSelectItem[] listContinentSelectItems;

    public required MenuSceneManager menuSceneManager;
    public required Camera cam;
    public required ScrollRectManager scrollRect;
    public required ITemplate<AutoActivePoint> templatePoint;
    /// <summary>
    /// MapTemplate assigns both buttons after adding this component, so they are nullable and
    /// OnEnable checks for null.
    /// </summary>
    public SceneObject? btnFarm;
    public SceneObject? btnRunner;

    public void SetupContinent()
    {
        foreach (var site in listContinentSelectItems)
            site.Setup();
    }

    public void BackToIntro() => menuSceneManager.OpenIntro();

    public void OpenLab() => ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_GALLERY);

    public void OpenMiniGame() =>
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_MINIGAME);

    public void OpenRunner() =>
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_RUNNER);

    public void OpenSetting() => menuSceneManager.OpenSetting();

    /// <summary>Lays a dotted path from the site just finished to the next one, and follows it.</summary>
    public void Move()
    {
        var finished = Prefs.Instance.MaxLevel;
        // Cleared ahead of the range check, so the flag is used up even when there is no next site
        // to lead to.
        Prefs.Instance.IsFoundNew = false;
        Log.Debug($"maxDinosaurID: {finished}");
        // A negative value gives no site to start from, and the last site has no successor: with 7
        // sites, finished = 6 gives 7 >= 7 and returns.
        if (finished < 0 || finished + 1 >= listContinentSelectItems.Length)
            return;

        var (from, to) = (PathEndAt(finished), PathEndAt(finished + 1));
        // Steps 1 to 19 give 19 dots and leave out both ends, where the sites stand. Step 1 lies a
        // twentieth of the way back from the next site. The cast to float matters, as integer
        // division would put every dot on the next site.
        for (var step = 1; step < PathSteps; step++)
        {
            var position = Vector3.Lerp(to, from, step / (float)PathSteps);
            // With isLower set, a dot shows once its X is at or below the camera's, so the scroll
            // below reveals the path from left to right.
            templatePoint
                .Instantiate(scrollRect._container.contentContainer, position)
                .Setup(cam.Owner, isLower: true);
        }
        scrollRect.NextScreen(slow: true);
    }

    protected override void OnEnable()
    {
        if (Config.DataSave.dinosaur.Count > 0)
            return;
        btnFarm?.Active = false;
        btnRunner?.Active = false;
    }

    protected override void OnStart()
    {
        SetupContinent();
        ScreenLoadManager.Instance.ForceDirectUnlock(cam.Owner.Position);
        if (Config.HasNewPath)
            After(PathDelay, Move);
    }

    /// <summary>
    /// Both ends are raised by the same amount, so a cave point at Y -1 gives a path end at Y
    /// -0.25.
    /// </summary>
    private Vector3 PathEndAt(int site) =>
        listContinentSelectItems[site].cavePoints.Owner.Position + Vector3.UnitY * PathLift;
}
