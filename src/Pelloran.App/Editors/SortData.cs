namespace Pelloran.Editors;

/// <summary>How a list of files is filtered and ordered.</summary>
public sealed class SortData : Data
{
    public readonly VO<string> filter = new("");
    public readonly VO<SortType> sortType = new(SortType.None);

    public enum SortType
    {
        None,
        Name,
        Kind,
        Date,
    }
}
