using SkiaSharp;
using Velquist.Engine.Rendering;

namespace Velquist.Tests.Engine.Rendering;

/// <summary>Textures kept in memory, as the card would keep them.</summary>
internal sealed class MemoryTextures : IWritableTextures
{
    public List<MemoryTexture> Made { get; } = [];

    /// <summary>How many of the textures made before each one were still in use when it was made.</summary>
    public List<int> InUseWhenMade { get; } = [];

    public IWritableTexture Create(int width, int height)
    {
        InUseWhenMade.Add(Made.Count(texture => !texture.IsDisposed));
        Made.Add(new MemoryTexture(width, height));
        return Made[^1];
    }
}

internal sealed class MemoryTexture(int width, int height) : IWritableTexture
{
    public SKBitmap Texels { get; } = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public bool IsDisposed { get; private set; }

    public SKImage Image => SKImage.FromBitmap(Texels);

    public void Write(SKPixmap texels, int left, int top)
    {
        using var target = Texels.PeekPixels().ExtractSubset(SKRectI.Create(left, top, texels.Width, texels.Height));
        Assert.True(texels.ReadPixels(target!));
    }

    public void Dispose() => IsDisposed = true;
}
