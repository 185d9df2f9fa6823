using Pelloran.Game.Content;

namespace Pelloran.Game.Farm.Feeding;

/// <summary>
/// Shows, without words, how to feed: a card with the basket's food and a dinosaur that eats it, and a
/// hand that drags the food out of the basket.
/// </summary>
public sealed class FeedingHint : Component
{
    private const float FadeTime = 0.3f;
    private const float PressTime = 0.3f;
    private const float DragTime = 1.4f;
    private const float RestTime = 0.5f;
    private const float PressedScale = 0.85f;

    private static readonly Vector3 Drag = new(-400, 60, 0);

    public required FarmFoodIcon icon;
    public required SceneObject hand;
    public required Image carried;
    public required Button closeButton;

    /// <summary>The food in the card's basket.</summary>
    public required Image offer;

    /// <summary>The dinosaur on the card.</summary>
    public required Image eater;

    /// <summary>The herd, in the farm's order: the card shows the first that eats the food.</summary>
    public required IReadOnlyList<DinosaurSet> herd;

    private FarmFood? shown;

    public static FeedingHint Build(
        SceneObject hud,
        FarmFoodIcon icon,
        IReadOnlyList<DinosaurSet> herd
    )
    {
        var root = hud.Child("Hint", Place.Full);
        root.Active = false;
        var card = root.Image("ui/card", Place.At(Anchor.Top, 0, -112, 560, 190)).Owner;
        var basket = card.Child("Basket", -180, 0);
        basket.LocalScale = Vectors.Uniform(0.8f);
        var offer = FoodBar.DressBasket(basket);
        card.Image(FarmScene.Folder + "/hint/arrow", Place.Center(150, 70, -40, 10));
        var eater = card.Image(sprite: null, Place.Center(190, 150, 140, 2));
        eater.Owner.LocalScale = new(-1, 1, 1);
        card.Image(FarmScene.Folder + "/heart", Place.Center(40, 36, 24, 58));

        var hand = root.Child("Hand");
        var carried = hand.Image(sprite: null, Place.Center(120, 120, y: 64));
        hand.Image(FarmScene.Folder + "/hint/hand", Place.Center(0, 0, 15, -62));
        return root.Add(
            new FeedingHint
            {
                icon = icon,
                hand = hand,
                carried = carried,
                offer = offer,
                eater = eater,
                herd = herd,
                closeButton = card.IconButton(Icon.Close, Place.At(Anchor.Right, 22, 36), size: 96),
            }
        );
    }

    protected override void OnEnable()
    {
        ShowOffer();
        Run(Demonstrate());
    }

    // The basket may change its food while the card is up.
    protected override void OnFrame() => ShowOffer();

    private void ShowOffer()
    {
        if (icon.food is not { } food || food == shown)
            return;
        shown = food;
        offer.Sprite = food.Sprite;
        eater.Sprite = EaterOf(food).Art.Portrait;
    }

    // Apart from the check above, which runs every frame: a lambda's capture would be allocated
    // on every call of the method that holds it.
    private DinosaurSet EaterOf(FarmFood food) =>
        herd.FirstOrDefault(dinosaur => dinosaur.EatType == food.typeLunch) ?? herd[0];

    private IEnumerable<Wait> Demonstrate()
    {
        while (true)
        {
            (hand.Position, hand.LocalScale) = (icon.Owner.Position, Vector3.One);
            (hand.Opacity, carried.Sprite) = (0, null);
            hand.FadeTo(1, FadeTime);
            yield return Wait.Seconds(FadeTime + RestTime);
            hand.ScaleTo(PressedScale, PressTime).Eased(Ease.OutBack);
            yield return Wait.Seconds(PressTime);
            carried.Sprite = icon.iconFood.Sprite;
            hand.MoveBy(Drag, DragTime).Eased(Ease.InOutSine);
            yield return Wait.Seconds(DragTime + RestTime);
            hand.FadeTo(0, FadeTime);
            yield return Wait.Seconds(FadeTime + RestTime);
        }
    }
}
