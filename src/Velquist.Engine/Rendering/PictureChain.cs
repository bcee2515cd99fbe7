using SkiaSharp;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering;

/// <summary>
/// One picture shown at the pose of each of several nodes, such as the links of a rope, all in one draw: drawn as a
/// picture each, every link would cost a call of its own. The links are drawn in order, each over the one before.
/// </summary>
public sealed class PictureChain : Renderer
{
    /// <summary>However near the camera comes, the image stays within this many texels across.</summary>
    private const int MAX_TEXELS = 1024;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private SKImage? image;
    private SKShader? shader;
    private TileGrid grid;

    public required Picture Picture { get; init; }

    /// <summary>The nodes at whose poses the picture is shown, which may be anywhere in the scene.</summary>
    public List<Node> Links { get; } = [];

    internal override bool Prepare(DrawPass pass, ref Placement placement)
    {
        if (Links.Count == 0)
        {
            return false;
        }

        var ink = Picture.Ink;
        var bounds = SKRect.Empty;
        foreach (var link in Links)
        {
            var box = ToScreen(pass, link).Apply(ink);
            bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
        }

        var view = SKRect.Intersect(placement.View, SKRect.Inflate(bounds, 1, 1));
        placement = placement with { View = view };
        return !view.IsEmpty;
    }

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        var image = ImageFor(ToScreen(pass, Links[0]).Scale);
        var texels = grid.ToTexels;
        var toPicture = texels.Inverse;
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(image.Width, 0), new(0, image.Height), new(image.Width, image.Height)];
        ReadOnlySpan<int> triangles = [0, 1, 2, 1, 3, 2];
        Span<Vector2> onScreen = stackalloc Vector2[corners.Length];
        foreach (var link in Links)
        {
            var toScreen = ToScreen(pass, link) * toPicture;
            for (var corner = 0; corner < corners.Length; corner++)
            {
                onScreen[corner] = toScreen.Apply(corners[corner]);
            }

            foreach (var corner in triangles)
            {
                pass.Triangles.Add(onScreen[corner], corners[corner]);
            }
        }

        var paint = PaintFor(pass, placement);
        paint.Shader = shader;
        pass.Triangles.Flush(pass.Canvas, paint);
        paint.Shader = null;
    }

    protected override void OnDestroyed() => Forget();

    /// <summary>From the picture's units, with y down, to the screen's.</summary>
    private static Projection ToScreen(DrawPass pass, Node link) =>
        pass.WorldToScreen * Projection.Flat(link.World) * Projection.FlipY;

    /// <summary>The picture rasterised as sharp as it is seen, at the zoom steps of the tiles.</summary>
    private SKImage ImageFor(double pixelsPerUnit)
    {
        var ink = Picture.Ink;
        var sharpest = (MAX_TEXELS - (2 * TileGrid.MARGIN)) / Math.Max(ink.Width, ink.Height);
        var wanted = TileGrid.For(ink, Math.Min(pixelsPerUnit, sharpest));
        if (image is not null && wanted == grid)
        {
            return image;
        }

        Forget();
        grid = wanted;
        var inked = grid.ToTexels.Apply(ink);
        var size = new SKSizeI(
            (int)MathF.Ceiling(inked.Right) + TileGrid.MARGIN, (int)MathF.Ceiling(inked.Bottom) + TileGrid.MARGIN);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.SetMatrix(grid.ToTexels.ToSkia());
        surface.Canvas.DrawPicture(Picture.Drawing);
        image = surface.Snapshot();
        shader = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Sampling);
        return image;
    }

    private void Forget()
    {
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
    }
}
