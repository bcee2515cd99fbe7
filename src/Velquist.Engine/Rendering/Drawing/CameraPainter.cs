using SkiaSharp;
using Velquist.Engine.Cameras;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Draws what one camera sees onto a canvas.</summary>
internal sealed class CameraPainter(DrawList list, TileCache tiles, CameraFeeds? feeds) : IDisposable
{
    private readonly DrawPass pass = new(tiles) { Feeds = feeds };
    private readonly Occlusion occlusion = new();
    private readonly List<(Renderer Renderer, Placement Placement)> seen = [];

    /// <summary>The camera's view fills <paramref name="frame"/>, of which only <paramref name="view"/> is drawn.</summary>
    public void Paint(Camera camera, SKCanvas canvas, GRContext? gpu, SKRect frame, SKRect view)
    {
        pass.Begin(canvas, WorldToScreen(camera, frame), frame.Height / Screen.HEIGHT);
        Prepare(camera, view);
        tiles.FinishPlanned();
        feeds?.PaintWanted(gpu);
        LeaveOutWhatIsHidden(view);

        PaintBackground(camera, frame);
        foreach (var (renderer, placement) in seen)
        {
            canvas.Save();
            canvas.ClipRect(placement.View);
            renderer.Draw(pass, placement);
            canvas.Restore();
        }

        seen.Clear();
    }

    /// <summary>Draws nothing, but keeps what the camera sees from being dropped from the cache.</summary>
    public void KeepReady(Camera camera, SKRect frame, SKRect view)
    {
        pass.Begin(pass.Canvas, WorldToScreen(camera, frame), frame.Height / Screen.HEIGHT);
        Prepare(camera, view);
        tiles.FinishPlanned();
        seen.Clear();
    }

    public void EndFrame() => pass.Triangles.EndFrame();

    public void Dispose() => pass.Dispose();

    private static Projection WorldToScreen(Camera camera, SKRect frame)
    {
        var pixelsPerUnit = frame.Height / (2.0 * camera.Size);
        var (sin, cos) = double.SinCosPi(camera.Node.Angle / 180.0);
        var eye = camera.Node.ExactPosition;
        return Projection.Scaling(pixelsPerUnit, -pixelsPerUnit).Moved(frame.MidX, frame.MidY)
            * new Projection(cos, sin, 0, -sin, cos, 0)
            * Projection.Translation(-eye.X, -eye.Y);
    }

    private void PaintBackground(Camera camera, SKRect frame)
    {
        pass.Canvas.Save();
        pass.Canvas.ClipRect(occlusion.Open);
        if (camera.Node.Get<Sky>() is { IsLive: true } sky)
        {
            sky.Draw(pass, frame);
        }
        else if (camera.Background is { } background)
        {
            pass.Canvas.Clear(background.ToSkia());
        }

        pass.Canvas.Restore();
    }

    // Hidden pictures have still been planned, so they are ready on the frame that uncovers them.
    private void LeaveOutWhatIsHidden(SKRect view)
    {
        occlusion.Reset(view);
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            var (renderer, placement) = seen[i];
            if (occlusion.Open.IsEmpty || !placement.View.IntersectsWith(occlusion.Open))
            {
                seen.RemoveAt(i);
                continue;
            }

            seen[i] = (renderer, placement with { View = SKRect.Intersect(placement.View, occlusion.Open) });
            if (renderer is PictureRenderer { IsOpaque: true, Picture: { } picture } && placement.Alpha >= 1)
            {
                occlusion.Hide(tiles, picture, placement);
            }
        }
    }

    private void Prepare(Camera camera, SKRect view)
    {
        foreach (ref readonly var entry in list.Entries)
        {
            if (camera.Mask.Contains(entry.Renderer.Node.Layer)
                && list.Place(entry, pass.WorldToScreen, view) is { View.Width: > 0, View.Height: > 0 } placement
                && entry.Renderer.Prepare(pass, ref placement))
            {
                seen.Add((entry.Renderer, placement));
            }
        }
    }
}
