/*
 * Holds a pane's network and goal counts, and brings it up fresh, restarted or restored. Init must
 * come first, because parentPanel throws until it is set. It counts the goals and takes the lines
 * either from the saved state or from the scene. Run then opens the pane for play, while the two
 * Restore methods show one that has already ended.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>
/// One pane of the temple's window: a network along which lines of power are dragged to the goals of their colour.
/// A colour keeps its total length, so it only crosses connections no longer than itself. Points are in this node's space.
/// </summary>
public sealed partial class PuzzlePanel : SceneHandlerPanel
{
    public const string OUTER_GROUP = "OuterPuzzles";

    private const float APPEAR_TIME = 3;

    public readonly List<ControlPoint> controlPoints = [];
    /// <summary>
    /// Summed from the scene's lines: lengths of 30 and 20 in one colour give 50, and with 48 drawn
    /// CorrectLength allows 2 more. A restart keeps these sums, and saved lines add nothing to
    /// them.
    /// </summary>
    public readonly Dictionary<LineColor, float> initialTotalLengths = [];
    public required Connection[] connections;
    public required CircuitTexture[] finalLightCircuits;
    public required PictureRenderer finalTexture;

    private int finalEdgeCount;

    public int hitFinalEdgeCount { get; private set; }

    public bool isOuterPuzzle => Node.Parent?.Name == OUTER_GROUP;

    /// <summary>
    /// Tells something only after Init, since both counts start at zero.
    /// </summary>
    public bool IsSolved => hitFinalEdgeCount == finalEdgeCount;

    /// <summary>
    /// Walks the connections anew each time it is enumerated, so lines must not be added or removed
    /// during the loop.
    /// </summary>
    public IEnumerable<Line> Lines => connections.SelectMany(connection => connection.lines);

    public override PanelType PanelType => PanelType.Puzzle;

    public override string StateKey => $"RedirectingPower.PuzzlePanel.{Node.Name}";

    private Panel parentPanel { get => field ?? throw new InvalidOperationException($"{this} has no host yet."); set; }

    private bool IsLast => this == parentPanel.panels[^1];

    private PuzzleState PuzzleState => (PuzzleState)PanelState;

    public override PanelState CreatePanelState() => new PuzzleState();

    public void Init(Panel panel, bool isRestart)
    {
        parentPanel = panel;
        hitFinalEdgeCount = 0;
        // Count also does the work here: it calls Init on every connection, where a query that
        // stops early would leave some without it.
        finalEdgeCount = connections.Count(connection => connection.Init(controlPoints, isOuterPuzzle, isRestart));
        if (isRestart)
        {
            linesConnectedToTargetPoint.Clear();
            CheckInputTargets();
            return;
        }

        // Saved lines are used only if the host has the pane as solved and they fit its
        // connections. Otherwise null sends InitLines to the scene's lines.
        if (!panel.WasSavedAsSolved(this) || !PuzzleState.Fits(connections))
        {
            PuzzleState.connectionStates = null;
        }

        foreach (var (index, connection) in connections.Index())
        {
            InitLines(connection, PuzzleState.connectionStates?[index]?.lineStates);
            // Follows InitLines so that the lines are in place. A restart returns before this
            // point.
            connection.SaveState();
        }
    }

    public override void Run()
    {
        // The host's sparks are moved under this pane because JoinLines places them by local
        // position.
        parentPanel.lineJoinParticleSystem.Node.SetParent(Node);
        parentPanel.lineJoinParticleSystem.Node.LocalScale = Vector2.One;
        ToggleConnections(true);
        handler.RunWorking("PuzzlePanelRun", this, new BlockAnimation(APPEAR_TIME, () =>
        {
            CheckInputTargets();
            ShowTextHints();
        }));
    }

    /// <summary>Shows it as it was left when solved.</summary>
    public void RestoreStateFinished()
    {
        OnPuzzleFinished();
        foreach (var connection in connections)
        {
            connection.lines.ForEach(line => line.Toggle(true));
            connection.OnPuzzleFinished();
        }

        LightCircuits();
    }

    /// <summary>Shows the last puzzle as it was left: still open, and dark at the goal that its power could not reach.</summary>
    public void RestoreStateExhausted()
    {
        ToggleConnections(true);
        // InitLines lights the goal of each connection with saved lines, so this one has to be
        // darkened afterwards.
        connections[2].ToggleFinalFX(false);
    }

    private void InitLines(Connection connection, LineState[]? saved)
    {
        if (saved is not null)
        {
            Array.ForEach(saved, lineState => connection.CreateLine(lineState, isOuterPuzzle));
            connection.ToggleFinalFX(true);
            return;
        }

        foreach (var line in connection.Node.AllBelow<Line>())
        {
            line.Init(startControlPoint: null, isOuterPuzzle);
            initialTotalLengths[line.lineColor] = initialTotalLengths.GetValueOrDefault(line.lineColor) + line.Length();
        }
    }

    private void OnPuzzleFinished() => ToggleConnections(false);

    private void ToggleConnections(bool visible) => Array.ForEach(connections, connection => connection.Toggle(visible));

    private void LightCircuits() => Array.ForEach(finalLightCircuits, circuit => circuit.Turn(true));
}
