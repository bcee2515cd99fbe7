using SkiaSharp;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>Puts the picture out of focus.</summary>
public sealed class BlurEffect : ImageEffect
{
    private const float SIGMA_PER_SIZE = 1.4f;
    private const float UNNOTICEABLE = 0.1f;

    /// <summary>About 1 is soft; at 10 only large shapes are left.</summary>
    public float Size { get; set; }

    /// <summary>How many times the picture is halved first, from 0 to 2.</summary>
    public int Downsample { get; set; }

    internal override bool IsNeutral => Size < UNNOTICEABLE;

    internal override void Apply(EffectPass pass)
    {
        using var blurred = pass.Blurred(Size * SIGMA_PER_SIZE * pass.PixelScale, Math.Clamp(Downsample, 0, 2));
        pass.Fill(blurred, SKBlendMode.Src);
    }
}
