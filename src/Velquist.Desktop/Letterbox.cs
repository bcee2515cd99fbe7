using SkiaSharp;

namespace Velquist.Desktop;

/// <summary>Where the 16:9 picture lies in a window, and the one conversion from the window to the game's screen.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public SKRectI Picture
    {
        get
        {
            var scale = Math.Min((float)WindowWidth / Screen.WIDTH, (float)WindowHeight / Screen.HEIGHT);
            var width = Math.Max(1, (int)MathF.Round(Screen.WIDTH * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.HEIGHT * scale));
            return SKRectI.Create((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>From window pixels, which count down from the top, to the game's screen. The bars count as its edge.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var picture = Picture;
        var share = new Vector2((pixel.X - picture.Left) / picture.Width, (picture.Bottom - pixel.Y) / picture.Height);
        return Rect.Unit.Clamp(share) * Screen.Size;
    }
}
