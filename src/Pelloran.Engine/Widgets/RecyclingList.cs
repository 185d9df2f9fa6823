namespace Pelloran.Engine.Widgets;

/// <summary>
/// A list of any length in its object's rectangle. Only the rows in view exist; they are reused
/// as it scrolls. Edits show by the end of the frame, so the source may change before or after them.
/// </summary>
public sealed class RecyclingList : Scroller
{
    private readonly RowExtents extents = new();
    private readonly List<(int Index, SceneObject Row)> shown = [];
    private readonly List<SceneObject> spare = [];
    private double offset;
    private Tween? glide;

    /// <summary>Makes and fills the rows.</summary>
    public IRowSource? Source { get; set; }

    /// <summary>The length that inserted rows start with.</summary>
    public float DefaultRowSize { get; set; } = 60;

    /// <summary>The gap between rows; set it before the first is inserted.</summary>
    public float Spacing { get; set; }

    /// <summary>How many items it holds.</summary>
    public int Count => extents.Count;

    public override float WindowLength => LengthOf(Owner);

    public override double Range => Math.Max(0, extents.Total - Spacing - WindowLength);

    public override double Offset
    {
        get => Math.Clamp(offset, 0, Range);
        protected set => offset = Math.Clamp(value, 0, Range);
    }

    /// <summary>The clipped child that holds the rows, behind anything else on the list.</summary>
    private SceneObject Window => field ??= MakeWindow();

    /// <summary>The row that shows an item, while it is in view.</summary>
    public SceneObject? RowOf(int index)
    {
        foreach (var each in shown)
            if (each.Index == index)
                return each.Row;
        return null;
    }

    /// <summary>Tells of new items. With <paramref name="keepEnd"/> those after them stay put.</summary>
    public void Insert(int index, int count, bool keepEnd = false)
    {
        RecycleFrom(index);
        var (start, before) = (extents.StartOf(index), extents.Total);
        extents.Insert(index, count, DefaultRowSize + Spacing);
        HoldStill(start, before, keepEnd);
    }

    /// <summary>Tells of items that are gone.</summary>
    public void Remove(int index, int count, bool keepEnd = false)
    {
        RecycleFrom(index);
        var (end, before) = (extents.StartOf(index + count), extents.Total);
        extents.Remove(index, count);
        HoldStill(end, before, keepEnd);
    }

    /// <summary>Starts afresh with so many items, all filled anew.</summary>
    public void Reset(int count)
    {
        Remove(0, Count);
        Insert(0, count);
        JumpTo(0);
    }

    /// <summary>Gives one row another length. A row in view may also just resize its own rectangle.</summary>
    public void SetRowSize(int index, float size, bool keepEnd = false)
    {
        if (index < 0 || index >= Count || size <= 0)
            return;
        var (start, before) = (extents.StartOf(index), extents.Total);
        extents[index] = size + Spacing;
        HoldStill(start, before, keepEnd);
        if (RowOf(index) is { } row)
            Fit(row, index);
    }

    /// <summary>Brings a point of an item to a point of the window; 0 is the start of each, 1 the end.</summary>
    public void ScrollTo(int index, float viewportFraction = 0, float itemFraction = 0) =>
        JumpTo(OffsetOf(index, viewportFraction, itemFraction));

    /// <summary>Like <see cref="ScrollTo"/>, over some time; a press or the wheel ends it.</summary>
    public void SmoothScrollTo(
        int index,
        float seconds,
        float viewportFraction = 0,
        float itemFraction = 0
    )
    {
        Halt();
        double from = Offset;
        glide = Owner.TweenValue(0, 1, seconds, Approach).Eased(Ease.InOutSine).Unscaled();

        // Rows find their true lengths on the way, so the goal is taken anew at each step.
        void Approach(float share) =>
            Offset = double.Lerp(from, OffsetOf(index, viewportFraction, itemFraction), share);
    }

    protected override void Halt()
    {
        base.Halt();
        glide?.Stop();
    }

    // Early, so that rows can redraw in the frame they are reused, and late for the frame's edits.
    protected override void OnFrame()
    {
        base.OnFrame();
        LayOut();
    }

    protected override void OnLateFrame() => LayOut();

    private void LayOut()
    {
        if (Source is null)
            return;
        foreach (var (index, row) in shown)
            if (LengthOf(row) + Spacing != extents[index])
                SetRowSize(index, LengthOf(row));

        offset = Offset;
        int first = extents.IndexAt(offset);
        int last = Math.Min(extents.IndexAt(offset + WindowLength), Count - 1);
        RecycleOutside(first, last);
        for (int index = first; index <= last; index++)
        {
            var row = RowOf(index) ?? Show(Source, index);
            float start = (float)(extents.StartOf(index) - offset);
            row.Place = row.Place with { Offset = Horizontal ? new(start, 0) : new(0, -start) };
        }
        foreach (var row in spare)
            row.Active = false;
    }

    private SceneObject Show(IRowSource source, int index)
    {
        var row = spare.Count > 0 ? spare[^1] : source.CreateRow(index);
        spare.Remove(row);
        shown.Add((index, row));
        row.SetParent(Window);
        Fit(row, index);
        row.Active = true;
        source.UpdateRow(row, index);
        // Shown anew, a row may hold another item than the one that the pointer last found on it.
        PointerTarget.RenewAll(row);
        return row;
    }

    private void Fit(SceneObject row, int index)
    {
        float length = extents[index] - Spacing;
        row.Place = Horizontal
            ? new(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, row.Place.Offset, new(length, 0))
            : new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, row.Place.Offset, new(0, length));
    }

    private void RecycleFrom(int index) => RecycleOutside(0, index - 1);

    private void RecycleOutside(int first, int last)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index >= first && shown[i].Index <= last)
                continue;
            spare.Add(shown[i].Row);
            Source?.ParkRow(shown[i].Row);
            shown.RemoveAt(i);
        }
    }

    /// <summary>An edit before the window must not move what is in it.</summary>
    private void HoldStill(double editedAt, double totalBefore, bool keepEnd)
    {
        if (keepEnd || editedAt < offset)
            offset += extents.Total - totalBefore;
    }

    private double OffsetOf(int index, float viewportFraction, float itemFraction)
    {
        if (Count == 0)
            return 0;
        index = Math.Clamp(index, 0, Count - 1);
        double point = extents.StartOf(index) + (extents[index] - Spacing) * itemFraction;
        return point - WindowLength * viewportFraction;
    }

    private float LengthOf(SceneObject item) => Horizontal ? item.Size.X : item.Size.Y;

    private SceneObject MakeWindow()
    {
        var window = Owner.Child("Rows", Place.Full);
        window.SiblingIndex = 0;
        return window.Add<Clip>().Owner;
    }
}
