/*
 * Makes textures with direct OpenGL calls and wraps them as Skia images, so that Write can replace
 * part of a texture while the image stays the same. Skia remembers the OpenGL state it last set,
 * so Create and Write both end by telling it which state they changed. A texture is deleted
 * through its image: disposing the image leads Skia to call Delete. The context must be current
 * for all of this, construction included.
 */
using SkiaSharp;
using Velquist.Engine.Rendering;
using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>Textures whose texels are copied in with OpenGL itself, behind the back of Skia, which is told so.</summary>
internal sealed unsafe class GlTextures : IWritableTextures
{
    private const uint GL_TEXTURE_2D = 0x0DE1;
    private const uint GL_RGBA = 0x1908;
    private const uint GL_RGBA8 = 0x8058;
    private const uint GL_UNSIGNED_BYTE = 0x1401;
    private const uint GL_TEXTURE_MIN_FILTER = 0x2801;
    private const uint GL_TEXTURE_MAG_FILTER = 0x2800;
    private const uint GL_TEXTURE_MAX_LEVEL = 0x813D;
    private const int GL_LINEAR = 0x2601;
    private const uint GL_UNPACK_ALIGNMENT = 0x0CF5;
    private const uint GL_UNPACK_ROW_LENGTH = 0x0CF2;

    /// <summary>
    /// The kinds of state that the calls here change. A new call that touches another kind must add
    /// it, or Skia will draw with settings that no longer hold.
    /// </summary>
    private const GRGlBackendState TOUCHED = GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore;

    /// <summary>
    /// These lookups run while the object is constructed, so a missing function stops construction
    /// with Function's exception rather than failing at a later draw.
    /// </summary>
    private readonly delegate* unmanaged<int, uint*, void> genTextures = (delegate* unmanaged<int, uint*, void>)Function("glGenTextures");
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures = (delegate* unmanaged<int, uint*, void>)Function("glDeleteTextures");
    private readonly delegate* unmanaged<uint, uint, void> bindTexture = (delegate* unmanaged<uint, uint, void>)Function("glBindTexture");
    private readonly delegate* unmanaged<uint, uint, int, void> texParameter = (delegate* unmanaged<uint, uint, int, void>)Function("glTexParameteri");
    private readonly delegate* unmanaged<uint, int, void> pixelStore = (delegate* unmanaged<uint, int, void>)Function("glPixelStorei");
    private readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void> texImage =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Function("glTexImage2D");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> texSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Function("glTexSubImage2D");

    private readonly GRContext gpu;

    public GlTextures(GRContext gpu) => this.gpu = gpu;

    public IWritableTexture Create(int width, int height)
    {
        uint name;
        genTextures(1, &name);
        bindTexture(GL_TEXTURE_2D, name);
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_MIN_FILTER, GL_LINEAR);
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_MAG_FILTER, GL_LINEAR);
        // Only level 0 is given storage, so no further levels are declared, and the filters above
        // use none.
        texParameter(GL_TEXTURE_2D, GL_TEXTURE_MAX_LEVEL, 0);
        // The final 0 is a null pointer: storage is set aside but nothing is copied, so the texels
        // are undefined until Write fills them.
        texImage(GL_TEXTURE_2D, 0, GL_RGBA8, width, height, 0, GL_RGBA, GL_UNSIGNED_BYTE, 0);
        gpu.ResetContext(TOUCHED);

        // Only a description of the texture; disposing it leaves the texture itself alone.
        using var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(GL_TEXTURE_2D, name, GL_RGBA8));
        // The texture's name travels along as the release context, boxed, and comes back as
        // Delete's argument.
        var image = SKImage.FromTexture(
            gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul, null, Delete, name)
            ?? throw new InvalidOperationException("Skia cannot draw from a texture of OpenGL.");
        return new Texture(this, name, image);
    }

    private static nint Function(string name) =>
        SDL_GL_GetProcAddress(name) is var function and not 0 ? function : throw new MissingFacilityException($"OpenGL's {name}");

    // Skia lets go of the texture only after the last draw that reads it has been sent to the card.
    private void Delete(object? name)
    {
        // Unboxing demands the exact type, so Create must go on passing a uint.
        var texture = (uint)name!;
        deleteTextures(1, &texture);
    }

    private sealed class Texture(GlTextures textures, uint name, SKImage image) : IWritableTexture
    {
        public SKImage Image => image;

        public void Write(SKPixmap texels, int left, int top)
        {
            textures.bindTexture(GL_TEXTURE_2D, name);
            textures.pixelStore(GL_UNPACK_ALIGNMENT, sizeof(uint));
            // Counted in texels of four bytes, so the source may be a part of a wider picture:
            // 1024 bytes a row make 256 texels, even if only 200 are copied.
            textures.pixelStore(GL_UNPACK_ROW_LENGTH, texels.RowBytes / sizeof(uint));
            // The region must lie within the texture, or OpenGL rejects the copy.
            textures.texSubImage(GL_TEXTURE_2D, 0, left, top, texels.Width, texels.Height, GL_RGBA, GL_UNSIGNED_BYTE, texels.GetPixels());
            // Zero is OpenGL's default, rows as wide as the upload; a leftover length would skew a
            // later upload that does not set its own.
            textures.pixelStore(GL_UNPACK_ROW_LENGTH, 0);
            textures.gpu.ResetContext(TOUCHED);
        }

        /// <summary>
        /// The texture may outlive this call, until Skia has finished with it.
        /// </summary>
        public void Dispose() => image.Dispose();
    }
}
