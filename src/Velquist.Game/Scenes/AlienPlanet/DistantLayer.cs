namespace Velquist.Game.Scenes.AlienPlanet;

/// <summary>
/// Far scenery, which slides and shrinks less than the ground does. Its picture is drawn for a view of
/// <see cref="DRAWN_FOR_SIZE"/> that is centred on its parent.
/// </summary>
public sealed class DistantLayer : Component, ILateFrameHook
{
    public const float DRAWN_FOR_SIZE = 1400;

    // Even the sun sinks out of the frame when the camera rises far enough.
    private const float VERTICAL_SHARE = 0.75f;
    private const float MARGIN = 1.05f;

    public required Camera camera;

    /// <summary>From 0, as near as the ground, to 1, too far ever to change.</summary>
    public required float distance;

    /// <summary>Solid ground in front of it. While that spans the view, nothing below its top is worth drawing.</summary>
    public Rect? ground;

    public void OnLateFrame()
    {
        var view = camera.Node.Position;
        var zoom = float.Lerp(1, camera.Size / DRAWN_FOR_SIZE, distance);
        var slide = (view - Node.Parent!.Position) * new Vector2(1 - distance, 1 - (distance * VERTICAL_SHARE));
        Node.LocalScale = new(zoom);
        Node.Position = view - (slide * zoom);
        if (ground is { } solid)
        {
            var sight = Rect.Around(view, camera.ViewSize * MARGIN);
            var above = Rect.Between(Node.ToLocal(new(sight.Left, solid.Top)), Node.ToLocal(sight.Max));
            Node.Art().Clip = sight.Right < solid.Right && sight.Top > solid.Top ? above : null;
        }
    }
}
