namespace Velquist.Engine.Services;

/// <summary>How the game would like to be shown. The host follows it; the display's own mode is never changed.</summary>
public static class Display
{
    /// <summary>Borderless full screen.</summary>
    public static bool FullScreen { get; set; }

    /// <summary>The picture's height in pixels before <see cref="RenderScale"/>; null to match the window.</summary>
    public static int? PictureHeight { get; set; }

    /// <summary>Below 1, the picture is drawn smaller and enlarged to fit.</summary>
    public static float RenderScale { get; set; } = 1;
}
