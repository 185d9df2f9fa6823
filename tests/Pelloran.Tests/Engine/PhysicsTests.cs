/*
 * Checks moving bodies, their meetings and downward rays in a small 2D world. Ball sets off to the
 * right at 6 units a second, Box is a unit square that stays put, and a Listener on either keeps
 * what it hears. Each test has a game of its own, which Dispose ends.
 */
using Pelloran.Engine.Physics;

namespace Pelloran.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABodyMovesEvenlyInFramesThatAreOutOfTimeWithTheSteps()
    {
        var ball = Ball().Owner;
        game.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var from = ball.Position.X;
            game.Step();
            Assert.Equal(6 * TestGame.FrameTime, ball.Position.X - from, 0.001f);
        }

        // Placed by hand, the ball jumps rather than glides, then goes on at 0.1 a frame and keeps
        // its depth.
        ball.Position = new(50, 2, -1);
        game.Step();
        Assert.True(Vector3.Distance(new(50.1f, 2, -1), ball.Position) < 0.001f);
    }

    [Theory]
    [InlineData(Touch.Solid, "contact", true)]
    [InlineData(Touch.Passable, "contact", false)]
    [InlineData(Touch.Trigger, "trigger", false)]
    public void BothSidesHearOfAMeetingOnce(Touch touch, string kind, bool stops)
    {
        var (ball, box) = (Ball(), Box(2, 0, touch).Add<Listener>());

        game.Run(1);

        Assert.Equal([$"{kind} Box"], ball.Heard);
        Assert.Equal([$"{kind} Ball"], box.Heard);
        // The box's near side is at 1.5 and the ball's radius is 0.5, so a solid box stops it at
        // 1; otherwise it covers nearly 6 units in the second.
        Assert.Equal(stops ? 1 : 5.9f, ball.Owner.Position.X, 0.1f);
    }

    [Fact]
    public void WhatIsTakenAwayInAStepMeetsNobodyElseInIt()
    {
        Listener[] balls = [Ball(), Ball()];
        var box = Box(2, 0, Touch.Trigger);
        // Both balls reach the box in the same step. The first meeting switches it off, so the
        // other ball must hear nothing.
        box.Add(new Listener { Then = () => box.Active = false });

        game.Run(1);

        Assert.Single(balls.SelectMany(ball => ball.Heard));
    }

    [Fact]
    public void ARayFindsTheNearestSolidShapeOfItsLayers()
    {
        Box(0, -1, Touch.Trigger);
        var (near, far) = (Box(0, -3), Box(0, -5));
        near.Layer = 9;
        var world = PhysicsWorld.Current;

        // The trigger at -1 is passed by. The near box's top is at -2.5 and the far one's at -4.5,
        // a ray that starts inside a box hits at 0, and one of length 2 stops short of both.
        Assert.Equal(new RayHit(near, 2.5f), world.CastDown(Vector2.Zero, 8));
        Assert.Equal(new RayHit(far, 4.5f), world.CastDown(Vector2.Zero, 8, layers: ~(1 << 9)));
        Assert.Equal(new RayHit(near, 0), world.CastDown(new(0, -3), 8));
        Assert.Null(world.CastDown(Vector2.Zero, 2));
    }

    private Listener Ball()
    {
        var ball = game.Root.Child("Ball");
        ball.Add(new Body2D(Shape2D.Disc(0.5f)) { IsMoving = true, Velocity = new(6, 0) });
        return ball.Add<Listener>();
    }

    private SceneObject Box(float x, float y, Touch touch = Touch.Solid) =>
        game
            .Root.Child("Box", x, y)
            .Add(new Body2D(Shape2D.Box(Rect.Around(default, Vector2.One), touch)))
            .Owner;

    private sealed class Listener : Component, IContactListener
    {
        public List<string> Heard { get; } = [];
        public Action? Then { get; init; }

        public void OnContact(SceneObject other) => Heard.Add($"contact {other}");

        public void OnTrigger(SceneObject other)
        {
            Heard.Add($"trigger {other}");
            Then?.Invoke();
        }
    }
}
