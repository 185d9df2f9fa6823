namespace Pelloran.Engine.Widgets;

/// <summary>One choice among texts, made in a list that a click opens above everything else.</summary>
/// <param name="caption">Shows the chosen text.</param>
/// <param name="buildList">Dresses the open list's box and gives the list inside it.</param>
/// <param name="buildOption">Dresses a row; its toggle is on for the chosen option.</param>
public sealed class Dropdown(
    Label caption,
    Func<SceneObject, RecyclingList> buildList,
    Func<SceneObject, Toggle> buildOption
) : Control
{
    private int chosen;
    private DropdownMenu? menu;

    /// <summary>Shows the chosen text.</summary>
    public Label Caption => caption;

    /// <summary>The texts to choose from. Setting them never raises <see cref="Changed"/>.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            if (field.SequenceEqual(value))
                return;
            field = [.. value];
            Close();
            SetQuietly(chosen);
        }
    } = [];

    /// <summary>The chosen index, kept in range. Setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetQuietly(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    /// <summary>Whether its list is open.</summary>
    public bool IsOpen => menu is not null;

    /// <summary>Raised with the index of another choice.</summary>
    public event Action<int>? Changed;

    /// <summary>Chooses without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int index)
    {
        chosen = Math.Max(0, Math.Min(index, Options.Count - 1));
        caption.Text = Options.Count > 0 ? Options[chosen] : "";
    }

    /// <summary>Closes its list, if it is open, without choosing.</summary>
    public void Close()
    {
        (var open, menu) = (menu, null);
        open?.Owner.Active = false;
        open?.Owner.Destroy();
    }

    protected override void OnClick()
    {
        if (Options.Count > 0 && Runtime.Stage.CameraOf(Owner) is { } camera)
            menu ??= DropdownMenu.Open(this, camera, buildList, buildOption);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
