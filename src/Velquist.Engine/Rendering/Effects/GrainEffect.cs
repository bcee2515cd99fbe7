/*
 * Lays one shared tile of random black and white specks over the picture, repeating it both ways
 * and shifting it with the frame count, so the grain moves without new noise being generated.
 */
using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>Film grain that dances from frame to frame.</summary>
public sealed class GrainEffect : ImageEffect
{
    private const int TEXELS = 256;
    private const float ALPHA_PER_INTENSITY = 0.16f;
    private const int FRAMES_PER_PATTERN = 2;

    private static readonly Lazy<SKImage> Specks = new(() =>
    {
        var random = new Random(TEXELS);
        return Textures.Generate(TEXELS, _ => (random.Next(3) == 0 ? Color.White : Color.Black).WithAlpha(random.NextSingle()));
    });

    /// <summary>0.25 is a trace, 1 is old film, and from 6 on it is mostly static.</summary>
    public float Intensity { get; set; } = 0.25f;

    internal override bool IsNeutral => Intensity <= 0;

    internal override bool ReadsPicture => false;

    internal override void Apply(EffectPass pass)
    {
        var pattern = Clock.Frame / FRAMES_PER_PATTERN;
        var scale = Math.Max(1, MathF.Round(pass.PixelScale));
        // Pattern 3 shifts the tile by 3 * 97 % 256 = 35 pixels across and 9 * 61 % 256 = 37 down;
        // the squared term keeps successive shifts from sliding along one straight line.
        var jump = SKMatrix.CreateScaleTranslation(scale, scale, pattern * 97 % TEXELS, pattern * pattern * 61 % TEXELS);
        using var specks = Specks.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, jump);
        pass.Fill(specks, SKBlendMode.SrcOver, Math.Min(Intensity * ALPHA_PER_INTENSITY, 1));
    }
}
