using nkast.Aether.Physics2D.Dynamics;
using Point = nkast.Aether.Physics2D.Common.Vector2;

namespace Pelloran.Engine.Physics;

/// <summary>
/// Gives its object a place in the <see cref="PhysicsWorld"/> while it is on. There is no gravity,
/// friction or turning. Moving the object by hand takes the body along.
/// </summary>
public sealed class Body2D(Shape2D? shape = null) : Component
{
    /// <summary>Shapes of one negative group pass through one another.</summary>
    private const short Movers = -1;

    private Body? body;
    private Vector2 before;
    private Vector2 shown;

    /// <summary>Whether its velocity moves it. Moving bodies meet only those that stand still.</summary>
    public bool IsMoving { get; init; }

    /// <summary>Units a second. A solid shape in the way takes some of it off.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Its shape; null for a body that nothing touches.</summary>
    public Shape2D? Shape => shape;

    private Vector2 Position
    {
        get => new(body!.Position.X, body.Position.Y);
        set => body!.Position = ToPoint(value);
    }

    protected override void OnEnable()
    {
        before = shown = Owner.Position.XY();
        body = PhysicsWorld.Current.Add(this, ToPoint(shown));
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        if (shape is not { Area: var area })
            return;
        var fixture = shape.IsRound
            ? body.CreateCircle(area.Width / 2, density: 1, ToPoint(area.Center))
            : body.CreateRectangle(area.Width, area.Height, density: 1, ToPoint(area.Center));
        fixture.Friction = 0;
        fixture.IsSensor = shape.Touch != Touch.Solid;
        if (IsMoving)
            fixture.CollisionGroup = Movers;
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this, body!);
        body = null;
    }

    internal void BeginStep()
    {
        FollowObject();
        before = Position;
        if (IsMoving)
            body!.LinearVelocity = ToPoint(Velocity);
    }

    internal void EndStep() => Velocity = new(body!.LinearVelocity.X, body.LinearVelocity.Y);

    /// <summary>Puts the object between the last two steps, as steps and frames are out of time.</summary>
    internal void Show(float share)
    {
        if (!IsMoving)
            return;
        FollowObject();
        Owner.Position = Vector2.Lerp(before, Position, share).WithZ(Owner.Position.Z);
        shown = Owner.Position.XY();
    }

    private static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    private void FollowObject()
    {
        var moved = Owner.Position.XY() - shown;
        if (moved == Vector2.Zero)
            return;
        Position += moved;
        before += moved;
        shown = Owner.Position.XY();
    }
}
