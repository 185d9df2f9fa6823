using System.Globalization;
using Pelloran.Editors.Requests;
using Pelloran.Editors.Values;

namespace Pelloran.Editors.Sample;

/// <summary>One editor of each kind, each beside the value that the edited node really holds.</summary>
public sealed class SpecimenUI : NodeEditorUI<SpecimenUI.UIData, Specimen>
{
    private const float RowsTop = 74;
    private const float RowHeight = 52;
    private const float Margin = 40;

    public static readonly Template<SpecimenUI> Template = new(root =>
        root.Add(new SpecimenUI(root))
    );

    private static readonly Place NameColumn = ToolLook.Column(8, 130);
    private static readonly Place KindColumn = ToolLook.Column(140, 70);
    private static readonly Place EditorColumn = ToolLook.Column(220, 300);
    private static readonly Place StoredColumn = ToolLook.Column(550, 160);

    /// <summary>In the order of the specimen's properties.</summary>
    private readonly List<(SceneObject Editor, Label Stored)> rows = [];

    private SpecimenUI(SceneObject root)
    {
        root.Fill(ToolLook.Slate, Place.Row(0, ToolLook.Row))
            .Owner.Label(ToolLook.Title, Place.Inset(12, 0, 12, 0), "Value editors");

        var head = root.Child("Head", Place.Row(RowsTop - 26, 26, Margin, Margin));
        head.Fill(ToolLook.Band, Place.Full, rounding: 5);
        head.Label(ToolLook.Note, NameColumn, "Property");
        head.Label(ToolLook.Note, KindColumn, "Kind");
        head.Label(ToolLook.Note, EditorColumn, "Editor");
        head.Label(ToolLook.Note, StoredColumn, "Held by the node");

        AddRow(root, "Name", "string");
        AddRow(root, "Bones found", "int");
        AddRow(root, "Age in years", "long");
        AddRow(root, "Length in metres", "float");
        AddRow(root, "Complete", "bool");
        AddRow(root, "Diet", "enum");

        root.Label(
            ToolLook.Note with
            {
                Tags = true,
            },
            Place.Row(RowsTop + rows.Count * RowHeight + 8, ToolLook.Row, Margin + 8, Margin),
            "<color=#34980D>Green</color> (a check box: <color=#1F74D0>blue</color>) is asked for "
                + "and not yet granted. <color=#FF0000>Red</color> differs from the first value."
        );
    }

    public static Scene Scene { get; } = new("Editors", Build) { Art = () => ToolLook.AllIcons };

    protected override void Follow(Wiring wire, UIData data)
    {
        base.Follow(wire, data);
        var strip = ToolLook.Strip(0, 1);
        wire.Slot(data.name).Show(RequestChangeStringUI.Template, rows[0].Editor, strip);
        wire.Slot(data.bones).Show(RequestChangeIntUI.Template, rows[1].Editor, strip);
        wire.Slot(data.age).Show(RequestChangeLongUI.Template, rows[2].Editor, strip);
        wire.Slot(data.length).Show(RequestChangeFloatUI.Template, rows[3].Editor, strip);
        wire.Slot(data.isComplete).Show(RequestChangeBoolUI.Template, rows[4].Editor, strip);
        wire.Slot(data.diet).Show(RequestChangeEnumUI.Template, rows[5].Editor, strip);
    }

    protected override void ShowValues(UIData data)
    {
        Show(data.name.v, specimen => specimen.name.v);
        Show(data.bones.v, specimen => specimen.bones.v);
        Show(data.age.v, specimen => specimen.age.v);
        Show(data.length.v, specimen => specimen.length.v);
        Show(data.isComplete.v, specimen => specimen.isComplete.v);
        Show(data.diet.v, specimen => (int)specimen.diet.v);

        foreach (var (row, property) in rows.Zip(data.Edit.v?.show.v.data?.pts ?? []))
            row.Stored.Text =
                Convert.ToString(property.getValue(), CultureInfo.CurrentCulture) ?? "";
    }

    private static void Build(SceneObject root)
    {
        var sheet = new UIData();
        sheet.Open(new Specimen());
        sheet.Edit.v!.compare.v = new Specimen();
        UIUtils.Instantiate(sheet, Template, root.ToolScreen(), Place.Full);
    }

    private void AddRow(SceneObject root, string name, string kind)
    {
        var top = RowsTop + rows.Count * RowHeight;
        var row = root.Child(name, Place.Row(top, RowHeight, Margin, Margin));
        row.Underline();
        row.Label(ToolLook.Text, NameColumn, name);
        row.Label(ToolLook.Note, KindColumn, kind);
        rows.Add((row.Child("Editor", EditorColumn), row.Label(ToolLook.Text, StoredColumn)));
    }

    public sealed class UIData : NodeEditorData<Specimen>
    {
        public readonly VD<EditData<Specimen>> editSpecimen = new(new());
        public readonly VD<RequestChangeStringUI.UIData> name = new(new());
        public readonly VD<RequestChangeIntUI.UIData> bones = new(new());
        public readonly VD<RequestChangeLongUI.UIData> age = new(new());
        public readonly VD<RequestChangeFloatUI.UIData> length = new(new());
        public readonly VD<RequestChangeBoolUI.UIData> isComplete = new(new());
        public readonly VD<RequestChangeEnumUI.UIData> diet = new(new());

        public UIData()
        {
            Grant(name.v, (specimen, value) => specimen.name.v = value ?? "");
            Grant(bones.v, (specimen, value) => specimen.bones.v = value);
            Grant(age.v, (specimen, value) => specimen.age.v = value);
            Grant(length.v, (specimen, value) => specimen.length.v = value);
            Grant(isComplete.v, (specimen, value) => specimen.isComplete.v = value);
            Grant(diet.v, (specimen, value) => specimen.diet.v = (Specimen.Diet)value);
            bones.v!.limit.Put(new IntLimit.Have { max = { v = 5 } });
            length.v!.limit.Put(new FloatLimit.Have { max = { v = 30 } });
            RequestChangeEnumUI.RefreshOptions(diet.v, Enum.GetNames<Specimen.Diet>());
        }

        public override VD<EditData<Specimen>> Edit => editSpecimen;
    }
}
