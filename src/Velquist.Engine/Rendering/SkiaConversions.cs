using SkiaSharp;

namespace Velquist.Engine.Rendering;

/// <summary>Between the engine's values, where y points up, and the canvas's, where it points down.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(Math.Min(color.A, 1) * alpha));

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    public static Rect ToLocal(this SKRect rect) => new(rect.Left, -rect.Bottom, rect.Width, rect.Height);

    private static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * byte.MaxValue) + 0.5f);
}
