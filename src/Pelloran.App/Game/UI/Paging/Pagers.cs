namespace Pelloran.Game.UI;

public static class Pagers
{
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
}
