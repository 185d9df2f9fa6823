using System.Xml.Serialization;

namespace Pelloran.Game.Flow;

public sealed class DataSaveCave
{
    public const int Closed = 0;
    public const int Opened = 1;
    public const int Collected = 2;

    [XmlAttribute("id")]
    public int idCave;

    /// <summary>Closed, Opened or Collected for each hole, in the order of the cave's map.</summary>
    [XmlArray("Cells"), XmlArrayItem("c")]
    public int[] caveState = [];

    /// <summary>Never set, but part of the file.</summary>
    public bool isFinish;

    internal void Repair() =>
        caveState = [
            .. (caveState ?? []).Select(state => state is Opened or Collected ? state : Closed),
        ];
}
