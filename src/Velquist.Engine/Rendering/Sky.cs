using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>
/// On a camera's node, fills the view with endless nebulae that slide and roll as the camera turns.
/// While it is disabled the camera's plain background shows.
/// </summary>
public sealed class Sky : Component
{
    private const int TEXELS = 512;
    private const float VIEW_HEIGHT_IN_TEXELS = 230;

    /// <summary>Whole repeats of the clouds to a full turn, so that nothing jumps when an angle wraps.</summary>
    private const float TEXELS_PER_DEGREE = 3 * TEXELS / 360f;

    private SKPaint? paint;

    public Color Void { get; init; } = Color.Hex("#03040c");

    public Color Haze { get; init; } = Color.Hex("#0d1233");

    public Color Nebula { get; init; } = Color.Hex("#2b2a6b");

    /// <summary>1 is as painted, 0 is black.</summary>
    public float Exposure { get; set; } = 1;

    internal void Draw(DrawPass pass, SKRect view)
    {
        paint ??= new SKPaint
        {
            Shader = Textures.Generate(TEXELS, CloudAt)
                .ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Brushes.Smooth),
        };
        paint.ColorFilter = pass.Brushes.For(Color.White * Exposure, 1, Blend.Normal).ColorFilter;
        var turn = Node.EulerAngles;
        pass.Canvas.Save();
        pass.Canvas.Translate(view.MidX, view.MidY);
        pass.Canvas.RotateDegrees(turn.Z);
        pass.Canvas.Scale(view.Height / VIEW_HEIGHT_IN_TEXELS);
        pass.Canvas.Translate(-turn.Y * TEXELS_PER_DEGREE, -turn.X * TEXELS_PER_DEGREE);
        pass.Canvas.DrawPaint(paint);
        pass.Canvas.Restore();
    }

    protected override void OnDestroyed() => paint?.Dispose();

    private Color CloudAt(Vector2 point)
    {
        point *= ValueNoise.PERIOD;

        // Slow waves bend the noise into wisps and gather it into banks, and repeat as it does.
        var wave = Vector2.Sin(point * MathF.Tau / ValueNoise.PERIOD);
        var bank = 0.5f + (0.5f * MathF.Sin(((point.X + (2 * point.Y)) * MathF.Tau / ValueNoise.PERIOD) + (1.5f * wave.X)));
        var warp = new Vector2(ValueNoise.Fractal(point, 2), ValueNoise.Fractal(point + new Vector2(7.4f), 2));
        var density = ValueNoise.Fractal(point + warp + new Vector2(wave.Y, wave.X), 4) * float.Lerp(0.45f, 1.2f, bank);
        return Color.Lerp(Color.Lerp(Void, Haze, density * density * 3), Nebula, MathF.Pow(density, 4) * 1.1f);
    }
}
