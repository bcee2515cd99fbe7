using SkiaSharp;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>The dark level lines of an old picture tube.</summary>
public sealed class ScanLinesEffect : ImageEffect
{
    /// <summary>In pixels of the standard screen; the gaps are twice as wide.</summary>
    public float LineWidth { get; set; } = 1;

    public float Darkness { get; set; } = 0.4f;

    internal override bool IsNeutral => LineWidth <= 0 || Darkness <= 0;

    internal override bool ReadsPicture => false;

    internal override void Apply(EffectPass pass)
    {
        using var lines = SKShader.CreateLinearGradient(
            SKPoint.Empty,
            new SKPoint(0, 1.5f * LineWidth * pass.PixelScale),
            [SKColors.Empty, SKColors.Empty, SKColors.Black],
            SKShaderTileMode.Mirror);
        pass.Fill(lines, SKBlendMode.SrcOver, Math.Min(Darkness, 1));
    }
}
