namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// Gives a flat picture a depth. The camera is taken to stand as far back as its view is tall, so a layer slides and swells
/// the less, the farther it is. Its art is drawn as seen from the cliff, a thousand units to half the view's height, with its
/// origin on the horizon. Moving its parent moves it in the world.
/// </summary>
public sealed class PerspectiveLayer : Component, ILateFrameHook
{
    public const float AT_INFINITY = 1e9f;
    private const float ART_UNITS = 1000;
    private const float ART_REACH = 4000;
    private const float EYE_BELOW_CENTER = 0.7f;
    private const float REFERENCE_SIZE = 11500;
    private const float GROUND_Y = 3100;
    private const float TOWER_HEIGHT = 12400;

    private static readonly Vector2 referenceEye = new(8200, 7010);

    public required Camera camera;
    public required float depth;

    /// <summary>In art units: on the ground, and from the top of the beacon.</summary>
    public (Vector2 Low, Vector2 High) offset;

    /// <summary>The height of the picture as seen from the top of the beacon, where the air is thin.</summary>
    public float squashAloft = 1;

    /// <summary>Its colour as seen from the top of the beacon.</summary>
    public Color tintAloft = Color.White;

    private (PerspectiveLayer Layer, float SolidBelow, RenderGroup Group)? cover;

    /// <summary>0 for a view that stands on the valley floor and 1 on top of the beacon, rising on into space.</summary>
    public static float AltitudeOf(Camera camera) =>
        Math.Max(0, (camera.Node.Position.Y - (EYE_BELOW_CENTER * camera.Size) - GROUND_Y) / TOWER_HEIGHT);

    /// <summary>Saves drawing what a nearer layer hides, which is all below that height of the nearer layer's art.</summary>
    public void EndBehind(PerspectiveLayer nearer, float solidBelow) =>
        cover = (nearer, solidBelow, Node.Attach(new RenderGroup()));

    public void OnLateFrame()
    {
        Place();
        if (cover is var (nearer, solidBelow, group))
        {
            // Its own turn may come later in the frame, and after a cut it would still be standing in the old view.
            nearer.Place();
            var bottom = Node.ToLocal(nearer.Node.ToWorld(new Vector2(0, solidBelow))).Y;
            group.Clip = Rect.Between(new(-ART_REACH, bottom), new(ART_REACH, ART_REACH));
        }
    }

    /// <summary>Where the horizon lies, in half views from the centre: the higher the camera, the more it looks up.</summary>
    private static float Horizon(float altitude) => -0.26f - (0.26f * altitude) - (0.07f * altitude * altitude);

    private void Place()
    {
        var altitude = AltitudeOf(camera);
        var aloft = Math.Min(altitude, 1);
        var eye = camera.Node.Position + new Vector2(0, Horizon(altitude) * camera.Size);
        var nearness = camera.Size / (camera.Size + depth);
        var scale = (REFERENCE_SIZE + depth) / ART_UNITS * nearness;
        var origin = referenceEye + Node.Parent!.LocalPosition;
        Node.Position = eye + ((origin - eye) * nearness) + (Vector2.Lerp(offset.Low, offset.High, aloft) * scale);
        Node.LocalScale = new(scale, scale * float.Lerp(1, squashAloft, aloft));
        Node.Get<Renderer>()?.Tint = Color.Lerp(Color.White, tintAloft, aloft);
    }
}
