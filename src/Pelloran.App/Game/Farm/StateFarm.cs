namespace Pelloran.Game.Farm;

/// <summary>What the pointer does on the farm.</summary>
public enum StateFarm
{
    /// <summary>Nothing has been pressed yet.</summary>
    SELECT_FOOD,

    /// <summary>A food is being dragged.</summary>
    GIVE_FOOD,

    /// <summary>A drag scrolls the field and a tap plays with a dinosaur.</summary>
    FREE,

    /// <summary>A thrown food is being eaten or dropped.</summary>
    LOCK,
}
