namespace Pelloran.Editors;

/// <summary>How a list of files is filtered and ordered.</summary>
public sealed class SortData : Data
{
    public static readonly TxtLanguage txtNone = new("None", vi: "Không");
    public static readonly TxtLanguage txtName = new("Name", vi: "Tên");
    public static readonly TxtLanguage txtKind = new("Kind", vi: "Loại");
    public static readonly TxtLanguage txtDate = new("Time", vi: "Giờ");

    public readonly VO<string> filter = new("");
    public readonly VO<SortType> sortType = new(SortType.None);

    public enum SortType
    {
        None,
        Name,
        Kind,
        Date,
    }

    /// <summary>The labels of the sort types, in the order of their values.</summary>
    public static List<string> getSortTypeList() =>
        [txtNone.get(), txtName.get(), txtKind.get(), txtDate.get()];

    public void reset()
    {
        filter.v = "";
        sortType.v = SortType.None;
    }
}
