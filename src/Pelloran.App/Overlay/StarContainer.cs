namespace Pelloran.Overlay;

/// <summary>A row of stars that light up to the one under the pointer.</summary>
public sealed class StarContainer : Component
{
    private const int Stars = 5;
    private const float Step = 146;
    private const float Size = 132;

    public readonly List<Image> btnStars = [];
    public readonly Sprite hideSprite = Art.Sprite("ui/star-off");
    public readonly Sprite showSprite = Art.Sprite("ui/star-on");

    public static StarContainer Build(SceneObject row, Action<int> onClick)
    {
        var container = row.Add<StarContainer>();
        foreach (int star in Enumerable.Range(1, Stars))
        {
            var at = Place.At(Anchor.Center, (star - (Stars + 1) / 2f) * Step, 0, Size, Size);
            var button = row.PictureButton(container.hideSprite, at, () => onClick(star));
            button.Owner.Add(new btnStar { starContainer = container, star = star });
            container.btnStars.Add(button.Picture);
        }
        return container;
    }

    /// <summary>Lights the first so many stars.</summary>
    public void show(int star)
    {
        foreach (var (index, image) in btnStars.Index())
            image.Sprite = index < star ? showSprite : hideSprite;
    }

    public void hide() => show(0);
}

/// <summary>Lights its row while the button that it sits on is pointed at or pressed.</summary>
public sealed class btnStar : Component
{
    public required StarContainer starContainer;

    /// <summary>1 for the first.</summary>
    public required int star;

    protected override void OnCreate()
    {
        var button = Owner.Get<Button>()!;
        button.HoverChanged += inside => starContainer.show(inside ? star : 0);
        button.Pressed += () => starContainer.show(star);
        button.Released += starContainer.hide;
    }
}
