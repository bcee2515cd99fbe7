using System.Runtime.InteropServices;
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
    private readonly Still still = new();

    public Compositor()
    {
        feeds = new CameraFeeds(list, tiles);
        painter = new CameraPainter(list, tiles, feeds);
    }

    /// <summary>Whether every frame waits for its sharpest pictures, as a screenshot should.</summary>
    public bool Exact { get => tiles.Exact; init => tiles.Exact = value; }

    /// <summary>Where a host on the graphics card lets tiles be kept; without it they are drawn from memory.</summary>
    public IWritableTextures? Textures { get; init; }

    /// <summary>What its tiles of pictures hold, for a report. Reckoning it costs a pass over them all.</summary>
    public long TileBytes => tiles.Bytes;

    /// <summary>What the graphics card's pages of tiles take up, with what they leave empty, for a report.</summary>
    public long PageBytes => tiles.PageBytes;

    /// <summary>Fills the whole untransformed canvas of a surface of that size. Effects read the surface back.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var gpu = tiles.Gpu = canvas.Context as GRContext;
        tiles.Textures = gpu is null ? null : Textures;
        var screen = SKRectI.Create(width, height);
        list.Gather(Scene.Root);
        StackCameras(screen);
        var frozenCount = cameras.FindLastIndex(static camera => camera.FreezesCamerasBelow);
        if (frozenCount > 0)
        {
            Freeze(frozenCount, gpu, screen);
        }
        else
        {
            still.Dispose();
        }

        Paint(cameras, canvas, gpu, screen);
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
        still.Dispose();
    }

    private static (SKRect Frame, SKRectI View) Frame(Camera camera, SKRectI screen)
    {
        var frame = Projection.Scaling(screen.Width, screen.Height).Moved(0, screen.Height).Apply(camera.Viewport.ToSkia());
        return (frame, SKRectI.Intersect(SKRectI.Round(frame), screen));
    }

    private void Paint(List<Camera> stack, SKCanvas canvas, GRContext? gpu, SKRectI screen)
    {
        effects.BeginFrame(canvas, screen.Size, stack);
        still.DrawOrClear(effects.Canvas);
        for (int first = 0, end = 1; first < stack.Count; end++)
        {
            // An effect that reads the picture, or a double exposure, needs all that lies below it, hidden or not.
            if (end == stack.Count || EffectPass.ReadsPicture(stack[end - 1]) || stack[end].Opacity < 1)
            {
                PaintTogether(CollectionsMarshal.AsSpan(stack)[first..end], gpu, screen);
                first = end;
            }
        }

        effects.EndFrame();
    }

    private void PaintTogether(ReadOnlySpan<Camera> run, GRContext? gpu, SKRectI screen)
    {
        foreach (var camera in run)
        {
            var (frame, view) = Frame(camera, screen);
            painter.Plan(camera, frame, view);
        }

        painter.FinishPlans(gpu, screen);
        foreach (var camera in run)
        {
            var view = Frame(camera, screen).View;
            using var below = camera.Opacity < 1 ? effects.Canvas.Surface?.Snapshot(view) : null;
            painter.PaintNext(effects.Canvas);
            effects.Apply(camera, view);
            if (below is not null)
            {
                using var paint = new SKPaint { ColorF = new(1, 1, 1, 1 - camera.Opacity) };
                effects.Canvas.DrawImage(below, view, Brushes.Smooth, paint);
            }
        }
    }

    /// <summary>Takes the lowest cameras off the stack, and has the still stand in for them.</summary>
    private void Freeze(int count, GRContext? gpu, SKRectI screen)
    {
        // Photographs are not taken every frame, so the scene may well have moved between two of them.
        if (Exact || !still.Fills(screen.Size))
        {
            Paint(cameras[..count], still.Begin(gpu, screen.Size), gpu, screen);
            still.End();
        }

        for (var i = 0; i < count; i++)
        {
            var (frame, view) = Frame(cameras[i], screen);
            painter.KeepReady(cameras[i], frame, view);
        }

        cameras.RemoveRange(0, count);
    }

    private void StackCameras(SKRectI screen)
    {
        cameras.Clear();
        for (var i = 0; i < Camera.Live.Count; i++)
        {
            if (Camera.Live[i] is { TextureAspect: null, Size: > 0 } camera
                && Frame(camera, screen).View is { Width: > 0, Height: > 0 })
            {
                cameras.Add(camera);
            }
        }

        cameras.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
        for (var i = 0; i < cameras.Count; i++)
        {
            cameras[i].IsLowest = i == 0;
        }
    }
}
