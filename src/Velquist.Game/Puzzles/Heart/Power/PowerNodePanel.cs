using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Heart.Power;

/// <summary>
/// A circuit of the heart. Every source must be led to a goal and every node be passed; paths may share nodes, but not links.
/// Its nodes are its node's children. This file holds its life.
/// </summary>
public sealed partial class PowerNodePanel : SceneHandlerPanel
{
    public const string LIGHTS = "Lights";

    private const float CAMERA_HOLD_TIME = 3;

    public required VirtualCamera camera;

    /// <summary>A wider view, shown before the close one and again when the circuit is solved.</summary>
    public VirtualCamera? zoomOutCamera;

    /// <summary>The source of another circuit that this one powers.</summary>
    public StartPowerNode? targetStartNode;

    private bool isLit;

    public List<PowerNode> powerNodes { get; } = [];

    public List<StartPowerNode> startPowerNodes { get; } = [];

    public bool IsMini => targetStartNode is not null;

    public override PanelType PanelType => PanelType.Puzzle;

    public override void Run() => handler.RunWorking("StartPower", new SequenceAnimation(
        new DelayAnimation(1.5f),
        zoomOutCamera is null ? null : Show(zoomOutCamera),
        Show(camera),
        new BlockAnimation(() =>
        {
            CheckInteractiveNodes();
            selectedNode = null;
            ShowTextHints();
        })));

    /// <summary>Switches the circuit on and lays its given paths. Only once: laid again, they would be undone.</summary>
    public void LightUp()
    {
        if (isLit)
        {
            return;
        }

        isLit = true;
        TurnLights(true);
        powerNodes.ForEach(node => node.circuit.Turn(true));
        foreach (var source in startPowerNodes)
        {
            source.circuit.Node.Get<ParticleEmitter>()?.Play();
            foreach (var next in source.activeNodes)
            {
                SelectNode(source.End);
                LinkNode(next);
            }
        }
    }

    /// <summary>Hands the power of a solved circuit on to its target.</summary>
    public void Activate()
    {
        targetStartNode?.StartFlashing();
        foreach (var node in powerNodes)
        {
            node.StopFlashing();
            (node as MainPowerNode)?.StopPowerLights();
        }

        // From now on it is seen from afar, where only the filaments show.
        foreach (var emitter in Node.AllBelow<ParticleEmitter>())
        {
            emitter.Stop(withChildren: false);
        }

        TurnLights(false);
    }

    /// <summary>The sources whose paths pass through the node, or end at it.</summary>
    public IEnumerable<StartPowerNode> HoldersOf(PowerNode node) =>
        startPowerNodes.Where(source => source.pathNodes.Contains(node));

    public bool PowerNodeInPath(PowerNode node) => HoldersOf(node).Any();

    public bool PathExists(PowerNode node1, PowerNode node2) => startPowerNodes.Exists(source => source.Joins(node1, node2));

    protected override void OnCreate()
    {
        base.OnCreate();
        powerNodes.AddRange(Node.Children.Select(child => child.Get<PowerNode>()).OfType<PowerNode>());
        foreach (var source in powerNodes.OfType<StartPowerNode>())
        {
            source.Init(startPowerNodes.Count);
            startPowerNodes.Add(source);
        }
    }

    private static BlockAnimation Show(VirtualCamera view) => new(view.TakeOver, CAMERA_HOLD_TIME);

    private void TurnLights(bool on)
    {
        foreach (var child in Node[LIGHTS].Children)
        {
            child.Get<CircuitTexture>()?.Turn(on);
        }
    }
}
