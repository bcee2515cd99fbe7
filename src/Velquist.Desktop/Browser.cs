using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>Shows the game's own pages in the player's browser.</summary>
internal static class Browser
{
    public static void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
        {
            Log.Info($"No browser showed {page}: {SDL_GetError()}");
        }
    }
}
