/*
 * Throws handfuls of short-lived shapes and draws them all as one visual. Play turns each burst
 * into Particle objects, which draw their random values once, at creation, and then follow the
 * game clock. OnBeforeDraw has to run before Bounds and Draw are used in a frame: it drops
 * finished particles, places the rest through Fly and gathers the bounds. Draw changes no
 * particle.
 */
using SkiaSharp;

namespace Fennomar.Engine;

public enum ParticleShape
{
    /// <summary>A slip of paper that tumbles as it flies.</summary>
    Slip,
    Dot,
    Sparkle,
}

/// <summary>A number drawn anew for each particle.</summary>
public readonly record struct Spread(float Low, float High)
{
    public float Draw() => Chance.Between(Low, High);
}

/// <summary>
/// One handful of particles. Lengths are in the units of the emitter's owner, angles in degrees with 90 straight up.
/// </summary>
public sealed record ParticleBurst(int Count, ParticleShape Shape, IReadOnlyList<Color> Colors)
{
    public required Spread Seconds { get; init; }
    public required Spread Size { get; init; }
    public required Spread Speed { get; init; }
    public Spread Direction { get; init; } = new(0, 360);
    public Spread Delay { get; init; }

    /// <summary>Each particle starts somewhere in here.</summary>
    public Rect Source { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second; above 0.</summary>
    public float Drag { get; init; } = 1;
}

/// <summary>
/// Throws its bursts each time that it is played. Particles in the air stay where they are when the emitter moves on.
/// </summary>
public sealed class ParticleEmitter(params ParticleBurst[] bursts) : Visual
{
    /// <summary>
    /// The last part of a life, spent fading: a particle keeps its full strength up to Life 0.7,
    /// and at 0.85 has 0.15 / 0.3 = 0.5 of it.
    /// </summary>
    private const float FadingShare = 0.3f;

    private static readonly Lazy<SKPath> SparkleOutline =
        new(() => SKPath.ParseSvgPathData("M0-.5Q.06-.06.5 0Q.06.06 0 .5Q-.06.06-.5 0Q-.06-.06 0-.5Z"));

    private readonly List<Particle> _particles = [];
    private Rect _bounds;

    public bool IsPlaying => _particles.Count > 0;

    public override Rect Bounds => _bounds;

    public void Play()
    {
        foreach (var burst in bursts)
        {
            for (var i = 0; i < burst.Count; i++)
                _particles.Add(new(burst, Owner.WorldPosition));
        }
    }

    protected override void OnDisabled() => _particles.Clear();

    protected override void OnBeforeDraw()
    {
        _bounds = default;
        // A matrix that is squashed flat has no inverse, so no particle can be placed; the bounds
        // stay empty while the ages run on.
        if (!IsPlaying || !Matrix3x2.Invert(Owner.WorldMatrix, out var worldToLocal))
            return;

        _particles.RemoveAll(static particle => particle.Life >= 1);
        foreach (var particle in _particles)
        {
            particle.Fly(worldToLocal);
            // The factor leaves room for a slip at any angle, as its diagonal is √(1 + 0.36) ≈
            // 1.17 times the size.
            _bounds = _bounds.Union(Rect.Around(particle.Position, new(particle.Size * 1.5f)));
        }

        Redraw();
    }

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        foreach (var particle in _particles)
        {
            if (particle.Age < 0)
                continue;

            var strength = MathTools.Clamp01((1 - particle.Life) / FadingShare);
            var paint = painter.Fill(particle.Color.WithAlpha(particle.Color.A * strength * Alpha));
            canvas.Save();
            canvas.Translate(particle.Position.ToSkia());
            canvas.Scale(particle.Size);
            switch (particle.Shape)
            {
                case ParticleShape.Slip:
                    canvas.RotateDegrees(particle.Turns * 140);
                    // Squeezing the height by a cosine makes the slip seem to flip over: full at 0
                    // turns, edge-on at 0.25, mirrored at 0.5.
                    canvas.Scale(1, float.CosPi(particle.Turns * 2));
                    canvas.DrawRect(-0.5f, -0.3f, 1, 0.6f, paint);
                    break;
                case ParticleShape.Dot:
                    canvas.DrawCircle(0, 0, 0.5f, paint);
                    break;
                case ParticleShape.Sparkle:
                    canvas.Scale(float.SinPi(particle.Life));
                    canvas.DrawPath(SparkleOutline.Value, paint);
                    break;
            }

            canvas.Restore();
        }
    }

    private sealed class Particle(ParticleBurst burst, Vector3 worldOrigin)
    {
        private readonly double _bornAt = Clock.GameTime + burst.Delay.Draw();
        private readonly float _seconds = burst.Seconds.Draw();
        private readonly float _phase = Chance.Between(0, 10);
        private readonly float _spin = Chance.Between(0.8f, 2.2f) * (Chance.Below(2) * 2 - 1);
        private readonly Vector2 _start =
            burst.Source.Min + burst.Source.Size * new Vector2(Chance.Between(0, 1), Chance.Between(0, 1));
        private readonly Vector2 _velocity =
            Vector2.Transform(
                new(burst.Speed.Draw(), 0), Matrix3x2.CreateRotation(float.DegreesToRadians(burst.Direction.Draw())));

        public ParticleShape Shape => burst.Shape;
        public Color Color { get; } = Chance.OneOf(burst.Colors);
        public float Size { get; } = burst.Size.Draw();
        public Vector2 Position { get; private set; }
        /// <summary>
        /// Subtracted as doubles and only then narrowed, so motion stays smooth however long the
        /// game has run. Negative until the delay is over.
        /// </summary>
        public float Age => (float)(Clock.GameTime - _bornAt);
        public float Life => Age / _seconds;
        public float Turns => _phase + Age * _spin;

        // The flight under gravity and drag in closed form, so it is the same at any frame rate.
        public void Fly(in Matrix3x2 worldToLocal)
        {
            var age = MathF.Max(0, Age);
            // The velocity at which drag balances gravity; what the start has beyond it dies away
            // exponentially. With drag 1, gravity 10 and a start of 5 straight up, the height
            // after one second is -10 + 15 * 0.632 = -0.52.
            var finalVelocity = new Vector2(0, -burst.Gravity / burst.Drag);
            var flown = finalVelocity * age + (_velocity - finalVelocity) * (1 - MathF.Exp(-burst.Drag * age)) / burst.Drag;
            // Only the origin is held in the world and brought into the owner's present space.
            // Start offset and flight are added in that space, so they turn and scale with the
            // owner.
            Position = Vector2.Transform(worldOrigin.XY(), worldToLocal) + _start + flown;
        }
    }
}
