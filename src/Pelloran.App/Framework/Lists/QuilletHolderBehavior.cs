namespace Pelloran.Framework.Lists;

/// <summary>The sizing modes of a row view.</summary>
public static class QuilletHolderBehavior
{
    /// <summary>How a row finds the size that it reports along one axis.</summary>
    public enum Fit
    {
        /// <summary>The row neither measures nor reports.</summary>
        Unconstrained,

        /// <summary>As <see cref="Unconstrained"/>.</summary>
        MinSize,

        /// <summary>The row measures its children and tells the list.</summary>
        PreferredSize,

        /// <summary>The row tells the list whatever size it is given.</summary>
        Manual,
    }
}

/// <summary>A row of a recycling list: a view that sizes itself and has the list make room.</summary>
public abstract class QuilletHolderBehavior<K> : UIBehavior<K>, QuilletHolderInterface
    where K : RowNode
{
    /// <summary>The row's rectangle as last measured; its flag is set until the list has heard of it.</summary>
    public readonly TransformChange transformChange = new();

    private PlacementWatch placement;
    private int oldIndex;
    private bool refreshSize = true;

    /// <summary>Room left of the children when the width is measured.</summary>
    public float paddingLeft { get; set; }

    /// <summary>Room right of the children when the width is measured.</summary>
    public float paddingRight { get; set; }

    /// <summary>Room above the children when the height is measured.</summary>
    public float paddingTop { get; set; }

    /// <summary>Room below the children when the height is measured.</summary>
    public float paddingBottom { get; set; }

    /// <summary>How the width is found.</summary>
    public QuilletHolderBehavior.Fit horizontalFit { get; set; }

    /// <summary>How the height is found; measured from the children unless set otherwise.</summary>
    public QuilletHolderBehavior.Fit verticalFit { get; set; } =
        QuilletHolderBehavior.Fit.PreferredSize;

    /// <summary>The row's object.</summary>
    public SceneObject rectTransform => Owner;

    public override bool isShouldDisableUpdate() => false;

    /// <summary>Sizes the row, dirty or not, and then redraws it if it is dirty.</summary>
    public override void refresh()
    {
        KeepSized();
        // A redraw may change the size of the content.
        refreshSize |= dirty;
        base.refresh();
    }

    /// <summary>Binds the row to an item's node, and measures it afresh.</summary>
    public void setHolder(RowNode holder)
    {
        if (holder is not K row)
            return;
        setData(row);
        // What was measured while unbound has reached no list.
        refreshSize = transformChange.dirty = true;
    }

    /// <summary>The row's rectangle as last measured.</summary>
    public TransformChange getTransformChange() => transformChange;

    /// <summary>Measures the row again at its next refresh.</summary>
    public void RequestMeasuring() => refreshSize = true;

    /// <summary>Asks the list to give this row a size.</summary>
    public void setHolderSize(float holderSize) =>
        data
            ?.findDataInParent<ListParams>()
            ?.findCallBack<IQUILLET>()
            ?.RequestRowSize(data.ItemIndex, holderSize);

    /// <inheritdoc cref="setHolderSize"/>
    public void refreshItemSize(float height) => setHolderSize(height);

    private void KeepSized()
    {
        var index = data?.ItemIndex ?? 0;
        if (index != oldIndex)
        {
            // A reused row is measured a frame later, once it has been redrawn. The list has yet
            // to hear the size of this item, even if the last one's was the same.
            oldIndex = index;
            refreshSize = transformChange.dirty = true;
            return;
        }
        if (placement.TakeChange(Owner) || refreshSize)
            Measure();
        if (!transformChange.dirty)
            return;
        transformChange.dirty = false;
        Report(verticalFit, transformChange.updateTransform.size.v.Y);
        Report(horizontalFit, transformChange.updateTransform.size.v.X);
    }

    private void Measure()
    {
        refreshSize = false;
        SetLayoutHorizontal();
        SetLayoutVertical();
        transformChange.updateTransform.update(rectTransform);
    }

    private void SetLayoutHorizontal()
    {
        if (horizontalFit == QuilletHolderBehavior.Fit.PreferredSize)
            rectTransform.FitWidth(paddingLeft + paddingRight);
    }

    private void SetLayoutVertical()
    {
        if (verticalFit == QuilletHolderBehavior.Fit.PreferredSize)
            rectTransform.FitHeight(paddingTop + paddingBottom);
    }

    private void Report(QuilletHolderBehavior.Fit fit, float size)
    {
        if (
            fit is QuilletHolderBehavior.Fit.PreferredSize or QuilletHolderBehavior.Fit.Manual
            && size > 0
        )
            setHolderSize(size);
    }
}
