using Pelloran.Game.Farm.Scenery;

namespace Pelloran.Game.Farm.Feeding;

/// <summary>The basket in the corner, on a shelf whose groove fills until the next food is there.</summary>
public sealed class FoodBar(FarmFoodIcon icon, SceneObject gauge) : Component
{
    private const string Folder = FarmScene.Folder + "/bar/";

    /// <summary>A small child does not wait a minute.</summary>
    private const float LongestWait = 8;
    private const float GaugeLength = 146;
    private const float GaugeHeight = 11;

    private static readonly Color GaugeColor = Color.Hex(0x9BE05A);
    private static readonly Motion Beckoning = new()
    {
        Seconds = 2.4f,
        Wander = new(0, 3),
        Sway = 5,
    };

    /// <summary>Builds the bar and gives the icon on it.</summary>
    public static FarmFoodIcon Build(SceneObject hud)
    {
        var bar = hud.Child("FoodBar", Place.At(Anchor.BottomRight, -128, 36));
        bar.Image(Folder + "shelf", Place.Origin);
        var gauge = bar.Fill(
            GaugeColor,
            Place.Center(0, GaugeHeight, -GaugeLength / 2, -8.5f) with
            {
                Pivot = Anchor.Left,
            },
            GaugeHeight / 2
        );

        var basket = bar.BareButton("Basket", Place.Center(180, 180, y: 94));
        var icon = basket.Owner.Add(
            new FarmFoodIcon
            {
                iconFood = DressBasket(basket.Face!),
                timespanCreateFood = LongestWait,
            }
        );
        icon.iconFood.Owner.Parent!.Add(new Mover(Beckoning));
        // The food comes out at the press, and the farm sees the drag that follows.
        basket.BlocksScene = false;
        basket.Pressed += icon.Click;
        bar.Add(new FoodBar(icon, gauge.Owner));
        return icon;
    }

    /// <summary>Draws the basket and gives the picture of the food in it.</summary>
    public static Image DressBasket(SceneObject parent)
    {
        parent.Image(Folder + "basket-back", Place.Origin);
        var food = parent.Child("Offer", y: 14).Image(sprite: null, Place.Center(112, 112));
        parent.Image(Folder + "basket-front", Place.Center(0, 0, y: -50));
        return food;
    }

    protected override void OnLateFrame() =>
        gauge.Size = new(float.Lerp(GaugeHeight, GaugeLength, icon.Readiness), GaugeHeight);
}
