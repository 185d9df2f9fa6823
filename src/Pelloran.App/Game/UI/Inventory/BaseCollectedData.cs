/*
 * Holds an item's ids, where a positive collect id means collected. A single id serves as both,
 * and an item made from a code gets -1, so it counts as uncollected.
 */
namespace Pelloran.Game.UI;

/// <summary>One item of an inventory.</summary>
public class BaseCollectedData(int dataId, int collectId)
{
    public BaseCollectedData(int dataId)
        : this(dataId, dataId) { }

    public BaseCollectedData(string code = "")
        : this(-1) => Code = code;

    public int CollectId => collectId;
    public int DataID => dataId;
    public string Code { get; } = "";
    public bool IsCollected => collectId > 0;
}
