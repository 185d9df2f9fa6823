/*
 * Builds one selectable medal and keeps its look in step with the page's choice. Build makes the
 * button, face and portrait and hooks up the click; Setup must then supply the record and the
 * page, because SetSelect and Click read them. A click plays the dinosaur's sound and hands its id
 * to the page, and the medal's own look changes only when SetSelect is called.
 */
using Pelloran.Game.Content;

namespace Pelloran.Game.Runner;

/// <summary>One dinosaur's medal on the start page: in colour when chosen, else a silhouette.</summary>
public sealed class MGStartGameIconDinosaur : Component
{
    private const float Diameter = 2.8f;
    private const float PortraitScale = 0.32f;
    private const float UnchosenScale = 0.9f;

    private static readonly Color Unchosen = new(0.2f, 0.2f, 0.2f);

    public required SpriteRenderer spr;
    public required SpriteRenderer bg;
    public DinosaurSet dinoSet = null!;

    private MGStartGameControl startManager = null!;

    public static Template<MGStartGameIconDinosaur> Template { get; } = new(Build);

    public void Setup(DinosaurSet record, MGStartGameControl page)
    {
        (dinoSet, startManager) = (record, page);
        spr.Sprite = record.Art.Portrait;
        spr.Owner.LocalPosition = record.posIconMinigame - new Vector3(0, 0, 0.1f);
        // Moves the parent back by the sprite's scaled centre, so that the picture is centred by
        // its bounds and not its pivot: a centre at (0, 1) gives (0, -0.32).
        spr.Owner.Parent!.LocalPosition = (-spr.Sprite.Bounds.Center * PortraitScale).WithZ(0);
    }

    public void SetSelect(int id)
    {
        var isChosen = id == dinoSet.id;
        spr.Color = bg.Color = isChosen ? Color.White : Unchosen;
        Owner.LocalScale = Vectors.Uniform(isChosen ? 1 : UnchosenScale);
    }

    public void Click()
    {
        SoundManager.Instance?.Play(dinoSet.audioTalk);
        startManager.SelectID(dinoSet.id);
    }

    private static MGStartGameIconDinosaur Build(SceneObject root)
    {
        var button = root.BareButton("Medal", Place.Center(Diameter, Diameter));
        var face = button.Face!;
        face.Sprite("scenes/runner/screens/medal");
        var icon = new MGStartGameIconDinosaur
        {
            bg = face.Sprite("scenes/runner/screens/medal-studs"),
            spr = face.Child("Portrait").Sprite(sprite: null, scale: PortraitScale),
        };
        button.Clicked += icon.Click;
        return root.Add(icon);
    }
}
