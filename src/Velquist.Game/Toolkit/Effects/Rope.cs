namespace Velquist.Game.Toolkit.Effects;

/// <summary>
/// A hanging cable: at creation, hinged segments are laid along its children named "Point" and hung between two bodies.
/// </summary>
public class Rope : SceneObject
{
    public const string POINT_NAME = "Point";

    /// <summary>Keeps a stretch of exactly so many segments from gaining one to rounding.</summary>
    private const float FIT_TOLERANCE = 0.01f;

    /// <summary>A body, a collider, and a hinge at the +x end.</summary>
    public required Template<Node> segmentTemplate;

    /// <summary>What each segment shows. All of them are drawn together, in one call.</summary>
    public required Picture segmentPicture;
    public float segmentLength = 15;

    /// <summary>What the rope hangs from. Its node carries a hinge.</summary>
    public Body? startBody;
    public Body? endBody;
    public Color color = Color.White;
    public Vector2 segmentScale = Vector2.One;
    public string segmentLayerName = "";
    public int segmentSortingOrder;

    private readonly List<PictureChain> chains = [];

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
        AddChain(segmentTransforms, segmentSortingOrder);
    }

    /// <summary>Draws the segments from this one to the end at another order, such as a loose end that falls in front.</summary>
    public void SetSortingOrder(int firstSegment, int order)
    {
        var moved = segmentTransforms.Skip(firstSegment).ToList();
        foreach (var chain in chains)
        {
            chain.Links.RemoveAll(moved.Contains);
        }

        AddChain(moved, order);
    }

    private void AddChain(IEnumerable<Node> segments, int order)
    {
        var node = Node.Add("Segments");
        node.Layer = segmentLayerName == "" ? node.Layer : segmentLayerName;
        var chain = node.Attach(new PictureChain { Picture = segmentPicture, Color = color, SortingOrder = order });
        chain.Links.AddRange(segments);
        chains.Add(chain);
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
            segmentTransforms.Add(segment);
        }
    }
}
