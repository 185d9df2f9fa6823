namespace Pelloran.Game.Farm.Herd;

/// <summary>What a farm dinosaur is doing. The save stores these numbers.</summary>
public enum STATE_FARM_DINOSAUR
{
    Walk = 0,
    Sleep = 1,
    Idle = 2,

    /// <summary>Playing: the answer to a tap or a meal.</summary>
    Toy = 3,
    EatSuccess = 4,

    /// <summary>It did not get the food, or does not like it.</summary>
    EatMiss = 5,
    LookingFood = 6,
    WaitFood = 7,

    /// <summary>The food is flying to its mouth.</summary>
    PrepareEat = 8,
}
