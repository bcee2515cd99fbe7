using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Toolkit.Effects.Layout;

/// <summary>
/// Paths and the lights that run along them. Points are in the parent's space, as <see cref="Artwork.Guide"/> gives them.
/// </summary>
public static class PathLayout
{
    /// <summary>A trail's length and width, in radii of its light.</summary>
    private const float TRAIL_LENGTH = 5;
    private const float TRAIL_WIDTH = 0.36f;
    private const float MAX_TRAIL_TIME = 0.8f;

    /// <summary>
    /// A node with a child at each point, ready for a follower's component. The follower itself is its sibling.
    /// </summary>
    public static Node AddPath(this Node parent, IEnumerable<Vector2> points, string name = "Path", bool active = true)
    {
        var path = parent.Add(name, active: active);
        foreach (var point in points)
        {
            path.Add(Rope.POINT_NAME, point);
        }

        return path;
    }

    /// <summary>A light that runs along the points. It adds two children to the parent: the light, then the path.</summary>
    /// <param name="speed">Units per sixtieth of a second.</param>
    /// <param name="repeat">Whether it starts over at the end of the path, or stops there.</param>
    public static LightFollowPath AddLightPath(
        this Node parent, IEnumerable<Vector2> points, float speed, float radius, Color? color = null, float intensity = 3,
        int order = 0, bool on = false, bool repeat = true, string name = "Path", SortingLayer layer = default)
    {
        var light = parent.AddGlow(radius, color ?? LightLayout.POWER, on ? intensity : 0, order, layer: layer);
        var trailTime = TRAIL_LENGTH * radius / (speed * Clock.FRAMES_PER_SECOND);
        light.AddTrail(radius * TRAIL_WIDTH, MathF.Min(MAX_TRAIL_TIME, trailTime));
        return parent.AddPath(points, name).Attach(new LightFollowPath
        {
            followTransform = light.Node,
            followSpeed = speed,
            intensity = intensity,
            reset = repeat,
            state = on ? FollowPath.State.Normal : FollowPath.State.Off,
        });
    }

    /// <summary>A streak behind a light, in its colour. The width is in the light's own units, at its present scale.</summary>
    public static TrailRenderer AddTrail(this LightTexture light, float width, float time) => light.Node.Attach(new TrailRenderer
    {
        Width = width * MathF.Abs(light.Node.WorldScale.X),
        Time = time,
        Gradient = ColorGradient.Between(light.Color, light.Color.WithAlpha(0)),
        SortingLayer = light.spriteRenderer.SortingLayer,
        SortingOrder = light.spriteRenderer.SortingOrder,
    });
}
