/*
 * Draws the row of icons that shows which page is nearest. InitPageSelection checks the setup and
 * caches the images; after that SetPageSelection, called by SetPage and on frames with a drag or
 * glide, swaps sprites on two icons at most. Until the first succeeds, the second does nothing.
 */
namespace Pelloran.Game.UI;

public sealed partial class ScrollRectManager
{
    public Sprite? unselectedPage;
    public Sprite? selectedPage;

    /// <summary>Holds one image for each page.</summary>
    public SceneObject? pageSelectionIcons;

    /// <summary>Empty while the indicator is off.</summary>
    private Image?[] _pageSelectionImages = [];

    private int _previousPageSelectionIndex = -1;

    private bool _showPageSelection => _pageSelectionImages.Length > 0;

    /// <summary>Turns the page indicator on, if it has its sprites and an icon for each page.</summary>
    public void InitPageSelection()
    {
        (_pageSelectionImages, _previousPageSelectionIndex) = ([], -1);
        if (unselectedPage is null || selectedPage is null)
            return;
        // Missing icons give a null count, which differs from any number, so they end here too.
        if (pageSelectionIcons?.Children.Count != pages.Count)
        {
            Log.Warning(
                "Different count of pages and selection icons - will not show page selection"
            );
            return;
        }

        _pageSelectionImages = [.. pageSelectionIcons.Children.Select(icon => icon.Get<Image>())];
        // An icon without an image only earns a warning; its null entry stays, to keep icons and
        // pages in step.
        for (var i = 0; i < pages.Count; i++)
            if (_pageSelectionImages[i] is null)
                Log.Warning($"Page selection icon at position {i} is missing Image component");
    }

    public void SetPageSelection(int index)
    {
        if (!_showPageSelection || index == _previousPageSelectionIndex)
            return;
        // At first the previous index is -1, which ShowIcon skips. Other icons keep the sprite
        // they came with.
        ShowIcon(_previousPageSelectionIndex, unselectedPage);
        ShowIcon(index, selectedPage);
        _previousPageSelectionIndex = index;
    }

    private void ShowIcon(int index, Sprite? sprite)
    {
        if (_pageSelectionImages.ElementAtOrDefault(index) is not { } icon || sprite is null)
            return;
        icon.Sprite = sprite;
        icon.Owner.Size = sprite.PixelSize;
    }
}
