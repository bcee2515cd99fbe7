namespace Velquist.Game.Toolkit.Effects;

/// <summary>
/// A hanging cable: at creation, hinged segments are laid along its children named "Point" and hung between two bodies.
/// </summary>
public class Rope : SceneObject
{
    public const string POINT_NAME = "Point";

    /// <summary>Keeps a stretch of exactly so many segments from gaining one to rounding.</summary>
    private const float FIT_TOLERANCE = 0.01f;

    /// <summary>A picture, a body, a collider, and a hinge at the +x end.</summary>
    public required Template<Node> segmentTemplate;
    public float segmentLength = 15;

    /// <summary>What the rope hangs from. Its node carries a hinge.</summary>
    public Body? startBody;
    public Body? endBody;
    public Color color = Color.White;
    public Vector2 segmentScale = Vector2.One;
    public string segmentLayerName = "";
    public int segmentSortingOrder;
    public bool incrementSegmentSortingOrder;

    /// <summary>The segments, from the start to the end.</summary>
    public List<Node> segmentTransforms { get; } = [];

    /// <summary>Holds the rope to its end body. Disable it to let the end fall.</summary>
    public Hinge EndHinge => segmentTransforms[^1].Require<Hinge>();

    protected override void OnCreate()
    {
        base.OnCreate();
        var points = Node.Children.Where(child => child.Name == POINT_NAME).Select(child => child.Position).ToList();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            LaySegments(from, to);
        }

        foreach (var (segment, next) in segmentTransforms.Zip(segmentTransforms.Skip(1)))
        {
            segment.Require<Hinge>().ConnectedBody = next.Require<Body>();
            segment.Require<Collider>().Ignore(next.Require<Collider>());
        }

        startBody?.Node.Require<Hinge>().ConnectedBody = segmentTransforms[0].Require<Body>();
        EndHinge.ConnectedBody = endBody;
    }

    private void LaySegments(Vector2 from, Vector2 to)
    {
        var along = to - from;
        var count = Math.Max(1, (int)MathF.Ceiling((along.Length() / segmentLength) - FIT_TOLERANCE));
        for (var index = 0; index < count; index++)
        {
            var segment = segmentTemplate.Instantiate(Node);
            segment.Position = from + (along.Normalized() * segmentLength * (index + 0.5f));
            segment.Angle = along.Angle();
            segment.LocalScale = segmentScale;
            segment.Layer = segmentLayerName == "" ? segment.Layer : segmentLayerName;
            segment.Art().Color = color;
            segment.Art().SortingOrder = incrementSegmentSortingOrder ? segmentSortingOrder++ : segmentSortingOrder;
            segmentTransforms.Add(segment);
        }
    }
}
