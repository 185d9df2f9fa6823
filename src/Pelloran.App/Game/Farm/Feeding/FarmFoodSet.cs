using Pelloran.Game.Content;

namespace Pelloran.Game.Farm.Feeding;

public sealed record FarmFood(string nameFood, DINOSAUR_EAT_TYPE typeLunch)
{
    public Sprite Sprite => Art.Sprite($"{FarmScene.Folder}/food/{nameFood}");
}

/// <summary>The six foods: three kinds of meat, then three plants.</summary>
public sealed class FarmFoodSet
{
    public const int FoodsPerDiet = 3;

    public IReadOnlyList<FarmFood> lunchs { get; } =
    [
        new("drumstick", DINOSAUR_EAT_TYPE.MEAL),
        new("steak", DINOSAUR_EAT_TYPE.MEAL),
        new("fish", DINOSAUR_EAT_TYPE.MEAL),
        new("leaves", DINOSAUR_EAT_TYPE.VEGETABLE),
        new("berries", DINOSAUR_EAT_TYPE.VEGETABLE),
        new("melon", DINOSAUR_EAT_TYPE.VEGETABLE),
    ];

    /// <summary>The index at which a diet's foods begin.</summary>
    public static int FirstOf(DINOSAUR_EAT_TYPE diet) => (int)diet * FoodsPerDiet;
}
