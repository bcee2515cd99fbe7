using SkiaSharp;
using Velquist.Engine.Cameras;
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>The textures of cameras that feed screens, each drawn only when, where and as large as it is seen.</summary>
internal sealed class CameraFeeds(DrawList list, TileCache tiles) : IDisposable
{
    private const double MIN_HEIGHT = 32;
    private const double MAX_HEIGHT = 1440;

    /// <summary>Pixels drawn beyond what is seen, for filtering to read.</summary>
    private const int BLEED = 2;

    private readonly CameraPainter painter = new(list, tiles, feeds: null);
    private readonly Dictionary<Camera, Feed> feeds = [];

    /// <param name="part">What is seen of the texture, from (0, 0) at its top left to (1, 1).</param>
    public void Want(Camera camera, double pixelsHigh, SKRect part)
    {
        if (!feeds.TryGetValue(camera, out var feed))
        {
            feeds[camera] = feed = new Feed();
        }

        feed.Part = feed.Height == 0 ? part : SKRect.Union(feed.Part, part);

        // Sizes go in steps, so that a zoom does not make a new surface every frame.
        var height = Math.Pow(2, Math.Ceiling(4 * Math.Log2(pixelsHigh)) / 4);
        feed.Height = Math.Max(feed.Height, (int)Math.Clamp(height, MIN_HEIGHT, MAX_HEIGHT));
    }

    public SKImage? ImageOf(Camera camera) => feeds.GetValueOrDefault(camera)?.Image;

    public void PaintWanted(GRContext? gpu)
    {
        foreach (var (camera, feed) in feeds)
        {
            if (feed is { Height: > 0, Image: null })
            {
                var area = SKRectI.Create((int)MathF.Round(feed.Height * camera.Aspect), feed.Height);
                var surface = feed.Surface.Get(gpu, area.Width, area.Height);
                var seen = SKRectI.Round(Projection.Scaling(area.Width, area.Height).Apply(feed.Part));
                seen.Inflate(BLEED, BLEED);
                surface.Canvas.Clear();
                seen.Intersect(area);
                painter.Plan(camera, area, seen);
                painter.FinishPlans(gpu, seen);
                painter.PaintNext(surface.Canvas);
                feed.Effects.ApplyInPlace(camera, surface.Canvas, area);
                feed.Image = surface.Snapshot();
            }
        }
    }

    public void EndFrame()
    {
        foreach (var (camera, feed) in feeds)
        {
            feed.Image?.Dispose();
            feed.Image = null;
            if (feed.Height == 0)
            {
                feed.Surface.Dispose();
                feed.Effects.Dispose();
                feeds.Remove(camera);
            }

            feed.Height = 0;
        }
    }

    public void Dispose()
    {
        // With nothing wanted any more, ending a frame frees every feed.
        EndFrame();
        painter.Dispose();
    }

    private sealed class Feed
    {
        public Offscreen Surface { get; } = new();

        public EffectPass Effects { get; } = new();

        public int Height { get; set; }

        public SKRect Part { get; set; }

        public SKImage? Image { get; set; }
    }
}
