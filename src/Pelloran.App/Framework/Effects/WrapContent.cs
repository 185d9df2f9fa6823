namespace Pelloran.Framework.Effects;

/// <summary>Sizes its object to its children. Nested ones fit from the inside out, a frame apart.</summary>
public sealed class WrapContent : UIBehavior<TransformData>
{
    private PlacementWatch placement;

    /// <summary>Only <see cref="PreferredSize"/> fits.</summary>
    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    /// <summary>Room left of the children; a change refits.</summary>
    public float paddingLeft
    {
        get;
        set => Assign(ref field, value);
    }

    /// <summary>Room right of the children; a change refits.</summary>
    public float paddingRight
    {
        get;
        set => Assign(ref field, value);
    }

    /// <summary>Room above the children; a change refits.</summary>
    public float paddingTop
    {
        get;
        set => Assign(ref field, value);
    }

    /// <summary>Room below the children; a change refits.</summary>
    public float paddingBottom
    {
        get;
        set => Assign(ref field, value);
    }

    /// <summary>Whether the width fits the children.</summary>
    public FitMode horizontalFit
    {
        get;
        set => Assign(ref field, value);
    }

    /// <summary>Whether the height fits the children, as it does unless set otherwise.</summary>
    public FitMode verticalFit
    {
        get;
        set => Assign(ref field, value);
    } = FitMode.PreferredSize;

    /// <summary>The object it sizes.</summary>
    public SceneObject rectTransform => Owner;

    /// <summary>Has every fitter and list row above an object measure itself again.</summary>
    public static void SetAncestorDirty(SceneObject transform)
    {
        for (var ancestor = transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            ancestor.Get<WrapContent>()?.makeDirty();
            ancestor.Get<QuilletHolderInterface>()?.RequestMeasuring();
        }
    }

    public override bool isShouldDisableUpdate() => false;

    public override void refresh()
    {
        if (!placement.TakeChange(Owner) && !dirty)
            return;
        dirty = false;
        SetLayoutHorizontal();
        SetLayoutVertical();
        data?.update(Owner);
        SetAncestorDirty(Owner);
    }

    /// <summary>Makes the width fit the children and the padding, if it fits at all.</summary>
    public void SetLayoutHorizontal()
    {
        if (horizontalFit == FitMode.PreferredSize)
            rectTransform.FitWidth(paddingLeft + paddingRight);
    }

    /// <summary>Makes the height fit the children and the padding, if it fits at all.</summary>
    public void SetLayoutVertical()
    {
        if (verticalFit == FitMode.PreferredSize)
            rectTransform.FitHeight(paddingTop + paddingBottom);
    }

    protected override void onAfterSetData() => data?.update(Owner);

    private void Assign<T>(ref T setting, T value)
    {
        setting = value;
        dirty = true;
    }
}
