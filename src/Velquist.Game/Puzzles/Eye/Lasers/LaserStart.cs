namespace Velquist.Game.Puzzles.Eye.Lasers;

/// <summary>The source of one beam, which it draws, with sparks where the beam stops short.</summary>
public sealed class LaserStart : LaserEdge
{
    private const int BEAM_ORDER = 276;
    private const float NOZZLE_LENGTH = 2.07f;

    /// <summary>The nodes that its beam passes, in order.</summary>
    public readonly List<LaserNode> nodes = [];

    public required ParticleEmitter laserTip;

    private LineRenderer lineRenderer => field ??= Node.Require<LineRenderer>();

    public void Clear()
    {
        nodes.Clear();
        lineRenderer.Points.Clear();
        if (isActive)
        {
            laserTip.Play();
        }
        else
        {
            laserTip.Stop();
        }
    }

    public void AddStartRay(LaserNode firstNode)
    {
        AddPosition(OffsetOf(firstNode).Normalized() * NOZZLE_LENGTH);
        nodes.Add(firstNode);
    }

    public void AddRay(LaserNode newNode)
    {
        AddPosition(OffsetOf(newNode));
        nodes.Add(newNode);
    }

    public void AddEndRay(LaserEdge end) => AddPosition(OffsetOf(end));

    /// <summary>Puts the sparks on the last node, flying back along the beam.</summary>
    public void SetLaserTip()
    {
        var step = nodes is [.., var before, var last] ? Array.IndexOf(before.adjacentNodes, last) : -1;
        laserTip.Node.Position = nodes[^1].Node.Position;
        laserTip.Node.Angle = 180 - (90 * (step < 0 ? (int)direction : step));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lineRenderer.SortingOrder = BEAM_ORDER;
    }

    private void AddPosition(Vector2 position) => lineRenderer.Points.Add(position);

    private Vector2 OffsetOf(Component other) => other.Node.Position - Node.Position;
}
