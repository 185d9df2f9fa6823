/*
 * Builds a scene with three stands on the valley's ground. The first has a character whose button
 * attacks, the second a dinosaur that gets food thrown to it, and the third a figure that loops a
 * clip. Each Show method creates the figure, adds the component under test and sets a card above
 * it; the components do their work from their own OnStart and OnFrame.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Menu;
using Pelloran.Game.UI;
using Pelloran.Prototypes.Samples.Skills;

namespace Pelloran.Prototypes.Samples;

/// <summary>The three samples side by side, each below a card that says what it shows.</summary>
public static class SamplesScene
{
    private const float GroundY = -3;
    private const float CardY = 2.6f;
    private const float DinosaurScale = 0.46f;
    private const float StandWidth = 4.16f;
    private const int Hunter = 1;
    private const int Grazer = 0;
    private const string Clip = "hello";

    /// <summary>
    /// AbstractCharacter keeps only the DAMAGE entries, so STUN and SLOW are left out and the card
    /// lists 12 and 30. Attack takes the first match, the skill with 12.
    /// </summary>
    private static readonly DataCharacter Fighter = new(
        hp: 100,
        [new(TYPESKILL.STUN), new DamageSkillData(12), new(TYPESKILL.SLOW), new DamageSkillData(30)]
    );

    /// <summary>Dots that stay where they were dropped, and so draw the flight's path.</summary>
    private static ParticleSettings Trail =>
        new()
        {
            Sprites = [Art.Sprite("particles/dot")],
            Colors = [Color.Hex(0xFF7A3C)],
            Rate = 60,
            Lifetime = 4,
            Size = 0.13f,
        };

    public static Scene Scene { get; } = new("Samples", Build) { Art = () => Valley.Sprites };

    private static void Build(SceneObject root)
    {
        Valley.Build(root, root.WorldCamera());
        ShowCharacter(root.Child("Character", -StandWidth, GroundY));
        ShowMover(root.Child("Mover", 0, GroundY));
        ShowClip(root.Child("Clip", StandWidth, GroundY));
    }

    private static void ShowCharacter(SceneObject stand)
    {
        var figure = Dinosaur(stand, Hunter, x: -0.2f, facing: 1);
        var character = stand.Add(new AbstractCharacter { dataCharacter = Fighter });
        var skills = Card(stand, "Character", Icon.Energy, Attack);
        // Added after the character because it reads listISkill, which is empty until the
        // character's OnStart has filled it.
        stand.Add(new SkillList(character, skills));

        void Attack()
        {
            // The skill's act is empty, so the eat clip is what the user sees of an attack. Idle
            // is queued behind it to take over when it ends.
            character.Attack();
            figure.Play("eat");
            figure.Queue("idle", loop: true);
        }
    }

    private static void ShowMover(SceneObject stand)
    {
        var start = stand.Child("Start", -2.1f, 0.3f, -1);
        var food = start.Sprite(Icon.Food.Sprite()).Owner;
        // The two limits are squares of heights: 9 makes the shortest throws rise about 3 units,
        // and 18 makes one across the whole screen rise about 4.24. The food shrinks to 0.6 of its
        // size on the way.
        var mover = stand.Add(
            new TestLineMove
            {
                pointA = start,
                targetMoving = food,
                timeMoving = 1.4f,
                limitedBRadianBot = 9,
                limitedBRadianTop = 18,
                destRatioScale = 0.6f,
                dinosaur = Dinosaur(stand, Grazer, x: 1.6f, facing: -1)
                    .Owner.Get<DinosaurSkeletonData>()!,
            }
        );
        // As a child of the food, the emitter travels with it. A rate of 60 and a lifetime of 4
        // keep up to about 240 dots alive.
        food.Child("Trail", z: 0.1f)
            .Add(new ParticleSystem(Trail) { Loop = true, PlayOnEnable = true });
        // The button and the release of A both end in Launch, which ignores a call while a flight
        // is under way.
        Card(stand, "Mover", Icon.Play, mover.Launch).Text =
            "Press A to throw\nalong half an ellipse";
    }

    private static void ShowClip(SceneObject stand)
    {
        var guide = stand.Child("Guide", x: 0.4f);
        guide.LocalScale = Vectors.Uniform(0.6f);
        var figure = guide.Add(new Figure(Guide.FigureFolder) { HasShadow = true });
        guide.Add(new TestAnim { anim = figure, nameAnim = Clip });
        Card(stand, "Clip player").Text = $"Plays the clip \"{Clip}\" by its name";
    }

    private static Figure Dinosaur(SceneObject stand, int id, float x, int facing)
    {
        var figure = Dinosaurs.Living(id).Instantiate(stand);
        figure.Owner.LocalPosition = new(x, 0, 0);
        // A facing of -1 makes the X scale -0.46, which mirrors the figure; Y keeps its sign, so
        // the figure stays upright.
        figure.Owner.LocalScale = new(facing * DinosaurScale, DinosaurScale, 1);
        figure.HasShadow = true;
        figure.Play("idle", loop: true);
        return figure;
    }

    /// <summary>Returns the label under the card's title.</summary>
    private static Label Card(
        SceneObject stand,
        string title,
        Icon? icon = null,
        Action? onClick = null
    )
    {
        // CardY is a height in the scene, but the card is placed relative to a stand at GroundY,
        // so it goes 2.6 - (-3) = 5.6 above the stand.
        var card = stand
            .PixelSpace(y: CardY - GroundY, z: -2)
            .Image("ui/card", Place.Center(400, 160))
            .Owner;
        // With an icon, the right margin grows from 24 to 128 so that the title and text stay
        // clear of the button.
        float right = icon is null ? 24 : 128;
        card.Label(Styles.Body with { Size = 36 }, Place.Row(16, 46, 24, right), title);
        if (icon is { } picture)
            card.IconButton(picture, Place.At(Anchor.Right, -74, 2), onClick);
        return card.Label(Styles.Small, Place.Row(62, 70, 24, right));
    }

    /// <summary>Says what a character has learnt; it must start after the character.</summary>
    private sealed class SkillList(AbstractCharacter character, Label label) : Component
    {
        protected override void OnStart()
        {
            // For Fighter this gives "100 hp" and, on the next line, "Damage skills: 12, 30".
            var damages = character
                .listISkill.OfType<ActionDamageSkillData>()
                .Select(skill => skill.damageSkillData.damage);
            label.Text =
                $"{character.dataCharacter.hp} hp\nDamage skills: {string.Join(", ", damages)}";
        }
    }
}
