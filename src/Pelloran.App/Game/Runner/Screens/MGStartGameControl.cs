using Pelloran.Game.UI;

namespace Pelloran.Game.Runner;

/// <summary>The start page, where the child picks who runs first.</summary>
public sealed class MGStartGameControl : Component
{
    public const float distance2icon = 3;

    private const int IconLayer = 5;

    /// <summary>The medals that fit across the screen, with the chosen one in the middle.</summary>
    private const int FitAcross = 7;

    public required ITemplate<MGStartGameIconDinosaur> templateIcon;
    public required SceneObject parentIcon;
    public required ScrollRectManager scrollManager;
    public required MGManager mgManager;

    /// <summary>Holds the figure, and sets how large it is shown.</summary>
    public required SceneObject stage;

    public readonly List<MGStartGameIconDinosaur> listIcon = [];
    public Figure? ske;
    public int currID = -1;

    public void Setup(int id)
    {
        foreach (var (i, record) in mgManager.listDinoSet.Index())
        {
            var icon = templateIcon.Instantiate(parentIcon);
            (icon.Owner.Name, icon.Owner.Layer) = ($"{i}", IconLayer);
            icon.Owner.LocalPosition = new((i + 0.5f) * distance2icon, 0, 0);
            icon.Setup(record, this);
            listIcon.Add(icon);
            scrollManager.pages.Add(icon.Owner);
        }
        CentreTheRow();
        Owner.Active = true;
        SelectID(id);
    }

    public void SelectID(int id)
    {
        foreach (var icon in listIcon)
            icon.SetSelect(id);
        var index = mgManager.listDinoSet.FindIndex(record => record.id == id);
        // A frame later, when the pager has started and has let go of the press.
        After(0, () => BringToMiddle(index));
        if (id != currID)
            Show(mgManager.listSke[index]);
        currID = id;
    }

    public void ClickPlay() => mgManager.OpenGamePlay();

    private bool IsShortRow => listIcon.Count <= FitAcross;

    /// <summary>
    /// A row that fits stands still with its middle on the screen's; a longer one scrolls, and
    /// keeps a medal at each edge.
    /// </summary>
    private void CentreTheRow()
    {
        var length = IsShortRow ? 1 : listIcon.Count;
        scrollManager._container.contentLength = length * distance2icon;
        if (!IsShortRow)
            return;
        var row = scrollManager.Owner.Parent!;
        var shift = (listIcon.Count - 1) / 2f * distance2icon * row.LocalScale.X;
        row.Place = row.Place with { Offset = row.Place.Offset - new Vector2(shift, 0) };
    }

    private void BringToMiddle(int index)
    {
        const int Side = FitAcross / 2;
        var middle = IsShortRow ? 0 : Math.Clamp(index, Side, listIcon.Count - 1 - Side);
        if (scrollManager.CurrentPage != middle)
            scrollManager.LerpToPage(middle);
    }

    private void Show(ITemplate<SceneObject> template)
    {
        ske?.Owner.Destroy();
        ske = template.Instantiate(stage, mgManager.positionInitDino).Get<Figure>()!;
        ske.Owner.LocalScale = Vectors.Uniform(MGZombie.Scale);
        ske.Play("idle", loop: true);
    }
}
