/*
 * Emits, moves and draws particles that are kept in world space. A round starts in BeginRound,
 * which puts its burst on a running debt of particles; each late frame adds the rate's share, pays
 * the debt in whole particles, then ages them all and removes the dead. Draw cancels the owner's
 * transformation, so particles already let out do not follow it. Play and Stop reach the emitters
 * below as well, while enabling and disabling concern this one alone.
 */
using System.Runtime.InteropServices;

namespace Pelloran.Engine.Drawing;

/// <summary>An emitter whose particles stay behind in the world when it moves.</summary>
public sealed class ParticleSystem(ParticleSettings settings) : Renderer
{
    private const float EarthGravity = 9.81f;

    private readonly List<Particle> particles = [];
    private float roundTime;
    /// <summary>
    /// Particles due but not yet let out. The fraction carries over: at a rate of 30 and 60 frames
    /// a second, 0.5 is added each frame and one particle appears every second frame.
    /// </summary>
    private float owed;

    /// <summary>
    /// Drag, growth and fades are read afresh each frame, so a change reaches living particles; the
    /// rest is fixed at their birth.
    /// </summary>
    public ParticleSettings Settings { get; set; } = settings;

    /// <summary>Whether a round is followed by another.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it plays each time its object comes on.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>Begins a round, here and in every emitter below its object.</summary>
    public void Play()
    {
        // Calls BeginRound, not Play, on each emitter: Play would walk the tree again and add the
        // bursts of deeper ones repeatedly.
        foreach (var emitter in Owner.GetAll<ParticleSystem>())
            emitter.BeginRound();
    }

    /// <summary>Ends the emission, here and below; the particles live out their time.</summary>
    public void Stop()
    {
        foreach (var emitter in Owner.GetAll<ParticleSystem>())
            emitter.IsEmitting = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            BeginRound();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsEmitting)
            Emit(Time.Delta);
        // Particles are structs, so they are advanced by reference in the list's own storage; the
        // list must not grow or shrink during the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(Time.Delta, Settings.Drag);
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(DrawContext context)
    {
        // An owner scaled to zero has no inverse, and then nothing is drawn.
        if (particles.Count == 0 || !Matrix3x2.Invert(Owner.LocalToWorld, out var toLocal))
            return;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var width = particle.Size * float.Lerp(1, Settings.Growth, particle.Age);
            var placement =
                Matrix3x2.CreateScale(width / particle.Sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            // With a FadeOut of 0.4, a particle of age 0.8 has 0.2 left and is drawn at half its
            // alpha.
            var alpha =
                Ramp(particle.Age, Settings.FadeIn) * Ramp(1 - particle.Age, Settings.FadeOut);
            context.DrawSprite(
                particle.Sprite,
                placement * toLocal,
                particle.Color.WithAlpha(particle.Color.A * alpha)
            );
        }
    }

    /// <summary>
    /// A length of 0 gives 1 at once, which also avoids dividing by zero.
    /// </summary>
    private static float Ramp(float along, float length) => along >= length ? 1 : along / length;

    private void BeginRound()
    {
        if (!IsRunning)
            return;
        (IsEmitting, roundTime) = (true, 0);
        owed += MathF.Round(Settings.Burst.Draw(Random));
    }

    private void Emit(float seconds)
    {
        for (owed += Settings.Rate * seconds; owed >= 1; owed--)
            particles.Add(NewParticle());
        if ((roundTime += seconds) < Settings.Duration)
            return;
        // Cleared first, because BeginRound sets it again only if the component is running. The
        // new round's burst comes out on the next late frame.
        IsEmitting = false;
        if (Loop)
            BeginRound();
    }

    private Particle NewParticle()
    {
        // A mirrored owner has a negative scale, which must not flip sizes or speeds.
        var scale = MathF.Abs(Owner.WorldScale.X);
        // The square root spreads births evenly over the disc, which would otherwise crowd at the
        // centre: a quarter of them fall within half the radius, as does a quarter of the area.
        var away = Heading(Random.Range(0f, 360f)) * MathF.Sqrt(Random.Value) * Settings.Radius;
        return new()
        {
            Sprite = Random.Pick(Settings.Sprites),
            Color = Random.Pick(Settings.Colors),
            Position = Owner.Position.XY() + away * scale,
            Velocity =
                Heading(Settings.Direction.Draw(Random)) * Settings.Speed.Draw(Random) * scale,
            Pull = Settings.Gravity * EarthGravity * scale,
            Size = Settings.Size.Draw(Random) * scale,
            Angle = Settings.Angle.Draw(Random),
            Spin = Settings.Spin.Draw(Random),
            Lifetime = Settings.Lifetime.Draw(Random),
        };

        static Vector2 Heading(float degrees) =>
            new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position,
            Velocity;
        public float Pull,
            Size,
            Angle,
            Spin,
            Lifetime;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;

        public void Advance(float seconds, float drag)
        {
            // Dividing slows without ever reversing, however long the frame: a drag of 2 over 0.5
            // s halves the velocity. Subtracting a share could overshoot zero.
            Velocity = Velocity / (1 + drag * seconds) - new Vector2(0, Pull * seconds);
            Position += Velocity * seconds;
            Angle += Spin * seconds;
            // Age is a share of the lifetime, so 0.5 s of a 2 s life adds 0.25.
            Age += seconds / Lifetime;
        }
    }
}
