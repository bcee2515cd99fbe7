namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// Fades out parts that the valley's widest shots make thinner than a pixel: there they show nothing, yet each one
/// would still be drawn.
/// </summary>
public sealed class DistantDetail : Component, ILateFrameHook
{
    /// <summary>Up to this view size a rope is still about a pixel thick.</summary>
    private const float SHOWN_UP_TO = 2500;

    /// <summary>From this view size on, nothing thinner than a dozen units can be seen.</summary>
    private const float GONE_FROM = 4000;

    public required Camera camera;
    public required RenderGroup group;

    /// <summary>Lets everything below the node fade with distance.</summary>
    public static DistantDetail On(Node node, Camera camera) =>
        node.Attach(new DistantDetail { camera = camera, group = node.Attach(new RenderGroup()) });

    public void OnLateFrame() =>
        group.Alpha = 1 - Math.Clamp((camera.Size - SHOWN_UP_TO) / (GONE_FROM - SHOWN_UP_TO), 0, 1);
}
