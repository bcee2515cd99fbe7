using Velquist.Game.Puzzles.Eye.Layout;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>A resting place for tokens on a disc of the iris.</summary>
public partial class IrisConnectorNode : SceneObject
{
    public const int PATTERN_COUNT = 3;

    private const int UNAIMED_ARROW_COUNT = 2;
    private const float KINDLE_TIME = 0.75f;

    /// <summary>The tokens held, bottom first. A travelling stack stays on its origin's list until it is taken in.</summary>
    public readonly List<IrisConnectorPattern> patterns = [];
    public readonly List<IrisConnectorNodeLink> links = [];

    public required VirtualCamera joinPatternsCamera;

    /// <summary>Whether this is the node on which all the tokens must be gathered.</summary>
    public bool isFinal;

    /// <summary>True while a token travels from or to this node.</summary>
    public bool inUse;

    public event Action<IrisConnectorNode>? onMovedToFinalPosition;

    /// <summary>The token that carries the rest of the stack.</summary>
    public IrisConnectorPattern? BottomPattern => Node.Find(IrisConnectorPattern.NODE_NAME)?.Get<IrisConnectorPattern>();

    public virtual void Turn(bool on)
    {
        patterns.Clear();
        patterns.AddRange(Node.AllBelow<IrisConnectorPattern>());
        foreach (var member in patterns.Prepend<SceneObject>(this))
        {
            if (on)
            {
                handler.RegisterForWorkingUpdate(member);
            }
            else
            {
                handler.UnregisterForWorkingUpdate(member);
            }
        }
    }

    public bool LinkedTo(IrisConnectorNode node) => LinkTo(node) is not null;

    public IrisConnectorNodeLink? LinkTo(IrisConnectorNode node) => links.Find(link => link.FarEnd(this) == node);

    /// <summary>Arrows all the way to a target or, without one, a short way along every free link.</summary>
    public void ShowDirections(IrisConnectorNode? targetNode)
    {
        var count = targetNode is null ? UNAIMED_ARROW_COUNT : IrisConnectorNodeLink.ALL_ARROWS;
        foreach (var link in links)
        {
            var farEnd = link.FarEnd(this);
            if (!inUse && !farEnd.inUse && (targetNode is null || farEnd == targetNode))
            {
                link.ShowDirection(link.node1 == this, count);
            }
        }
    }

    public void HideDirections() => links.ForEach(link => link.HideDirection());

    /// <summary>Carries the finished emblem into the middle of the disc.</summary>
    private void MoveToFinalPosition(IrisConnectorPattern pattern)
    {
        onMovedToFinalPosition?.Invoke(this);
        Node.Get<ParticleEmitter>()?.Stop();
        var marker = Node.Parent!["FinalNode"];
        Run(new RotateByAnimation(Node, 1, new(0, 0, 90)));
        Run(new SequenceAnimation(new TranslateToAnimation(Node, 1, marker.Position), new BlockAnimation(() =>
        {
            Run(new SVGFadeToAnimation(pattern.Frame, 0.5f, 0));
            Kindle(pattern);
            marker["Light"].Require<CircuitTexture>().Turn(true);
        })));
        Play("IrisMoveFinal");
        Haptics.Play(HapticType.Success);
    }

    /// <summary>The halves of the whole drop glow amber in its socket, as the plate above it promised.</summary>
    private void Kindle(IrisConnectorPattern pattern)
    {
        foreach (var half in pattern.Node.AllBelow<IrisConnectorPatternAdapter>())
        {
            Run(new SVGColorAnimation(half.Node.Art(), KINDLE_TIME, EyeLayout.AMBER));
        }
    }
}
