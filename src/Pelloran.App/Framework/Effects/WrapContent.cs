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

    public float paddingLeft
    {
        get;
        set => Assign(ref field, value);
    }
    public float paddingRight
    {
        get;
        set => Assign(ref field, value);
    }
    public float paddingTop
    {
        get;
        set => Assign(ref field, value);
    }
    public float paddingBottom
    {
        get;
        set => Assign(ref field, value);
    }
    public FitMode horizontalFit
    {
        get;
        set => Assign(ref field, value);
    }
    public FitMode verticalFit
    {
        get;
        set => Assign(ref field, value);
    } = FitMode.PreferredSize;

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

    public void SetLayoutHorizontal()
    {
        if (horizontalFit == FitMode.PreferredSize)
            rectTransform.FitWidth(paddingLeft + paddingRight);
    }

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
