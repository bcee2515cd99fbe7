using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>What renderers draw with: the current camera's canvas and view, and the shared batches and caches.</summary>
internal sealed class DrawPass(TileCache tiles) : IDisposable
{
    private readonly SKRoundRect rounded = new();
    private readonly SKNoDrawCanvas idle = new(0, 0);
    private SKCanvas? canvas;

    public SKCanvas Canvas => canvas ?? idle;

    public Projection WorldToScreen { get; private set; }

    /// <summary>Pixels of the camera's view to one of the standard screen.</summary>
    public float PixelScale { get; private set; }

    /// <summary>How the camera's zoom has changed since the last picture, as <see cref="Cameras.Camera.ZoomRate"/>.</summary>
    public float ZoomRate { get; private set; } = 1;

    /// <summary>Null while drawing one of the feeds: a screen seen on a screen stays dark.</summary>
    public CameraFeeds? Feeds { get; init; }

    public TileCache Tiles => tiles;

    public Occlusion Occlusion { get; } = new();

    public Brushes Brushes { get; } = new();

    public Ribbon Ribbon { get; } = new();

    public TriangleBatch Triangles { get; } = new();

    public SpriteBatch Sprites { get; } = new();

    public DiscBatch Discs { get; } = new();

    /// <summary>As <see cref="Cameras.Camera.ZoomingDetail"/>.</summary>
    public float ZoomingDetail { get; private set; } = 1;

    public void Begin(SKCanvas target, Projection worldToScreen, float pixelScale, float zoomRate, float zoomingDetail = 1) =>
        (canvas, WorldToScreen, PixelScale, ZoomRate, ZoomingDetail) = (target, worldToScreen, pixelScale, zoomRate, zoomingDetail);

    public void Push(Projection toScreen)
    {
        Canvas.Save();
        Canvas.Concat(toScreen.ToSkia());
    }

    public void Pop() => Canvas.Restore();

    /// <summary>Draws the particles held back for a like emitter, as something else is about to be drawn.</summary>
    public void FlushSprites() => Sprites.FlushHeld(Canvas, Brushes);

    public void ClipRounded(SKRect box, float radius, SKClipOperation operation)
    {
        rounded.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(rounded, operation, antialias: true);
    }

    public void Dispose()
    {
        rounded.Dispose();
        idle.Dispose();
        Brushes.Dispose();
    }
}
