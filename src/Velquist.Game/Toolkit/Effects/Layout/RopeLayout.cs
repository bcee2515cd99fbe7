namespace Velquist.Game.Toolkit.Effects.Layout;

/// <summary>Ropes along points in the parent's space. The scene sets <see cref="PhysicsWorld.UnitsPerMetre"/>.</summary>
public static class RopeLayout
{
    /// <summary>The segments' layer. Ropes pass through one another, which keeps a bundle of them calm.</summary>
    public const string LAYER = "Rope";

    private const float SEGMENT_LENGTH = 15;
    private const float SEGMENT_THICKNESS = 8;
    private const float DAMPING = 1;

    public static Template<Node> RopeSegment { get; } = new(parent =>
    {
        var segment = parent.Add(nameof(RopeSegment));
        segment.Attach(new BoxCollider { Size = new(SEGMENT_LENGTH, SEGMENT_THICKNESS) });
        segment.Attach(new Body
        {
            Kind = BodyKind.Dynamic,
            Damping = DAMPING,
            AngularDamping = DAMPING,
            ContinuousCollision = false,
        });
        segment.Attach(new Hinge { Anchor = new(SEGMENT_LENGTH / 2, 0) });
        return segment;
    });

    /// <summary>An end without a body is pinned where it is. At scale 1 the rope is 9 units thick, in links of 15.</summary>
    public static Rope AddRope(
        this Node parent, string name, IReadOnlyList<Vector2> points, Body? startBody, Body? endBody, Color color,
        int order = 0, float scale = 1) =>
        Hang(new Rope { segmentTemplate = RopeSegment, segmentPicture = SegmentPicture(), endBody = endBody, color = color },
            parent.AddPath(InWholeLinks(points, scale), name), startBody, order, scale);

    /// <inheritdoc cref="AddRope"/>
    public static ConnectionCable AddConnectionCable(
        this Node parent, string name, IReadOnlyList<Vector2> points, Body? startBody, Body endBody, Color color,
        int order = 0, float scale = 1) =>
        Hang(
            new ConnectionCable
            {
                segmentTemplate = RopeSegment,
                segmentPicture = SegmentPicture(),
                endBody = endBody,
                color = color,
            },
            parent.AddPath(InWholeLinks(points, scale), name), startBody, order, scale);

    /// <summary>The scene bundle's "RopeSegment" picture, or else a plain ribbed link.</summary>
    private static Picture SegmentPicture()
    {
        var sceneHasItsOwn = Content.SceneBundle?.Files.Contains("RopeSegment.svg") ?? false;
        return Artwork.Load(sceneHasItsOwn ? "RopeSegment" : "RopeLink").Picture();
    }

    /// <summary>Moves each corner to the end of a link. A link that overshot its corner would leave a kink for good.</summary>
    private static List<Vector2> InWholeLinks(IReadOnlyList<Vector2> points, float scale)
    {
        var link = SEGMENT_LENGTH * scale;
        List<Vector2> corners = [points[0]];
        foreach (var point in points.Skip(1))
        {
            var along = point - corners[^1];
            var links = MathF.Round(along.Length() / link);
            if (links > 0)
            {
                corners.Add(corners[^1] + (along.Normalized() * links * link));
            }
        }

        return corners;
    }

    private static T Hang<T>(T rope, Node path, Body? startBody, int order, float scale)
        where T : Rope
    {
        PhysicsWorld.IgnoreLayers(LAYER, LAYER);
        var start = path.Children[0];
        rope.startBody = startBody ?? start.Attach(new Body { Kind = BodyKind.Kinematic });
        if (rope.startBody.Node.Get<Hinge>() is null)
        {
            rope.startBody.Node.Attach(new Hinge { Anchor = rope.startBody.Node.ToLocal(start.Position) });
        }

        rope.segmentLayerName = LAYER;
        rope.segmentSortingOrder = order;
        rope.segmentScale = new(scale);
        rope.segmentLength = SEGMENT_LENGTH * scale * MathF.Abs(path.WorldScale.X);
        return path.Attach(rope);
    }
}
