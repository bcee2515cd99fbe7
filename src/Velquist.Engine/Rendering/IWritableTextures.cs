using SkiaSharp;

namespace Velquist.Engine.Rendering;

/// <summary>
/// Makes textures on the graphics card whose texels are copied straight in. Drawing into a texture instead costs the
/// software renderer a pass of its own, and a wait before anything may be drawn from it.
/// </summary>
public interface IWritableTextures
{
    /// <summary>A texture whose texels are undefined until written.</summary>
    IWritableTexture Create(int width, int height);
}

/// <summary>A texture of <see cref="IWritableTextures"/>. Disposing it frees it once the card has drawn from it.</summary>
public interface IWritableTexture : IDisposable
{
    /// <summary>What to draw from. It shows every write, also those made after it was taken.</summary>
    SKImage Image { get; }

    /// <summary>
    /// Copies texels in at once, ahead of draws that are recorded but not yet sent to the card, so only texels that no
    /// such draw reads may be written.
    /// </summary>
    void Write(SKPixmap texels, int left, int top);
}
