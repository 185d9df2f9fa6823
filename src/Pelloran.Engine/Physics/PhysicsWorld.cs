using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Point = nkast.Aether.Physics2D.Common.Vector2;

namespace Pelloran.Engine.Physics;

/// <summary>What a ray met, and how far along.</summary>
public readonly record struct RayHit(SceneObject Object, float Distance);

/// <summary>Moves every <see cref="Body2D"/> of the run at each fixed step.</summary>
public sealed class PhysicsWorld
{
    private readonly World world = new(Point.Zero);
    private readonly List<Body2D> bodies = [];
    private readonly Queue<(Body2D, Body2D)> meetings = [];
    private readonly List<Fixture> nearby = [];
    private readonly QueryReportFixtureDelegate collectNearby;

    /// <summary>A world for the current run, stepped with its fixed steps.</summary>
    public PhysicsWorld()
    {
        var runtime = Runtime.Current;
        runtime.FixedStepEnded += Step;
        runtime.FixedStepsTaken += () =>
        {
            foreach (var body in bodies)
                body.Show(runtime.Time.StepShare);
        };
        world.ContactManager.BeginContact = Remember;
        collectNearby = fixture =>
        {
            nearby.Add(fixture);
            return true;
        };
    }

    /// <summary>The current run's world, made when first asked for.</summary>
    public static PhysicsWorld Current => Runtime.Current.Single<PhysicsWorld>();

    /// <summary>The nearest solid shape straight below a point; one around the point is at distance 0.</summary>
    /// <param name="from">Where the ray begins.</param>
    /// <param name="length">How far down it reaches.</param>
    /// <param name="layers">One bit for each layer that it can hit.</param>
    public RayHit? CastDown(Vector2 from, float length, int layers = ~0)
    {
        var ray = new RayCastInput
        {
            Point1 = new(from.X, from.Y),
            Point2 = new(from.X, from.Y - length),
            MaxFraction = 1,
        };
        nearby.Clear();
        world.QueryAABB(collectNearby, new AABB(ray.Point2, ray.Point1));

        RayHit? nearest = null;
        foreach (var fixture in nearby)
        {
            var owner = BodyOf(fixture).Owner;
            if (fixture.IsSensor || (layers >> owner.Layer & 1) == 0)
                continue;
            if (fixture.TestPoint(ref ray.Point1))
                return new(owner, 0);
            if (!fixture.RayCast(out var hit, ref ray, childIndex: 0))
                continue;
            nearest = new(owner, hit.Fraction * length);
            ray.MaxFraction = hit.Fraction;
        }
        return nearest;
    }

    internal Body Add(Body2D owner, Point position)
    {
        bodies.Add(owner);
        var body = world.CreateBody(
            position,
            bodyType: owner.IsMoving ? BodyType.Dynamic : BodyType.Static
        );
        body.Tag = owner;
        return body;
    }

    internal void Remove(Body2D owner, Body body)
    {
        bodies.Remove(owner);
        world.Remove(body);
    }

    private static Body2D BodyOf(Fixture fixture) => (Body2D)fixture.Body.Tag;

    private static void Tell(Body2D body, Body2D other, bool isTrigger)
    {
        if (body.Owner.Get<IContactListener>() is not { } listener)
            return;
        if (isTrigger)
            listener.OnTrigger(other.Owner);
        else
            listener.OnContact(other.Owner);
    }

    private bool Remember(Contact contact)
    {
        meetings.Enqueue((BodyOf(contact.FixtureA), BodyOf(contact.FixtureB)));
        return true;
    }

    private void Step()
    {
        if (bodies.Count == 0)
            return;
        foreach (var body in bodies)
            body.BeginStep();
        world.Step(GameClock.FixedStep);
        foreach (var body in bodies)
            body.EndStep();

        while (meetings.TryDequeue(out var meeting))
        {
            var (a, b) = meeting;
            if (!a.IsRunning || !b.IsRunning)
                continue;
            var isTrigger = a.Shape?.Touch == Touch.Trigger || b.Shape?.Touch == Touch.Trigger;
            Tell(a, b, isTrigger);
            Tell(b, a, isTrigger);
        }
    }
}
