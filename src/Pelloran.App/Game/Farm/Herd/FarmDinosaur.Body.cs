/*
 * Builds the object of a farm dinosaur and fits the figure of one species to it. Template makes
 * what does not depend on the species, with no figure yet and a collider whose size is still to
 * come. Init then calls TakeFigure, which needs dinoSet to be set already, because Face scales by
 * it. Later turns go through Face, and the hearts and the sleep effect are placed by PutOverHead.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.Content;

namespace Pelloran.Game.Farm.Herd;

public sealed partial class FarmDinosaur
{
    /// <summary>The figure's size as a share of its size in the lab, before the template's scale.</summary>
    private const float FigureScale = 0.5f;
    private const float TemplateScale = 1.05f;
    private const float EffectDepth = -0.2f;

    public static Template<FarmDinosaur> Template { get; } =
        new(root =>
        {
            root.Tag = FarmScreenManager.DinosaurTag;
            root.LocalScale = Vectors.Uniform(TemplateScale);
            root.Add<TapCollider>();
            root.Add(new Earshot(near: 4.4f, far: 9.4f));
            var dinosaur = new FarmDinosaur
            {
                parSleep = DinosaurEffects.Sleep.Instantiate(root),
                parHearts = root.Child("Hearts").Add(new ParticleSystem(Hearts())),
                audioWalk = DinosaurEffects.Steps.Instantiate(root),
                audioSleep = DinosaurEffects.Snore.Instantiate(root),
                audioSource = DinosaurEffects.Voice.Instantiate(root),
                clips = DinosaurEffects.SharedCalls(),
            };
            // These three last as long as a state does, so they loop until StopWalking or WakeUp
            // stops them.
            dinosaur.parSleep.Loop = dinosaur.audioWalk.Loop = dinosaur.audioSleep.Loop = true;
            return root.Add(dinosaur);
        });

    private static ParticleSettings Hearts() =>
        new()
        {
            Sprites = [Art.Sprite(FarmScene.Folder + "/heart")],
            Burst = 5,
            Duration = 0.1f,
            Radius = 0.3f,
            Lifetime = (0.8f, 1.2f),
            Speed = (1.2f, 2.6f),
            Direction = (35, 145),
            Drag = 1.8f,
            Size = (0.2f, 0.34f),
            Growth = 1.5f,
            Angle = (-20, 20),
        };

    private void TakeFigure(Figure figure)
    {
        (ske, skeletonPoints) = (figure, figure.Owner.Get<DinosaurSkeletonData>()!);
        figure.HasShadow = true;
        Face(left: Random.Coin());
        // Read after Face, which writes this scale. A rig 4 high at a scale of 0.5 gives a box 2
        // high, centred at 1, so that it stands on the object's position.
        var size = figure.Data.Rig.Bounds.Size * figure.Owner.LocalScale.Y;
        var collider = Owner.Get<TapCollider>()!;
        (collider.Size, collider.Center) = (size, new(0, size.Y / 2));
    }

    private void Face(bool left)
    {
        isDirectionLeft = left;
        var scale = -FigureScale * dinoSet.sclSkeleton;
        // The side changes only the sign of x, so a turn mirrors the figure and keeps its height.
        ske.Owner.LocalScale = new(left ? -scale : scale, scale, 1);
    }

    private void TurnAround() => Face(!isDirectionLeft);

    /// <summary>An answer that never has to wait, unlike the figure's own.</summary>
    private void ShowHearts()
    {
        PutOverHead(parHearts);
        parHearts.Play();
    }

    /// <summary>
    /// Takes the head's place at this moment and does not follow it, so SleepOn calls this again
    /// after a fidget.
    /// </summary>
    private void PutOverHead(ParticleSystem effect) =>
        effect.Owner.Position = skeletonPoints.sleepPoint.Position + EffectDepth * Vector3.UnitZ;
}
