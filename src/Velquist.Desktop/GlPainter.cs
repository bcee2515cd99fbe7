/*
 * Runs Skia on the OpenGL context that is current when it is built, and needs that context until
 * Dispose. Paint has the compositor draw either straight into the window or into an offscreen
 * surface that is then scaled into the letterbox. Both surfaces are kept between frames and
 * replaced when their size changes. After drawing, Paint flushes and then frees what scene loads
 * and unused textures have left.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>Draws the game into the current OpenGL context, letterboxed, at the resolution that the player chose.</summary>
internal sealed class GlPainter : IDisposable
{
    private const uint GL_RGBA8 = 0x8058;

    /// <summary>For glyphs and passing surfaces only: the compositor keeps its pictures on a budget of its own.</summary>
    private const long SCRATCH_BYTES = 48 << 20;

    /// <summary>The textures of tiles let go stay on as scratch, filling the budget above; those unused this long are freed.</summary>
    private const long UNUSED_MS = 2000;
    private const int PURGE_FRAMES = 120;

    private readonly int stencilBits;
    private readonly GRGlInterface functions;
    private readonly GRContext gpu;
    private readonly Compositor compositor;
    private readonly NativeHeap heap = new();
    private readonly SceneLeftovers leftovers;
    private (Letterbox Letterbox, SKSurface Surface)? window;
    private (SKSizeI Size, SKSurface Surface)? offscreen;
    private int frames;

    public GlPainter(int stencilBits)
    {
        this.stencilBits = stencilBits;

        // Under GLX every name resolves to something, and Skia would crash calling what it took for EGL.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw new MissingFacilityException("OpenGL 2.1 or later");
        gpu = GRContext.CreateGl(functions) ?? throw new MissingFacilityException("OpenGL 2.1 or later");
        gpu.SetResourceCacheLimit(SCRATCH_BYTES);
        compositor = new() { Textures = new GlTextures(gpu) };
        leftovers = new(heap);
    }

    public GraphicsMemory Memory
    {
        get
        {
            gpu.GetResourceCacheUsage(out _, out var cacheBytes);
            return new(compositor.TileBytes, compositor.PageBytes, cacheBytes, heap.InUseBytes);
        }
    }

    public void Paint(Letterbox letterbox)
    {
        var canvas = WindowSurface(letterbox).Canvas;
        var picture = letterbox.Picture;
        // A null PictureHeight means the height of the picture in the window. With a picture 1080
        // high and a RenderScale of 0.5, this gives 540.
        var height = (int)((Display.PictureHeight ?? picture.Height) * Display.RenderScale);
        // Drawing directly needs an unscaled picture that fills the window, since the compositor
        // is given only a size and no offset for the bars.
        if (height == picture.Height && picture.Size == new SKSizeI(letterbox.WindowWidth, letterbox.WindowHeight))
        {
            compositor.Draw(canvas, picture.Width, picture.Height);
        }
        else
        {
            // Never below 1, so that a tiny window or scale cannot ask for an empty surface. At
            // 16:9, a height of 540 gives a width of 960.
            var size = new SKSizeI(Math.Max(1, (int)MathF.Round(height * Screen.ASPECT)), Math.Max(1, height));
            var surface = OffscreenSurface(size);
            compositor.Draw(surface.Canvas, size.Width, size.Height);
            // Released at the end of this block; a snapshot still alive at the next frame would
            // make Skia copy the surface before drawing on it.
            using var image = surface.Snapshot();
            // This paints the bars, which the picture does not cover.
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(image, picture, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // Skia only queues draws until now, and the caller swaps the window right after Paint. The
        // clean-up below also relies on the frame's work having been sent.
        gpu.Flush();
        leftovers.FreeAfterLoad(gpu);
        if (++frames % PURGE_FRAMES == 0)
        {
            gpu.PurgeUnusedResources(UNUSED_MS);
        }
    }

    public void Dispose()
    {
        // What was made from the Skia context goes before the context, and the function table that
        // the context calls goes last.
        leftovers.Dispose();
        heap.Dispose();
        compositor.Dispose();
        offscreen?.Surface.Dispose();
        window?.Surface.Dispose();
        gpu.Dispose();
        functions.Dispose();
    }

    private SKSurface WindowSurface(Letterbox letterbox)
    {
        // With no surface yet the left side is null, which differs from any letterbox, so the
        // first call creates one.
        if (window?.Letterbox != letterbox)
        {
            window?.Surface.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // origin below.
            using var target = new GRBackendRenderTarget(
                letterbox.WindowWidth, letterbox.WindowHeight, 0, stencilBits, new GRGlFramebufferInfo(0, GL_RGBA8));
            window = (letterbox, SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return window.Value.Surface;
    }

    private SKSurface OffscreenSurface(SKSizeI size)
    {
        if (offscreen?.Size != size)
        {
            offscreen?.Surface.Dispose();
            // Unbudgeted, so a large surface does not eat into SCRATCH_BYTES.
            offscreen = (size, SKSurface.Create(gpu, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888)));
        }

        return offscreen.Value.Surface;
    }
}
