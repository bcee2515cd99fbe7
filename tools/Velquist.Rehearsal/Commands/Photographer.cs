using SkiaSharp;

namespace Velquist.Rehearsal.Commands;

/// <summary>Writes pictures of the running game into a folder, named by game time so that they sort as they happened.</summary>
public sealed class Photographer(string folder) : IDisposable
{
    private const int QUICK_COMPRESSION = 2;

    private readonly Compositor compositor = new() { Exact = true };

    public int Count { get; private set; }

    public void Take(string? name = null)
    {
        using var picture = compositor.Photograph();
        Directory.CreateDirectory(folder);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(Path.Combine(folder, $"{Clock.UnscaledTime:0000.00}{(name is null ? "" : "-")}{name}.png"));
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QUICK_COMPRESSION));
        Count++;
    }

    public void TakeEvery(float seconds)
    {
        if (Clock.Frame % Math.Max(1, (int)(seconds * Clock.FRAMES_PER_SECOND)) == 0)
        {
            Take();
        }
    }

    public void Dispose() => compositor.Dispose();
}
