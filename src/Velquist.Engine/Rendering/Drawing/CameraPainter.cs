using SkiaSharp;
using Velquist.Engine.Cameras;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Draws what one camera sees onto a canvas.</summary>
internal sealed class CameraPainter(DrawList list, TileCache tiles, CameraFeeds? feeds) : IDisposable
{
    private readonly DrawPass pass = new(tiles) { Feeds = feeds };
    private readonly List<(Renderer Renderer, Placement Placement)> seen = [];

    /// <summary>The camera's view fills <paramref name="frame"/>, of which only <paramref name="view"/> is drawn.</summary>
    public void Paint(Camera camera, SKCanvas canvas, GRContext? gpu, SKRect frame, SKRect view)
    {
        pass.Begin(canvas, gpu, WorldToScreen(camera, frame));
        Prepare(camera, view);
        tiles.FinishPlanned();
        feeds?.PaintWanted(gpu);

        canvas.Save();
        canvas.ClipRect(view);
        if (camera.Node.Get<Sky>() is { IsLive: true } sky)
        {
            sky.Draw(pass, frame);
        }
        else if (camera.Background is { } background)
        {
            canvas.Clear(background.ToSkia());
        }

        foreach (var (renderer, placement) in seen)
        {
            canvas.Save();
            canvas.ClipRect(placement.View);
            renderer.Draw(pass, placement);
            canvas.Restore();
        }

        canvas.Restore();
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
