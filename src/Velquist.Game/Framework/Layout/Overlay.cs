namespace Velquist.Game.Framework.Layout;

/// <summary>What is drawn over the scene: its layer, its scale, and its sorting orders from the back to the front.</summary>
public static class Overlay
{
    public const string LAYER = "Overlay";
    public const float CAMERA_SIZE = 5;
    public const float CAMERA_DEPTH = 100;

    /// <summary>The overlay units in one unit of a canvas, which is one pixel of the <see cref="Screen"/>.</summary>
    public const float PIXEL = 2 * CAMERA_SIZE / Screen.HEIGHT;

    public const int HAND = 100;
    public const int BANDS = 200;
    public const int BUTTONS = 300;
    public const int MENU = 400;
    public const int DIALOG = 500;
    public const int COVER = 600;
    public const int SUBTITLES = 700;
    public const int PAD_MARKER = 800;

    /// <summary>A canvas that fills the screen, measured in pixels from its centre.</summary>
    public static Node AddCanvas(this SceneKit kit, string name, int order) =>
        Scene.Root.AddCanvas(name, kit.OverlayCamera, order);

    public static Node AddCanvas(this Node parent, string name, Camera overlayCamera, int order)
    {
        var node = parent.Add(name);
        node.Layer = LAYER;
        node.LocalScale = new(PIXEL);
        node.Attach(new Canvas { Camera = overlayCamera, Order = order });
        return node;
    }
}
