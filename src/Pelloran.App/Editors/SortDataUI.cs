/*
 * Edits a list's filter text and sort order with two request editors. The grants in UIData carry
 * an accepted request into SortData, and ShowValues carries SortData's values back to the editors.
 * The sort type travels as an int, so dropdown positions and enum values must stay in step.
 */
using Pelloran.Editors.Requests;
using Pelloran.Editors.Values;

namespace Pelloran.Editors;

/// <summary>The filter field and the sort dropdown, side by side.</summary>
public sealed class SortDataUI : NodeEditorUI<SortDataUI.UIData, SortData>
{
    public static readonly Template<SortDataUI> Template = new(root => root.Add<SortDataUI>());

    private static readonly Template<RequestChangeStringUI> requestStringTemplate = new(root =>
    {
        var editor = root.Add(new RequestChangeStringUI(root));
        var lens = root.Image(ToolLook.IconOf("search"), Place.At(Anchor.Right, -14, 0, 16, 16));
        // Typing hides the lens at once, before the edit ends and a request is made.
        editor.edtValue.Changed += text => lens.Enabled = text.Length == 0;
        return editor;
    });

    public override int getStartAllocate() => 1;

    protected override void Follow(Wiring wire, UIData data)
    {
        base.Follow(wire, data);
        wire.Slot(data.filter).Show(requestStringTemplate, Owner, ToolLook.Strip(0, 0.5f));
        wire.Slot(data.sortType).Show(RequestChangeEnumUI.Template, Owner, ToolLook.Strip(0.5f, 1));
    }

    protected override void ShowValues(UIData data)
    {
        Show(data.filter.v, sort => sort.filter.v);
        // The labels go in before the index that picks one of them. They stand in enum order, so
        // index 2 reads as txtKind and is cast back to SortType.Kind.
        RequestChangeEnumUI.RefreshOptions(data.sortType.v, SortData.getSortTypeList());
        Show(data.sortType.v, sort => (int)sort.sortType.v);
    }

    public sealed class UIData : NodeEditorData<SortData>
    {
        public readonly VD<EditData<SortData>> editSortData = new(new());
        public readonly VD<RequestChangeStringUI.UIData> filter = new(new());
        public readonly VD<RequestChangeEnumUI.UIData> sortType = new(new());

        public UIData()
        {
            Grant(filter.v, (sort, text) => sort.filter.v = text ?? "");
            Grant(sortType.v, (sort, index) => sort.sortType.v = (SortData.SortType)index);
            // The enum names fill the list only until ShowValues replaces them with the translated
            // labels.
            RequestChangeEnumUI.RefreshOptions(sortType.v, Enum.GetNames<SortData.SortType>());
        }

        public override VD<EditData<SortData>> Edit => editSortData;
    }
}
