/*
 * Shows a page for trying out the value editors on one specimen. Build opens the specimen for
 * editing in place and gives it a second, untouched one to be compared with. The constructor lays
 * out one row for each property, Follow puts an editor into each row, and ShowValues hands the
 * editors their values and prints what the node holds. An editor's request comes back through
 * Grant, which writes into the specimen; that change causes a redraw, and the redraw reports the
 * new value to the editor as its origin. The rows list ties this together by position.
 */
using System.Globalization;
using Pelloran.Editors.Requests;
using Pelloran.Editors.Values;

namespace Pelloran.Editors.Sample;

/// <summary>One editor of each kind, each beside the value that the edited node really holds.</summary>
public sealed class SpecimenUI : NodeEditorUI<SpecimenUI.UIData, Specimen>
{
    private const float TitleHeight = 34;
    private const float HeadHeight = 28;
    private const float RowsTop = HeadHeight;
    private const float RowHeight = 50;
    private const float LegendHeight = 46;
    private const float Margin = 40;

    /// <summary>The head, a row for each of the specimen's six properties, and the legend.</summary>
    private const float SheetHeight = RowsTop + 6 * RowHeight + LegendHeight;

    public static readonly Template<SpecimenUI> Template = new(root =>
        root.Add(new SpecimenUI(root))
    );

    private static readonly TextStyle Title = ToolLook.Title with { Size = 18 };
    private static readonly TextStyle Name = ToolLook.Text with { Size = 15 };
    private static readonly TextStyle Note = ToolLook.Note with { Size = 13 };

    /// <summary>
    /// The head and the rows share these columns, so a heading stays above its cells when one is
    /// moved.
    /// </summary>
    private static readonly Place NameColumn = ToolLook.Column(10, 150);
    private static readonly Place KindColumn = ToolLook.Column(166, 60);
    private static readonly Place EditorColumn = ToolLook.Column(232, 296);
    private static readonly Place StoredColumn = ToolLook.Column(556, 154);

    private static readonly TxtLanguage txtTitle = new("Value editors", vi: "Trình sửa giá trị");
    private static readonly TxtLanguage txtProperty = new("Property", vi: "Thuộc tính");
    private static readonly TxtLanguage txtKind = new("Kind", vi: "Kiểu");
    private static readonly TxtLanguage txtEditor = new("Editor", vi: "Trình sửa");
    private static readonly TxtLanguage txtStored = new(
        "Held by the node",
        vi: "Giá trị trong nút"
    );
    /// <summary>
    /// The colours are spelled out in the text rather than taken from the editors, so a change of
    /// colour there has to be repeated here in both languages.
    /// </summary>
    private static readonly TxtLanguage txtLegend = new(
        "<color=#34980D>Green</color> (a check box: <color=#1F74D0>blue</color>) is asked for "
            + "and not yet granted. <color=#FF0000>Red</color> differs from the first value.",
        vi: "<color=#34980D>Xanh lá</color> (ô đánh dấu: <color=#1F74D0>xanh dương</color>) "
            + "là giá trị đã yêu cầu mà chưa được nhận. <color=#FF0000>Đỏ</color> là khác với "
            + "giá trị ban đầu."
    );

    /// <summary>In the order of the specimen's properties.</summary>
    private readonly List<(SceneObject Editor, Label Stored)> rows = [];

    /// <summary>The page's own words, which follow the language.</summary>
    private readonly List<(Label Label, TxtLanguage Text)> words = [];

    private SpecimenUI(SceneObject root)
    {
        // The sheet below is 28 + 6 * 50 + 46 = 374 high, so its offsets from the middle are -204
        // and 170. That puts its centre 17 lower, which is half the height of this title bar.
        var title = root.Fill(ToolLook.Slate, Place.Row(0, TitleHeight)).Owner;
        Say(title.Label(Title, Place.Inset(Margin + 10, 0, 12, 0)), txtTitle);

        // Centred in the room below the title, which a squarer screen makes taller.
        var sheet = root.Child(
            "Sheet",
            Place.Between(
                Anchor.Left,
                Anchor.Right,
                new(0, -(SheetHeight + TitleHeight) / 2),
                new(0, (SheetHeight - TitleHeight) / 2)
            )
        );
        var head = sheet.Child("Head", Place.Row(0, HeadHeight, Margin, Margin));
        head.Fill(ToolLook.Band, Place.Full, rounding: 5);
        Say(head.Label(Note, NameColumn), txtProperty);
        Say(head.Label(Note, KindColumn), txtKind);
        Say(head.Label(Note, EditorColumn), txtEditor);
        Say(head.Label(Note, StoredColumn), txtStored);

        // The order must match the fields of Specimen, because ShowValues pairs rows with
        // properties by position, and the indices in Follow. A further row also needs the 6 in
        // SheetHeight raised.
        AddRow(sheet, new("Name", vi: "Tên"), "string");
        AddRow(sheet, new("Bones found", vi: "Số xương tìm được"), "int");
        AddRow(sheet, new("Age in years", vi: "Tuổi (năm)"), "long");
        AddRow(sheet, new("Length in metres", vi: "Chiều dài (mét)"), "float");
        AddRow(sheet, new("Complete", vi: "Hoàn chỉnh"), "bool");
        AddRow(sheet, new("Diet", vi: "Thức ăn"), "enum");

        // Placed from the number of rows, so it must come after the last AddRow. Six rows put it
        // at 28 + 300 + 6 = 334, and its height of 40 ends exactly at the sheet's 374.
        var legend = sheet.Label(
            Note with
            {
                Tags = true,
                Wrap = true,
            },
            Place.Row(RowsTop + rows.Count * RowHeight + 6, LegendHeight - 6, Margin + 10, Margin)
        );
        Say(legend, txtLegend);
    }

