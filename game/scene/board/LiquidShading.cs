using SkiaSharp;

namespace Fennomar.Scripts.Screens;

/// <summary>How light falls on a liquid of any colour, so that the layers, the stream and the wave look like one stuff.</summary>
internal static class LiquidShading
{
    private static readonly float[] Stops = [0, 0.26f, 0.5f, 0.68f, 1];

    extension(Color liquid)
    {
        /// <summary>A surface that faces the sky.</summary>
        public Color Lit => Color.Mix(liquid, Color.White, 0.34f);

        /// <summary>Light that has come a long way through: darker, but richer rather than greyer.</summary>
        public Color Deep => new(Deepen(liquid.R, 0.74f), Deepen(liquid.G, 0.7f), Deepen(liquid.B, 0.8f));

        /// <summary>The roundness of a column of it, from its left edge to its right.</summary>
        public SKShader Column(float left, float right)
        {
            Color[] colors =
                [Color.Mix(liquid, liquid.Deep, 0.55f), Color.Mix(liquid, Color.White, 0.14f), liquid, liquid, liquid.Deep];
            return SKShader.CreateLinearGradient(
                new(left, 0), new(right, 0), Array.ConvertAll(colors, color => color.ToSkia()), Stops, SKShaderTileMode.Clamp);
        }
    }

    public static SKPath ToPath(this ReadOnlySpan<Vector2> polygon)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(polygon[0].ToSkia());
        foreach (var corner in polygon[1..])
            outline.LineTo(corner.ToSkia());
        outline.Close();
        return outline.Detach();
    }

    private static float Deepen(float channel, float kept) => channel * float.Lerp(0.7f, 1, channel) * kept;
}
