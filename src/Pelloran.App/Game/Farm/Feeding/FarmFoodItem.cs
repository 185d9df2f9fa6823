using Pelloran.Game.Farm.Scenery;

namespace Pelloran.Game.Farm.Feeding;

/// <summary>The food that follows the pointer and is thrown.</summary>
public sealed class FarmFoodItem : Component
{
    private static readonly Motion Dangling = new() { Seconds = 1.1f, Sway = 9 };

    public required SpriteRenderer iconFood;
    public FarmFood? food;

    public bool IsShown
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    public static FarmFoodItem Build(SceneObject root)
    {
        root.Active = false;
        // Without it, leaves would be lost against the hedge.
        root.Sprite(FarmScene.Folder + "/food/halo");
        var picture = root.Sprite(sprite: null);
        picture.Owner.Add(new Mover(Dangling));
        return root.Add(new FarmFoodItem { iconFood = picture });
    }

    public void SetFood(FarmFood food) => (this.food, iconFood.Sprite) = (food, food.Sprite);
}
