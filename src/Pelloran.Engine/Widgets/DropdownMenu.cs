/*
 * Builds a dropdown's open list and turns a click on a row into the dropdown's new value. Open
 * lays a cover over the camera's view, sets the box with the list on it and takes the keyboard
 * focus; the list then asks for rows as they come into view. A choice, Escape, Backspace or a
 * press on the cover all end in the dropdown's Close, which destroys the cover.
 */
namespace Pelloran.Engine.Widgets;

/// <summary>The open list of a dropdown. It covers the view, so that a press beside it only closes it.</summary>
internal sealed class DropdownMenu(Dropdown dropdown, Func<SceneObject, Toggle> buildOption)
    : PointerTarget,
        IKeyboardFocus,
        IRowSource
{
    private const int MostRows = 8;

    private readonly Dictionary<SceneObject, int> indexOfRow = [];
    private bool filling;

    public static DropdownMenu Open(
        Dropdown dropdown,
        Camera camera,
        Func<SceneObject, RecyclingList> buildList,
        Func<SceneObject, Toggle> buildOption
    )
    {
        var field = dropdown.Owner;
        var cover = camera.Owner.Child("Menu", Place.Full);
        cover.Layer = field.Layer;
        cover.Position = cover.Position.WithZ(field.Position.Z - 1);
        var menu = cover.Add(new DropdownMenu(dropdown, buildOption));

        var box = cover.Child("Box", Place.Center(field.Size.X, field.Size.Y));
        box.WorldScale = field.WorldScale;
        var list = buildList(box);
        int rows = Math.Min(dropdown.Options.Count, MostRows);
        // Grows the box by what the list lacks: 3 rows of 60 in a list 100 high add 80.
        box.Size += new Vector2(0, rows * list.DefaultRowSize - list.Owner.Size.Y);
        PlaceBeside(box, field.Bounds.Transformed(field.LocalToWorld), camera.View);

        list.Source = menu;
        list.Reset(dropdown.Options.Count);
        list.ScrollTo(dropdown.Value, 0.5f, 0.5f);
        field.Runtime.Input.Focus = menu;
        return menu;
    }

    public SceneObject CreateRow(int index)
    {
        var row = new SceneObject("Option", Owner);
        buildOption(row).Changed += _ =>
        {
            if (filling)
                return;
            // Closed first, so that handlers of the dropdown's Changed find IsOpen false.
            dropdown.Close();
            dropdown.Value = indexOfRow[row];
        };
        return row;
    }

    public void UpdateRow(SceneObject row, int index)
    {
        // Rows are reused, so the click handler looks up the index here instead of keeping the one
        // it was created with.
        indexOfRow[row] = index;
        row.GetInChildren<Label>()!.Text = dropdown.Options[index];
        // Without the flag, a toggle set here could pass for a click and choose its row.
        filling = true;
        row.GetInChildren<Toggle>()!.IsOn = index == dropdown.Value;
        filling = false;
    }

    public bool TakeKey(Key key)
    {
        if (key is Key.Escape or Key.Backspace)
            dropdown.Close();
        return true;
    }

    public void OnText(string text) { }

    public void OnFocusLost() { }

    protected internal override void OnPress(PointerEvent pointer) => dropdown.Close();

    /// <summary>Below the field if it fits there, else above it, and always in view.</summary>
    private static void PlaceBeside(SceneObject box, Rect field, Rect view)
    {
        float half = box.Size.Y * Math.Abs(box.WorldScale.Y) / 2;
        // With the field's bottom at 100, the view's at 0 and half 80, 100 - 160 is below 0, so
        // the box goes above.
        float y = field.Bottom - 2 * half >= view.Bottom ? field.Bottom - half : field.Top + half;
        box.Position = new(field.Center.X, Math.Min(y, view.Top - half), box.Position.Z);
    }
}
