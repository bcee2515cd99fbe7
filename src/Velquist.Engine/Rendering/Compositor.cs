using SkiaSharp;
using Velquist.Engine.Cameras;
using Velquist.Engine.Rendering.Drawing;
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Engine.Rendering;

/// <summary>Draws the scene: every live camera, one over another. One compositor serves one kind of canvas.</summary>
public sealed class Compositor : IDisposable
{
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];
    private readonly EffectPass effects = new();
    private readonly TileCache tiles = new();
    private readonly CameraFeeds feeds;
    private readonly CameraPainter painter;

    public Compositor()
    {
        feeds = new CameraFeeds(list, tiles);
        painter = new CameraPainter(list, tiles, feeds);
    }

    /// <summary>Whether every frame waits for its sharpest pictures, as a screenshot should.</summary>
    public bool Exact { get => tiles.Exact; init => tiles.Exact = value; }

    /// <summary>Fills the whole untransformed canvas of a surface of that size. Effects read the surface back.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var gpu = tiles.Gpu = canvas.Context as GRContext;
        var screen = SKRectI.Create(width, height);
        list.Gather(Scene.Root);
        StackCameras();
        effects.BeginFrame(canvas, screen.Size, cameras);
        effects.Canvas.Clear(SKColors.Black);
        foreach (var camera in cameras)
        {
            var frame = Projection.Scaling(width, height).Moved(0, height).Apply(camera.Viewport.ToSkia());
            var view = SKRectI.Intersect(SKRectI.Round(frame), screen);
            if (view is { Width: > 0, Height: > 0 })
            {
                using var below = camera.Opacity < 1 ? effects.Canvas.Surface?.Snapshot(view) : null;
                painter.Paint(camera, effects.Canvas, gpu, frame, view);
                effects.Apply(camera, view);
                if (below is not null)
                {
                    using var paint = new SKPaint { ColorF = new(1, 1, 1, 1 - camera.Opacity) };
                    effects.Canvas.DrawImage(below, view, Brushes.Smooth, paint);
                }
            }
        }

        effects.EndFrame();
        painter.EndFrame();
        feeds.EndFrame();
        tiles.EndFrame();
    }

    /// <summary>The scene as it stands, drawn on the processor.</summary>
    public SKImage Photograph(int width = Screen.WIDTH, int height = Screen.HEIGHT)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        painter.Dispose();
        feeds.Dispose();
        tiles.Dispose();
        effects.Dispose();
    }

    private void StackCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.Live.Count; i++)
        {
            if (Camera.Live[i] is { TextureAspect: null, Size: > 0 } camera)
            {
                cameras.Add(camera);
            }
        }

        cameras.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
    }
}
