using Pelloran.Engine.Physics;
using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Runner;

/// <summary>
/// A running dinosaur, small or big, whose feet are on its object's origin. It works out its own
/// jumps; the physics only moves it and reports what it meets.
/// </summary>
public abstract partial class MGRunner : Component
{
    public const int Layer = 9;

    private const int layerMask = ~(1 << Layer);

    /// <summary>Ground this near below counts as stood on, so a press just before landing jumps.</summary>
    private const float GroundProbe = 0.55f;
    private const float BackFoot = 0.5f;
    private const float Touching = 0.03f;
    private const float SettleSpeed = 2;
    private const float Nudge = 0.05f;
    private const float LostBelow = -2 - Constants.HALF_HEIGHT_SCREEN;
    private const float ShadowProbe = 2;
    private const float ShadowLift = 0.1f;
    private const float ShadowScale = 0.2f;

    public required Body2D rb;
    public required SceneObject shadow;
    public int idZombie;
    public Figure ske = null!;
    public bool isOnGround = true;

    protected MGGamePlayManager gameManager = null!;

    private readonly Queue<ActionZombie> listZombieActions = [];

    /// <summary>The long jump, with its lighter gravity, is on.</summary>
    private bool isClickSlowDown;
    private Vector2 vel;
    private Vector3 oldPos;

    public float X => Owner.Position.X;

    protected abstract float FigureScale { get; }

    /// <summary>How far below a point the ground is, if within <paramref name="reach"/>.</summary>
    public static float? GroundBelow(Vector2 point, float reach) =>
        PhysicsWorld.Current.CastDown(point, reach, layerMask) is { Object.Tag: Tags.Map } hit
            ? hit.Distance
            : null;

    /// <summary>Takes a figure over and starts running.</summary>
    public void StealSke(Figure figure, MGGamePlayManager run)
    {
        (ske, gameManager) = (figure, run);
        (Owner.Tag, Owner.Layer) = (Tags.Player, Layer);
        figure.Color = Color.White;
        figure.Owner.SetParent(Owner);
        figure.Owner.LocalPosition = Vector3.Zero;
        figure.Owner.LocalScale = Vectors.Uniform(FigureScale);
        SetOff(Owner.Position);
    }

    /// <summary>Takes a figure over and starts running from a place.</summary>
    public void StealSke(Figure figure, Vector3 position, MGGamePlayManager run)
    {
        Owner.Position = position;
        StealSke(figure, run);
    }

    /// <summary>Starts running from a place with a figure from the pool.</summary>
    public virtual void CloneSke(
        ITemplate<SceneObject> template,
        Vector3 position,
        MGGamePlayManager run
    ) => StealSke(Runtime.Scenes.Pool.Spawn(template).Get<Figure>()!, position, run);

    /// <summary>Runs on from a place, forgetting any jump that it was in or was to make.</summary>
    public void SetOff(Vector3 place)
    {
        Owner.Position = oldPos = place;
        listZombieActions.Clear();
        (isOnGround, isClickSlowDown) = (true, false);
        rb.Velocity = vel = new(gameManager.speedXCamera, 0);
        ske.Play("run", loop: true);
    }

    public void AddActionCommand(ActionZombie action) => listZombieActions.Enqueue(action);

    /// <summary>One frame of running at <paramref name="velX"/>.</summary>
    public void UpdateZombie(float velX)
    {
        FeelGround();
        if (vel.X != 0 && isOnGround && X == oldPos.X)
            Owner.Position += new Vector3(Nudge, 0, 0);
        vel.X = velX;

        var at = Owner.Position;
        var hasFooting =
            isOnGround || GroundBelow(new(X - BackFoot, at.Y), GroundProbe) is not null;
        var nextX = X + rb.Velocity.X * GameClock.FixedStep;
        if (listZombieActions.TryPeek(out var action) && action.posXAction < nextX)
        {
            listZombieActions.Dequeue();
            isClickSlowDown = hasFooting;
        }
        if (isClickSlowDown && hasFooting)
            Jump();
        if (!isOnGround)
            vel.Y += (isClickSlowDown ? Constants.H_GRAVITY : Constants.GRAVITY) * Time.Delta;

        if (oldPos.Y >= Lagoon.Surface && at.Y < Lagoon.Surface)
            Effects.Play(Effects.Splash, at);
        oldPos = at;
        if (at.Y < LostBelow || X < gameManager.CameraX - Constants.WIDTH_SCREEN)
            OnOutOfPlay();
        else
            CastShadow();
    }

    protected abstract void OnOutOfPlay();

    protected override void OnLateFrame() => rb.Velocity = vel;

    private void FeelGround()
    {
        var distance = GroundBelow(Owner.Position.XY(), GroundProbe);
        if (distance is not null && vel.Y <= 0)
        {
            if (!isOnGround)
            {
                isClickSlowDown = false;
                Animate("jum_3", then: "run", "jumpdown");
            }
            // The fall ends on the ground, or it would go on at full speed at the next edge.
            vel.Y = distance < Touching ? 0 : MathF.Min(vel.Y, -SettleSpeed);
        }
        isOnGround = distance is not null;
    }

    // It keeps pushing off while the ground is within the probe, but takes off only once.
    private void Jump()
    {
        if (vel.Y <= 0)
            Animate("jum_1", then: "jum_2", "jumpup");
        vel.Y = gameManager.fixedVelY;
        isOnGround = false;
    }

    private void Animate(string clip, string then, string sound)
    {
        ske.PlayThen(clip, then);
        ske.SetToSetupPose();
        SoundManager.Instance?.Play(sound);
    }

    private void CastShadow()
    {
        var at = Owner.Position;
        var distance = GroundBelow(at.XY(), ShadowProbe) ?? ShadowProbe;
        var posShadow = shadow.Position.WithY(at.Y - distance + ShadowLift);
        var sclShadow = Vectors.Uniform((1 - distance / ShadowProbe) * ShadowScale);
        (shadow.Position, shadow.LocalScale) = (posShadow, sclShadow);
    }
}
