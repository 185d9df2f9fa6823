/*
 * Keeps an endless row filled on both sides of the view. Rearrange compares the two end pages with
 * the screen's edges, and MovePage carries a page to the far end. Pages and stored positions
 * rotate together, so an index means a place in the row, not a fixed page.
 */
using Pelloran.Game.Flow;

namespace Pelloran.Game.UI;

public sealed partial class ScrollRectManager
{
    /// <summary>Endless: pages move from one end of the row to the other as it scrolls.</summary>
    public bool isRotatePos;

    public float sizePerPage = Constants.WIDTH_SCREEN;
    public float distancePage = Constants.WIDTH_SCREEN;

    /// <summary>The main camera when left out.</summary>
    public Camera? cam;

    private float ViewCentre => (cam ?? Camera.Main)?.Owner.Position.X ?? 0;

    private bool LacksPageOnLeft =>
        pages[0].Position.X + sizePerPage / 2 > ViewCentre - Constants.HALF_WIDTH_SCREEN;

    private bool LacksPageOnRight =>
        pages[^1].Position.X + distancePage - sizePerPage / 2
        < ViewCentre + Constants.HALF_WIDTH_SCREEN;

    private void Rearrange()
    {
        // A distance of zero or less would move no page onward, and the loops below would never
        // end.
        if (!isRotatePos || pages.Count == 0 || distancePage <= 0)
            return;
        var last = pages.Count - 1;
        if (LacksPageOnLeft)
        {
            while (LacksPageOnLeft)
                MovePage(from: last, to: 0, -distancePage);
        }
        else
        {
            while (LacksPageOnRight)
                MovePage(from: 0, to: last, distancePage);
        }
    }

    private void MovePage(int from, int to, float beyond)
    {
        // Both values are read before the removals, which shift the indices. Neither list may
        // change without the other.
        var (page, position) = (pages[from], _pagePositions[to] + beyond / Range);
        page.Position = pages[to].Position + Vector3.UnitX * beyond;
        pages.RemoveAt(from);
        pages.Insert(to, page);
        _pagePositions.RemoveAt(from);
        _pagePositions.Insert(to, position);
    }
}
