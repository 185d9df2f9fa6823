namespace Pelloran.Framework.Binding;

/// <summary>The view factory, and small services for views.</summary>
public static partial class UIUtils
{
    /// <summary>The name of a shader's main texture.</summary>
    public const string MainTex = "_MainTex";

    private const float PressedScale = 0.85f;
    private const float PressTime = 0.1f;

    /// <summary>The unit scale.</summary>
    public static Vector3 Vector1 => Vector3.One;

    /// <summary>The view of a node: the one it has, or a new one at the top of the scene.</summary>
    public static TView? Instantiate<TView>(Data? data, ITemplate<TView>? template)
        where TView : GameBehavior, IView => Make(data, template, Runtime.Current.Scenes.Root);

    /// <summary>
    /// The view of a node: the one it has, untouched, or a new one that is bound, laid out and
    /// drawn. Null when the node, the template or the parent is missing.
    /// </summary>
    public static TView? Instantiate<TView>(
        Data? data,
        ITemplate<TView>? template,
        SceneObject? parent,
        UIRectTransform? uiRectTransform = null
    )
        where TView : GameBehavior, IView =>
        Make(data, template, parent, view => uiRectTransform?.set(view));

    /// <summary>The view of a node; a new one takes a place among its siblings.</summary>
    public static TView? Instantiate<TView>(
        Data? data,
        ITemplate<TView>? template,
        SceneObject? parent,
        int siblingIndex
    )
        where TView : GameBehavior, IView =>
        Make(data, template, parent, view => view.SiblingIndex = siblingIndex);

    /// <summary>The view of a node; a new one gets a scale in the world.</summary>
    public static TView? Instantiate<TView>(
        Data? data,
        ITemplate<TView>? template,
        SceneObject? parent,
        Vector3 globalScale
    )
        where TView : GameBehavior, IView => Make(data, template, parent, globalScale: globalScale);

    /// <summary>Gives an object a scale in the world, 1 unless another is named.</summary>
    public static void SetGlobalScale(SceneObject transform, Vector3? globalScale = null) =>
        transform.WorldScale = globalScale ?? Vector1;

    /// <summary>Has a node's mirroring view redraw, and brings its mirror up to date at once.</summary>
    public static void UpdateTransformData(Data? data)
    {
        if (data?.haveTransformData is not { } view)
            return;
        view.setDirtyForTransformData();
        view.getTransformData().update(view.getUITransform());
    }

    /// <summary>Gives a dropdown other option texts, without choosing anew.</summary>
    public static void RefreshDropDownOptions(Dropdown? dropdown, IReadOnlyList<string> options) =>
        dropdown?.Options = options;

    /// <summary>Shrinks a pressed button, unless it is mirrored or scaled to nothing.</summary>
    public static void OnClickTweenButton(Button? button)
    {
        if (button.IfAlive()?.Owner is { LocalScale.X: > 0 } target)
            target.ScaleTo(PressedScale, PressTime).Eased(Ease.Linear);
    }

    private static TView? Make<TView>(
        Data? data,
        ITemplate<TView>? template,
        SceneObject? parent,
        Action<SceneObject>? place = null,
        Vector3? globalScale = null
    )
        where TView : GameBehavior, IView
    {
        if (data is null || template is null || parent.IfAlive() is null)
            return null;
        if (data.findCallBack<TView>().IfAlive() is { } existing)
            return existing;
        var view = Sorvik.normalSpawn(template, parent, globalScale);
        view.Bind(data);
        place?.Invoke(view.Owner);
        data.uiObject = view.Owner;
        if (view is HaveTransformData mirroring)
            data.haveTransformData = mirroring;
        view.refresh();
        return view;
    }
}
