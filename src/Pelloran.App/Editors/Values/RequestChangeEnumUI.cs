/*
 * Lets the user pick one of a list of strings and requests its index. The owner fills the list
 * through RefreshOptions, a pick goes through Choose into the request, and Draw shows the options
 * and the current index.
 */
using Pelloran.Editors.Requests;

namespace Pelloran.Editors.Values;

/// <summary>A dropdown whose value is the index of the chosen option.</summary>
public sealed class RequestChangeEnumUI
    : RequestChangeUI<RequestChangeEnumUI.UIData, int, RequestChangeIntUpdate>
{
    public static readonly Template<RequestChangeEnumUI> Template = new(root =>
        root.Add(new RequestChangeEnumUI(root))
    );

    public readonly Dropdown drValues;

    private RequestChangeEnumUI(SceneObject root)
    {
        var text = ToolLook.Text with { Overflow = TextOverflow.Shrink };
        drValues = root.Dropdown(Place.Full, ToolLook.Controls with { Text = text });
        // A pick is complete in one click, so it goes through Choose, which also holds back the
        // next redraws.
        drValues.Changed += Choose;
    }

    public static void RefreshOptions(UIData? editor, IReadOnlyList<string> options) =>
        editor?.options.copyList(options);

    protected override void Draw(UIData data, RequestChangeUpdate.UpdateData<int> update)
    {
        drValues.Options = data.options.vs;
        drValues.Interactable = update.canRequestChange.v;
        // The options are set first, so the index refers to the new list. It is set quietly
        // because a raised Changed would count as the user's choice.
        drValues.SetQuietly(update.current.v);
        drValues.Caption.Color = ColorOf(data, update);
    }

    public sealed class UIData : RequestChange.UIData<int>
    {
        public readonly LO<string> options = new();
        public readonly VO<bool> showDifferent = new(false);
        public readonly VO<int> compare = new(0);

        protected override (VO<bool>, VO<int>) Comparison => (showDifferent, compare);
    }
}
