using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// A texture on the graphics card that holds many tiles. The card can draw several rectangles in one call only when they
/// come from one texture, so tiles drawn one after another from one page cost one call.
/// </summary>
internal sealed class TilePage(GRContext gpu) : IDisposable
{
    /// <summary>Sixteen whole tiles: the parts of a rig, or a layer across the screen, mostly fit on one.</summary>
    public const int SIDE = 1024;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKSamplingOptions Exactly = new(SKFilterMode.Nearest);

    private readonly SKSurface surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(SIDE, SIDE, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException("The graphics card cannot make a texture for tiles.");

    private readonly Packing packing = new(SIDE);
    private SKImage? image;

    public bool IsEmpty => packing.IsEmpty;

    /// <summary>What the tiles are drawn from. A copy kept while the page is written to would be copied whole by the card.</summary>
    public SKImage Image => image ??= surface.Snapshot();

    /// <summary>Copies the texels into a free space of the page, if there is one, and returns it.</summary>
    public Packing.Space? Place(SKImage texels)
    {
        if (packing.Take(texels.Width, texels.Height) is not { } space)
        {
            return null;
        }

        image?.Dispose();
        image = null;
        surface.Canvas.DrawImage(texels, space.Area.Left, space.Area.Top, Exactly, Copy);
        return space;
    }

    public void Free(Packing.Space space) => packing.Give(space);

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }
}
