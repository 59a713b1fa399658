/*
 * Builds the wave that lies on the liquid in a glass, and animates it. The animator calls Pose,
 * which sets the splash's strength and moves the crest's point objects; a WavePoint ties each of
 * them to the spline point of the same index. Splash redraws itself before each frame, clipped to
 * the glass, and adds its own drops and bubbles. The wave starts inactive, and the returned
 * controller receives all the pieces that it needs to run it.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Screens;

/// <summary>The wave on a liquid that is poured into: its shape, its three ways of sloshing, and its dying down.</summary>
public static class WaveView
{
    private const int CrestPoints = 7;
    private const float Height = 0.02f;
    private const float SloshSeconds = 0.42f;

    public static WaveSpriteController Build(SceneObject glass, Sprite liquid)
    {
        var wave = new SceneObject("Wave", glass) { Active = false };
        // The crest comes first, so that a point's place in this list equals its WavePoint index.
        // The last two points close the shape from below; they have no WavePoint, and Pose leaves
        // them where they are.
        var shape = wave.Add(new Splash(
        [
            .. Enumerable.Range(0, CrestPoints).Select(i => new SplinePoint(AtRest(i), IsCorner: i is 0 or CrestPoints - 1)),
            new(new(Glassware.HalfWidth * 0.6f, -Glassware.SurfaceDepth * 0.7f)),
            new(new(-Glassware.HalfWidth * 0.6f, -Glassware.SurfaceDepth * 0.7f)),
        ]));
        // The list is needed: a lazy sequence would create new point objects each time that Pose
        // walks through it.
        var points = Enumerable.Range(0, CrestPoints).Select(i => new SceneObject($"Point {i}", wave)
            .Add(new WavePoint { spriteShapeController = shape, modify = true, index = i })).ToList();
        points.ForEach(point => point.SyncPosition());

        var animator = wave.Add(new Animator { UsesRealTime = true });
        // Shared by both animations. Sloshing records its time here, and flattening keeps that
        // time while the strength sinks from 1 to 0, so the crest settles from where it was
        // instead of jumping.
        var phase = 0f;
        animator.Entry = new(SloshSeconds, t => Pose(phase = t, 1)) { Loops = true };
        animator.Transitions[WaveSpriteController.FlatTrigger] =
            new(WaveSpriteController.FlattenSeconds, t => Pose(phase, 1 - t));

        // The two ranges correspond end to end: the empty fill amount goes with −0.72, the full
        // one with −0.72 + 4 × 0.245 = 0.26. Change one and the wave leaves the liquid's surface.
        return wave.Add(new WaveSpriteController
        {
            liquid = liquid,
            wave = wave,
            spriteShapeRenderer = shape,
            animator = animator,
            fillAmountRange = new(Bottle.EmptyFillAmount, Glassware.FullFillAmount),
            waveYPosRange = new(Glassware.SurfaceY(0), Glassware.SurfaceY(Glassware.Capacity)),
        });

        void Pose(float time, float strength)
        {
            shape.Strength = strength;
            foreach (var point in points)
            {
                var rest = AtRest(point.index);
                // Each kind of swell repeats when time grows by 1, so the loop has no visible
                // seam.
                var swell = Swell((int)animator.GetNumber(WaveSpriteController.WaveIndex), rest.X / Glassware.HalfWidth, time);
                // The added 1 keeps the crest from dipping below its rest: it rises by 0 to 0.04
                // at full strength, and by nothing at strength 0.
                point.Owner.LocalPosition = new(rest.X, rest.Y + (swell + 1) * Height * strength, 0);
            }
        }
    }

    /// <summary>At rest the crest lies along the far edge of the still surface.</summary>
    private static Vector2 AtRest(int point)
    {
        // Seven points give x = −1, −2/3 and so on to 1. The height follows a half ellipse, from 0
        // at the walls to 0.024 × 0.7 = 0.0168 in the middle.
        var x = float.Lerp(-1, 1, point / (CrestPoints - 1f));
        return new(x * Glassware.HalfWidth, MathF.Sqrt(1 - x * x) * Glassware.SurfaceDepth * 0.7f);
    }

    /// <summary>From −1 to 1: rings that spread from the stream, or a wave that travels to the right or to the left.</summary>
    private static float Swell(int kind, float x, float time) => kind switch
    {
        0 => float.SinPi(MathF.Abs(x) * 1.6f - time * 2),
        1 => float.SinPi(x * 1.2f - time * 2),
        _ => float.SinPi(x * 1.2f + time * 2),
    };

    /// <summary>The crest, with drops that leap from it and bubbles that the stream drags under.</summary>
    private sealed class Splash(IEnumerable<SplinePoint> points) : SplineShape(points)
    {
        private const int DropCount = 6;
        private const float DropSeconds = 0.38f;
        private const float Leap = 0.12f;
        private const float Plunge = 0.17f;

        public float Strength { get; set; }

        public override Rect Bounds =>
            Rect.Between(new(-Glassware.HalfWidth, -Plunge), new(Glassware.HalfWidth, Leap)).Grown(0.03f);

        protected override Color FillColor => Color.Lit;

        protected override void OnBeforeDraw() => Redraw();

        protected override void Draw(Painter painter)
        {
            // A hard edge is cheap, and the glass's wall covers it.
            using var hollow = LiquidShading.ToPath(Glassware.Hollow);
            // The hollow is measured in the glass's space, but the wave sits at the liquid's
            // height. With two layers that is −0.23, so the outline moves up by 0.23. Only the
            // height is undone, so the wave must stay centred and unturned within the glass.
            hollow.Offset(0, -Owner.LocalPosition.Y);
            painter.Canvas.ClipPath(hollow);
            base.Draw(painter);

            for (var i = 0; i < DropCount; i++)
            {
                // The multiples of 0.37 spread the drops over the cycle: 0, 0.37, 0.74, 0.11, 0.48
                // and 0.85.
                var life = (float)((Clock.GameTime / DropSeconds + i * 0.37) % 1);
                var share = (i + 1f) / DropCount;
                // Even drops go left and odd ones right. Later drops fly wider but lower: the
                // first gets 0.068 aside and 0.111 up, the last 0.117 aside and 0.066 up.
                var x = (i % 2 * 2 - 1) * Glassware.HalfWidth * float.Lerp(0.45f, 0.9f, share) * life;
                var arc = float.SinPi(life) * float.Lerp(1, 0.55f, share);
                var radius = 0.014f * Strength * (1 - life / 2);
                painter.Canvas.DrawCircle(x, arc * Leap, radius, painter.Fill(FillColor));
                // Each bubble mirrors its drop, to the other side and downwards, so both share one
                // life and shrink together.
                painter.Canvas.DrawCircle(-x, -arc * Plunge, radius, painter.Fill(Color.White.WithAlpha(0.45f)));
            }
        }
    }
}
