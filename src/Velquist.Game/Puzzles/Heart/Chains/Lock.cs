using Velquist.Game.Puzzles.Heart.Melody;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Heart.Chains;

/// <summary>
/// A chain that folds up from its tip like a carpenter's rule. Its node's children are its nodes, from root to tip, unturned
/// and unscaled; a folded node hangs from the connector that folded it. This file builds it and unfolds it.
/// </summary>
public sealed partial class Lock : SceneObject
{
    public const string CONNECTOR = "Connector";

    /// <summary>Under a node, the name of its hub; under a connector, the name of the node that it has folded.</summary>
    public const string NODE = "Node";

    /// <summary>The metal ring round the jewel at a chain's tip.</summary>
    public const string SETTING = "Setting";

    public const float SCALE_INCREASE = 0.09f;
    public const float FOLD_SHRINK = 1 + SCALE_INCREASE;

    private const float BAR_LENGTH = 7;
    private const int BAR_ORDER = 40;
    private const float UNFOLD_TIME = 0.5f;

    public required LockMainNode mainNode;
    public required ParticleEmitter collisionParticleSystem;

    /// <summary>A pivot with a bar as its child, pointing up.</summary>
    public required Template<Node> connectorTemplate;

    /// <summary>Where the bar at the root comes to rest, in degrees anticlockwise from straight up.</summary>
    public required float finalTargetAngle;

    private readonly List<Node> nodeTransforms = [];
    private bool ignoreCollisions;

    /// <summary>The nodes that are not folded yet.</summary>
    public int NodesLeft => nodeTransforms.Count;

    public bool Opened() => NodesLeft < 2;

    public void Init()
    {
        nodeTransforms.AddRange(Node.Children);
        mainNode.onCollision += OnCollision;
        CreateConnectors();
    }

    public void Turn(bool on) => nodeTransforms.ForEach(node => CircuitOf(node).Turn(on));

    public void RestoreStateOpened()
    {
        ignoreCollisions = true;
        mainNode.Circuit.Turn(false);
        while (!Opened())
        {
            var angle = NextFoldAngle();
            var connector = HangLastNode();
            connector.LocalAngle = angle;
            connector.LocalScale3 = new(connector.LocalScale.X / FOLD_SHRINK);
            CircuitOf(nodeTransforms[^1]).Turn(false);
        }
    }

    /// <summary>Unfolds the whole chain, from the root outwards.</summary>
    public void Close()
    {
        ignoreCollisions = true;
        CircuitOf(nodeTransforms[^1]).Turn(true);
        List<GenericAnimation> steps = [];
        while (nodeTransforms[^1].Find(CONNECTOR) is { } connector && connector.Find(NODE) is { } next)
        {
            var scale = connector.LocalScale.X * FOLD_SHRINK;
            Run(new ScaleAnimation(connector, UNFOLD_TIME, scale));
            Run(new ScaleAnimation(nodeTransforms[^1][NODE], UNFOLD_TIME, scale));
            steps.Add(Swing(connector, UNFOLD_TIME, connector[CONNECTOR].Require<LockConnector>().initialAngle));
            steps.Add(new BlockAnimation(() =>
            {
                CircuitOf(next).Turn(true);
                next.SetParent(Node);
            }));
            nodeTransforms.Add(next);
        }

        Run(new SequenceAnimation([.. steps]));
        this.PlaySlide();
    }

    /// <summary>
    /// Turns the chain's metal to the heart's brass and its lights to amber, so that a chain laid back after the repair reads
    /// as a seal on a mended heart, not as the fetter of a broken one.
    /// </summary>
    public void Gild(Color metal, Color glow, float duration)
    {
        foreach (var part in Node.SelfAndDescendants())
        {
            if (part.Get<LightTexture>() is { } light)
            {
                Run(new LightTextureColorAnimation(light, duration, glow));
            }
            else if ((part.Name is NODE or SETTING || part.Get<LockConnector>() is not null) && part.Get<PictureRenderer>() is { } picture)
            {
                // A folded joint hangs under its connector by the hub's name too, but it has no picture of its own.
                Run(new SVGColorAnimation(picture, duration, metal));
            }
        }
    }

    private static CircuitTexture CircuitOf(Node node) => node.Require<CircuitTexture>();

    private static RotateSlerpToAnimation Swing(Node connector, float duration, float angle) =>
        new(connector, duration, Angles.AboutZ(angle));

    private void CreateConnectors()
    {
        for (var index = 0; index < NodesLeft - 1; index++)
        {
            var (from, to) = (nodeTransforms[index], nodeTransforms[index + 1]);
            var span = to.LocalPosition - from.LocalPosition;
            var scale = 1 + (index * SCALE_INCREASE);
            var connector = connectorTemplate.Instantiate(from);
            connector.Name = CONNECTOR;
            connector.LocalAngle = span.Angle() - 90;
            connector.LocalScale = new(scale);
            if (index % 2 == 0)
            {
                from[NODE].LocalScale = new(scale);
            }

            if (index % 2 == 0 || index == NodesLeft - 2)
            {
                to[NODE].LocalScale = new(scale);
            }

            var bar = connector[CONNECTOR];
            bar.LocalScale = new(1, span.Length() / BAR_LENGTH / scale);
            bar.Art().SortingOrder = BAR_ORDER;
            bar.Require<LockConnector>().initialAngle = connector.LocalAngle;
        }
    }
}
