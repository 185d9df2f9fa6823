using Pelloran.Game.Flow;

namespace Pelloran.Game.UI;

public static class Pagers
{
    private const float ArrowMargin = 70;
    private const float DotPitch = 30;

    /// <summary>The size of a pager that is dragged anywhere in the view, whatever the window's shape.</summary>
    public static readonly Vector2 TallestView = new(Constants.WIDTH_SCREEN, 9.6f);

    /// <summary>
    /// A row of empty pages, <paramref name="pitch"/> apart, the first on the parent's origin. It is
    /// dragged anywhere within <paramref name="size"/>; keep its direction buttons outside it.
    /// </summary>
    public static ScrollRectManager Pager(
        this SceneObject parent,
        int pageCount,
        float pitch,
        Vector2 size
    )
    {
        var root = parent.Child("Pager", Place.Center(size.X, size.Y));
        var content = root.Child("Pages");
        var area = root.Add(
            new ScrollArea(content)
            {
                Horizontal = true,
                Inertia = false,
                WheelShare = 0,
                contentLength = pageCount * pitch,
                visibleAreaLength = pitch,
            }
        );
        return root.Add(
            new ScrollRectManager
            {
                _container = area,
                pages =
                [
                    .. Enumerable.Range(0, pageCount).Select(i => content.Child("Page", i * pitch)),
                ],
                sizePerPage = pitch,
                distancePage = pitch,
            }
        );
    }

    /// <summary>Arrows at the sides of the screen and a dot for each page along its foot.</summary>
    public static void PagerControls(this SceneObject hud, ScrollRectManager pager)
    {
        pager.prevButton = hud.IconButton(
            Icon.Left,
            Place.At(Anchor.Left, ArrowMargin, 0),
            pager.PreviousScreen,
            Hue.Green
        ).Owner;
        pager.nextButton = hud.IconButton(
            Icon.Right,
            Place.At(Anchor.Right, -ArrowMargin, 0),
            pager.NextScreen,
            Hue.Green
        ).Owner;

        (pager.unselectedPage, pager.selectedPage) = (
            Art.Sprite("ui/dot-off"),
            Art.Sprite("ui/dot-on")
        );
        var dots = pager.pageSelectionIcons = hud.Child(
            "Page dots",
            Place.At(Anchor.Bottom, 0, 20)
        );
        dots.LocalScale = Vectors.Uniform(0.75f);
        for (var i = 0; i < pager.pages.Count; i++)
            dots.Image(
                pager.unselectedPage,
                Place.Center(0, 0, (i - (pager.pages.Count - 1) / 2f) * DotPitch)
            );
        pager.InitPageSelection();
    }
}
