namespace Pelloran.Framework.Layout;

// Adjustments of a node's view. Each gives false or 0 when there is no node or it has no view.
public sealed partial class UIRectTransform
{
    /// <summary>Applies a layout to the view.</summary>
    public static bool Set(Data? data, UIRectTransform? layout) =>
        layout is not null && OnView(data, layout.set);

    /// <summary>Moves the view and gives its width.</summary>
    public static float SetPosX(Data? data, float posX)
    {
        OnView(data, view => SetPosX(view, posX));
        return data?.uiObject?.Size.X ?? 0;
    }

    /// <summary>Moves the view and gives its height.</summary>
    public static float SetPosY(Data? data, float posY) =>
        OnView(data, view => SetPosY(view, posY)) ? GetHeight(data) : 0;

    /// <summary>Lays the view out, moves it and gives its height.</summary>
    public static float SetPosY(Data? data, UIRectTransform? originRect, float posY) =>
        Set(data, originRect) ? SetPosY(data, posY) : 0;

    /// <summary>The view's height.</summary>
    public static float GetHeight(Data? data) => data?.uiObject?.Size.Y ?? 0;

    /// <summary>Moves the view to a place among its siblings.</summary>
    public static bool SetSiblingIndex(Data? data, int siblingIndex) =>
        OnView(data, view => view.SiblingIndex = siblingIndex);

    /// <summary>Moves the view after its siblings.</summary>
    public static bool SetSiblingIndexLast(Data? data) =>
        OnView(data, view => view.MakeLastSibling());

    /// <summary>Switches the view on or off.</summary>
    public static bool SetActive(Data? data, bool isActive) =>
        OnView(data, view => view.Active = isActive);

    private static bool OnView(Data? data, Action<SceneObject> adjust)
    {
        if (data?.uiObject is not { } view)
            return false;
        adjust(view);
        return true;
    }
}
