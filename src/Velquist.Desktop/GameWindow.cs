/*
 * Owns the SDL window, its OpenGL context and the painter that draws into it. The main loop calls
 * PollEvents, which empties SDL's queue into InputQueue and Stage, and later Present, which paints
 * and swaps. Handle deals with the pointer, keys and minimising, and leaves other events to the
 * controller. Full screen is a setting in Display, which PollEvents compares with the window's own
 * state and applies.
 */
using SDL;
using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>The window: it turns the system's events into the game's input, and shows each frame.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string TITLE = "Velquist";
    private const int STENCIL_BITS = 8;
    private const int SMALLEST_SIZE_DIVISOR = 4;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlPainter painter;
    /// <summary>
    /// Field initialisers run before the constructor's body, so the gamepad subsystem is started
    /// ahead of SDL_Init below.
    /// </summary>
    private readonly Controller controller = new();
    private bool fullScreen;
    private bool minimised;

    public GameWindow()
    {
        if (!Typefaces.AreAvailable)
        {
            throw new MissingFacilityException("a monospace font, such as DejaVu Sans Mono");
        }

        // Left to itself, SDL falls back on a driver that draws nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new MissingFacilityException("a display");
        }

        // These attributes shape the framebuffer, so they must be set before the window is
        // created. The painter is told the same number of stencil bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        window = SDL_CreateWindow(TITLE, Screen.WIDTH, Screen.HEIGHT, flags | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A failed window passes on as a null context, so the one check below covers both failures
        // and reports SDL's reason.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new MissingFacilityException("OpenGL", SDL_GetError());
        }

        SDL_SetWindowMinimumSize(window, Screen.WIDTH / SMALLEST_SIZE_DIVISOR, Screen.HEIGHT / SMALLEST_SIZE_DIVISOR);
        SDL_GL_SetSwapInterval(1);
        SDL_DisableScreenSaver();
        WindowIcon.Set(window);
        // Comes last because the painter looks up OpenGL functions, which needs the context that
        // was made current above.
        painter = new(STENCIL_BITS);
    }

    private Letterbox Letterbox
    {
        get
        {
            // Asked afresh on each use, so a resized window needs no event of its own. These are
            // pixels, which on a dense display outnumber the window's units.
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Tells the player something when the game itself no longer can.</summary>
    public static void Alert(string message)
    {
        // Written to the terminal first, so the message is not lost where no box can be shown. The
        // box has no parent window, so this also works before a window exists.
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, TITLE, message, null);
    }

    /// <param name="takeInput">False while a walkthrough is the player.</param>
    public void PollEvents(bool takeInput = true)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Closing is obeyed even when takeInput is false.
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                Stage.Quit();
            }
            else if (takeInput)
            {
                Handle(happening);
            }
        }

        // F11 only changes the setting. Comparing after the queue is empty applies it in the same
        // poll, and calls SDL only on a real change: two presses in one poll cancel out.
        if (fullScreen != Display.FullScreen)
        {
            fullScreen = Display.FullScreen;
            SDL_SetWindowFullscreen(window, fullScreen);
        }
    }

    public GraphicsMemory Memory => painter.Memory;

    public void Present()
    {
        if (!minimised)
        {
            painter.Paint(Letterbox);
            SDL_GL_SwapWindow(window);
        }
    }

    public void Dispose()
    {
        // The order matters: the painter frees OpenGL objects and so needs the context alive, the
        // context goes before its window, and SDL itself stops last.
        painter.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // SDL reports a finger as the left mouse button too, so the mouse events serve both.
    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press must land where the button went down, even if no motion event led
                // there, as with a finger.
                MovePointer(happening.button.x, happening.button.y);
                InputQueue.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
            // The button may come up over another program's window once focus is gone, so losing
            // focus also lets go. The condition above belongs to the button label alone.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.ReleasePointer();
                break;
            // Without the check for repeats, holding F11 would keep switching full screen on and
            // off.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happening.key.repeat:
                PressKey(happening.key.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                ReleaseKey(happening.key.key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                controller.Handle(happening);
                break;
        }
    }

    private static void PressKey(SDL_Keycode key)
    {
        if (key == SDL_Keycode.SDLK_ESCAPE)
        {
            InputQueue.PressBack();
        }
        else if (key == SDL_Keycode.SDLK_F11)
        {
            Display.FullScreen = !Display.FullScreen;
        }
    }

    private static void ReleaseKey(SDL_Keycode key)
    {
        if (key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
        {
            // Both sets of letters run without gaps, so the distance from A carries over: C is 2
            // past A in each.
            InputQueue.ReleaseKey(ConsoleKey.A + (int)(key - SDL_Keycode.SDLK_A));
        }
    }

    /// <summary>
    /// Mouse positions come in window units, but Letterbox works in pixels. At a density of 2, the
    /// point (100, 50) becomes (200, 100).
    /// </summary>
    private void MovePointer(float x, float y) =>
        InputQueue.MovePointer(Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window)));

    private void SetMinimised(bool value)
    {
        // A window can report both restored and maximised; only a real change reaches the queue.
        if (minimised != value)
        {
            minimised = value;
            InputQueue.SetPaused(value);
        }
    }
}
