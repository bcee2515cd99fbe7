namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>A numbered token. It travels along a link with the rest of its stack below it in the tree.</summary>
public sealed class IrisConnectorPattern : SceneObject
{
    public const string NODE_NAME = "Pattern";

    private const float SPEED = 7.5f;
    private const float ANGLE_TOLERANCE = 1;

    private Journey? journey;
    private int targetPointIndex;

    /// <summary>Its number: the last digit of the name of its art.</summary>
    public int index { get; private set; }

    public PictureRenderer Frame => Node.Art();

    public Node Art => Node.Children[0];

    /// <summary>Tokens join if their numbers are neighbours and they are turned alike.</summary>
    public bool Matches(IrisConnectorPattern other) =>
        Math.Abs(index - other.index) == 1 && MathF.Abs(Angles.Delta(Node.Angle, other.Node.Angle)) < ANGLE_TOLERANCE;

    public void MoveTo(IrisConnectorNodeLink originLink, IrisConnectorNode originNode, IrisConnectorNode targetNode)
    {
        Node.SetParent(targetNode.Node);
        journey = new(originLink, originNode, targetNode, originLink.GetDirectionPoints(originLink.node1 == originNode));
        originNode.inUse = targetNode.inUse = true;
        targetPointIndex = 1;
        Play($"IrisMovePattern{Dice.Range(1, 4)}");
    }

    /// <summary>Stops where it is. Both nodes stay in use, and the scene busy, until it has been sent on.</summary>
    public void Halt() => journey = null;

    public void MoveAdaptersToFinalPosition()
    {
        foreach (var part in Art.Children)
        {
            part.Get<IrisConnectorPatternAdapter>()?.MoveToFinalLocalPosition();
        }
    }

    public override void OnWorkingUpdate()
    {
        if (journey is not var (originLink, originNode, targetNode, targetPoints))
        {
            return;
        }

        var (step, point) = (SPEED * Clock.DeltaTime, targetPoints[targetPointIndex]);
        var isReached = Vector2.Distance(Node.Position, point) < step;
        Node.Position = Node.Position.MovedTowards(point, step);
        if (!isReached || ++targetPointIndex < targetPoints.Count)
        {
            return;
        }

        if (targetNode is not IrisConnectorRotatorNode)
        {
            Node.LocalPosition = Vector2.Zero;
        }

        if (targetNode.OnPatternsArrival(originLink, originNode))
        {
            originNode.inUse = targetNode.inUse = false;
            journey = null;
            handler.StopWorking();
        }
    }

    protected override void OnStart() => index = Art.Art().Picture!.Name[^1] - '0';

    private sealed record Journey(
        IrisConnectorNodeLink originLink, IrisConnectorNode originNode, IrisConnectorNode targetNode, List<Vector2> targetPoints);
}