    /// <summary>Kept apart from the sheet's statics, which listing the scenes at the start would build.</summary>
    public static Scene Scene => Listing.Scene;

    protected override void Follow(Wiring wire, UIData data)
    {
        // The base wires the language, the edit and its nodes; without it, neither a granted value
        // nor a new language would redraw the page.
        base.Follow(wire, data);
        var strip = ToolLook.Strip(0, 1);
        // The constructor has already filled the rows, so each editor can go into the holder that
        // AddRow made for it.
        wire.Slot(data.name).Show(RequestChangeStringUI.Template, rows[0].Editor, strip);
        wire.Slot(data.bones).Show(RequestChangeIntUI.Template, rows[1].Editor, strip);
        wire.Slot(data.age).Show(RequestChangeLongUI.Template, rows[2].Editor, strip);
        wire.Slot(data.length).Show(RequestChangeFloatUI.Template, rows[3].Editor, strip);
        wire.Slot(data.isComplete).Show(RequestChangeBoolUI.Template, rows[4].Editor, strip);
        wire.Slot(data.diet).Show(RequestChangeEnumUI.Template, rows[5].Editor, strip);
    }

    protected override void ShowValues(UIData data)
    {
        // A change of language arrives here as an ordinary redraw, so the page's own words are
        // written again each time.
        foreach (var (label, text) in words)
            label.Text = text.get();

        // The getter is applied to the shown specimen and again to the compared one, so it must
        // only read.
        Show(data.name.v, specimen => specimen.name.v);
        Show(data.bones.v, specimen => specimen.bones.v);
        Show(data.age.v, specimen => specimen.age.v);
        Show(data.length.v, specimen => specimen.length.v);
        Show(data.isComplete.v, specimen => specimen.isComplete.v);
        // The enum editor works with plain numbers; Grant casts them back to Diet.
        Show(data.diet.v, specimen => (int)specimen.diet.v);

        // Zip stops at the shorter list, and without a shown node the empty list leaves the old
        // texts alone. The current culture formats the numbers, so 2.5 may appear as 2,5.
        foreach (var (row, property) in rows.Zip(data.Edit.v?.show.v.data?.pts ?? []))
            row.Stored.Text =
                Convert.ToString(property.getValue(), CultureInfo.CurrentCulture) ?? "";
    }

    private static void Build(SceneObject root)
    {
        var sheet = new UIData();
        sheet.Open(new Specimen());
        // Starts with the same values as the edited specimen, so nothing differs at first. When
        // bones goes from 3 to 4, the editor compares 4 with the 3 kept here.
        sheet.Edit.v!.compare.v = new Specimen();
        UIUtils.Instantiate(sheet, Template, root.ToolScreen(), Place.Full);
    }

    private void AddRow(SceneObject sheet, TxtLanguage name, string kind)
    {
        // Counts the rows before this one is added: the first starts at 28, the sixth at 278. The
        // Add must therefore stay after this line.
        var top = RowsTop + rows.Count * RowHeight;
        // The object is named after the default text, so its name does not depend on the language.
        var row = sheet.Child(name.defaultTxt.v, Place.Row(top, RowHeight, Margin, Margin));
        row.Underline();
        Say(row.Label(Name, NameColumn), name);
        // The kind is a C# keyword and the same in every language, so it bypasses Say.
        row.Label(Note, KindColumn, kind);
        rows.Add((row.Child("Editor", EditorColumn), row.Label(Name, StoredColumn)));
    }

    /// <summary>
    /// Sets the text at once and remembers the pair, from which ShowValues sets it again. A label
    /// written without this would keep its first language.
    /// </summary>
    private void Say(Label label, TxtLanguage text)
    {
        label.Text = text.get();
        words.Add((label, text));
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
            // Grant looks up the shown specimen only when a request arrives, so it can be set up
            // here, before Build opens one. The string editor may ask for null, which is stored as
            // an empty name.
            Grant(name.v, (specimen, value) => specimen.name.v = value ?? "");
            Grant(bones.v, (specimen, value) => specimen.bones.v = value);
            Grant(age.v, (specimen, value) => specimen.age.v = value);
            Grant(length.v, (specimen, value) => specimen.length.v = value);
            Grant(isComplete.v, (specimen, value) => specimen.isComplete.v = value);
            Grant(diet.v, (specimen, value) => specimen.diet.v = (Specimen.Diet)value);
            // The limits belong to the editors' nodes, not to the specimen. Its starting values
            // lie within them: 3 bones of at most 5, and a length of 2.5 of at most 30.
            bones.v!.limit.Put(new IntLimit.Have { max = { v = 5 } });
            length.v!.limit.Put(new FloatLimit.Have { max = { v = 30 } });
            // GetNames lists the names by value, and Diet counts up from 0, so a name's position
            // equals the number cast in Grant: Plants 0, Meat 1, Fish 2. Explicit values with gaps
            // would break that match.
            RequestChangeEnumUI.RefreshOptions(diet.v, Enum.GetNames<Specimen.Diet>());
        }

        public override VD<EditData<Specimen>> Edit => editSpecimen;
    }

    private static class Listing
    {
        /// <summary>
        /// Creating the scene only stores Build and the Art lambda; the page and the icons are made
        /// when those are called.
        /// </summary>
        public static Scene Scene { get; } =
            new("Editors", Build) { Art = () => ToolLook.AllIcons };
    }
}
