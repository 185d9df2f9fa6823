/*
 * Holds one farm dinosaur's saved values as XML attributes, along with the check by which
 * DataSave.Repair drops unusable records.
 */
using System.Xml.Serialization;

namespace Pelloran.Game.Flow;

public sealed class DataSaveFarmDino
{
    private const int LastState = 8;

    [XmlAttribute("hp")]
    public float stamina;

    [XmlAttribute]
    public int id;

    [XmlAttribute]
    public int state;

    [XmlAttribute("posX")]
    public float positionX;

    [XmlAttribute("posY")]
    public float positionY;

    /// <summary>
    /// XmlSerializer needs a constructor without parameters to read records back.
    /// </summary>
    public DataSaveFarmDino() { }

    public DataSaveFarmDino(int id, float stamina, int state, float positionX, float positionY)
    {
        this.id = id;
        this.stamina = stamina;
        this.state = state;
        this.positionX = positionX;
        this.positionY = positionY;
    }

    /// <summary>
    /// One NaN or infinity makes the whole sum non-finite, so a single test covers all three
    /// floats.
    /// </summary>
    internal bool IsSound() =>
        state is >= 0 and <= LastState && float.IsFinite(stamina + positionX + positionY);
}
