using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.UI;

/// <summary>The explorer child with a speech board, who comes in from the left to say something.</summary>
public sealed class Guide : Component
{
    public const float SlideSeconds = 0.5f;

    public const string FigureFolder = "figures/guide";
    private const float PopSeconds = 0.25f;

    // High enough that her shoes stay in a 16:9 view, the shortest one.
    private static readonly Vector3 Offstage = new(-10, -3.55f, -5);
    private static readonly Vector3 Onstage = Offstage.WithX(-3.5f);

    public required Figure Figure { get; init; }
    public required SceneObject Board { get; init; }

    /// <summary>The dictionary row on the board.</summary>
    public required SetupTextByLanguage Text { get; init; }

    /// <summary>For a scene's list of art.</summary>
    public static IEnumerable<Sprite> Sprites => FigureData.Load(FigureFolder).Sprites;

    /// <summary>
    /// A guide that is switched off, in its speaking place. It keeps to the lower edge of
    /// <paramref name="view"/>, a world camera's object, whatever the window's shape.
    /// </summary>
    public static Guide Build(SceneObject view, Action onClose)
    {
        var stage = view.Child(
            "GuideStage",
            Place.At(Anchor.Bottom, 0, Constants.HALF_HEIGHT_SCREEN)
        );
        var root = new SceneObject(nameof(Guide), stage, active: false) { LocalPosition = Onstage };
        var board = root.Child("Board", 1.3f, 4.1f, -0.1f);
        var label = board.PixelSpace().SpeechBoard(Place.Center(640, 210, 330, 50), tailX: -250);
        label.Style = Styles.Heading;
        label.Owner.Parent!.IconButton(
            Icon.Close,
            Place.At(Anchor.TopRight, 4, -4),
            onClose,
            size: 96
        );
        return root.Add(
            new Guide
            {
                Figure = root.Add(new Figure(FigureFolder)),
                Board = board,
                Text = label.Owner.Add(new SetupTextByLanguage { keyText = 0 }),
            }
        );
    }

    /// <summary>Comes on from outside the view, still silent, with a dictionary row ready.</summary>
    public void SlideIn(int row)
    {
        Board.Active = false;
        Owner.LocalPosition = Offstage;
        Owner.Active = true;
        Text.SetKeyText(row);
        Figure.Play("idle", loop: true);
        SlideTo(Onstage);
    }

    /// <summary>Pops the board up, makes a gesture and then idles.</summary>
    public void Speak(string gesture, string idle = "idle")
    {
        Board.Active = true;
        Board.LocalScale = Vectors.Uniform(0.3f);
        Board.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        Figure.PlayThen(gesture, idle);
    }

    public void SlideOut()
    {
        Board.Active = false;
        SlideTo(Offstage);
    }

    private void SlideTo(Vector3 place) =>
        Owner.MoveLocalTo(place, SlideSeconds).Eased(Ease.InOutCubic);
}
