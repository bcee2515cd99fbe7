using SkiaSharp;
using Velquist.Engine.Cameras;
using Velquist.Engine.Particles;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Draws what cameras see. Several are planned together, bottom first, so that what an upper one hides is not painted
/// by a lower one; then each is painted in turn.
/// </summary>
internal sealed class CameraPainter(DrawList list, TileCache tiles, CameraFeeds? feeds) : IDisposable
{
    private readonly DrawPass pass = new(tiles) { Feeds = feeds };

    /// <summary>Everything planned, from back to front. Each camera's stretch begins with an empty entry for its background.</summary>
    private readonly List<(Renderer? Renderer, Placement Placement)> seen = [];
    private readonly Queue<(Camera Camera, SKRect Frame, int First, int End)> planned = new();

    /// <summary>The camera's view fills <paramref name="frame"/>, of which only <paramref name="view"/> is drawn.</summary>
    public void Plan(Camera camera, SKRect frame, SKRect view)
    {
        var first = seen.Count;
        var backgroundAlpha = SkyOf(camera) is null ? camera.Background?.A ?? 0 : 1;
        seen.Add((null, new Placement(default, view, backgroundAlpha)));
        camera.NoteDrawn(tiles.Frame);
        Begin(pass.Canvas, camera, frame);
        foreach (ref readonly var entry in list.Entries)
        {
            if (camera.Mask.Contains(entry.Renderer.Node.Layer)
                && list.Place(entry, pass.WorldToScreen, view) is { View.Width: > 0, View.Height: > 0 } placement
                && entry.Renderer.Prepare(pass, ref placement))
            {
                seen.Add((entry.Renderer, placement));
            }
        }

        planned.Enqueue((camera, frame, first, seen.Count));
    }

    /// <summary>Makes ready what the planned cameras need. Hidden pictures are too, for the frame that uncovers them.</summary>
    public void FinishPlans(GRContext? gpu, SKRect screen)
    {
        tiles.FinishPlanned();
        feeds?.PaintWanted(gpu);
        pass.Occlusion.Reset(screen);
        for (var depth = seen.Count - 1; depth >= 0; depth--)
        {
            pass.Occlusion.Depth = depth;
            switch (seen[depth])
            {
                case (PictureRenderer { IsOpaque: true, Picture: { } picture }, { Alpha: >= 1 } placement):
                    pass.Occlusion.Hide(tiles, picture, placement);
                    break;
                case (MeshRenderer { IsOpaque: true, Solid: { } solid }, { Alpha: >= 1, ToScreen.IsUpright: true } placement):
                    HideSolid(solid, placement);
                    break;
                case (TextureRenderer { IsOpaque: true } feed, { Alpha: >= 1, ToScreen.IsUpright: true } placement)
                    when pass.Feeds?.ImageOf(feed.Source) is not null:
                    HideSolid(feed.Solid, placement);
                    break;
                case (null, { Alpha: >= 1 } background):
                    pass.Occlusion.Hide(background.View);
                    break;
            }
        }
    }

    /// <summary>Paints the lowest of the planned cameras.</summary>
    public void PaintNext(SKCanvas canvas)
    {
        var (camera, frame, first, end) = planned.Dequeue();
        Begin(canvas, camera, frame);
        for (var depth = first; depth < end; depth++)
        {
            var (renderer, placement) = seen[depth];
            pass.Occlusion.Depth = depth;
            if (pass.Occlusion.Shows(placement.View))
            {
                if (renderer is not ParticleEmitter emitter || !emitter.Joins(pass, placement))
                {
                    pass.FlushSprites();
                }

                canvas.Save();
                canvas.ClipRect(placement.View);
                if (renderer is null)
                {
                    PaintBackground(camera, frame);
                }

                renderer?.Draw(pass, placement);
                canvas.Restore();
            }
        }

        pass.FlushSprites();
        if (planned.Count == 0)
        {
            seen.Clear();
        }
    }

    /// <summary>Draws nothing, but keeps what the camera sees from being dropped from the cache.</summary>
    public void KeepReady(Camera camera, SKRect frame, SKRect view)
    {
        Plan(camera, frame, view);
        tiles.FinishPlanned();
        planned.Clear();
        seen.Clear();
    }

    public void Dispose() => pass.Dispose();

    private static Sky? SkyOf(Camera camera) => camera.Node.Get<Sky>() is { IsLive: true } sky ? sky : null;

    private void Begin(SKCanvas canvas, Camera camera, SKRect frame)
    {
        var pixelsPerUnit = frame.Height / (2.0 * camera.Size);
        var (sin, cos) = double.SinCosPi(camera.Node.Angle / 180.0);
        var eye = camera.Node.ExactPosition;
        var worldToScreen = Projection.Scaling(pixelsPerUnit, -pixelsPerUnit).Moved(frame.MidX, frame.MidY)
            * new Projection(cos, sin, 0, -sin, cos, 0)
            * Projection.Translation(-eye.X, -eye.Y);
        pass.Brushes.CameraTint = Effects.ColorGrading.BrushTint(camera);
        pass.Begin(canvas, worldToScreen, frame.Height / Screen.HEIGHT, camera.ZoomRate, camera.ZoomingDetail);
    }

    /// <summary>Marks an upright rectangle, in the renderer's units, that it paints opaque.</summary>
    private void HideSolid(Rect solid, in Placement placement)
    {
        var corners = new SKRect(solid.Left, solid.Bottom, solid.Right, solid.Top);
        pass.Occlusion.Hide(SKRect.Intersect(placement.ToScreen.Apply(corners), placement.View));
    }

    private void PaintBackground(Camera camera, SKRect frame)
    {
        if (SkyOf(camera) is { } sky)
        {
            pass.Canvas.ClipRect(pass.Occlusion.OpenArea());
            sky.Draw(pass, frame);
        }
        else if (camera.Background is { } background)
        {
            pass.Canvas.Clear((background * pass.Brushes.CameraTint).ToSkia());
        }
    }
}
