/*
 * Lays out the scene nodes of the laser puzzle from the tables in LaserLevel. Build first makes a
 * LaserNode for each cell and then links neighbours, since a link needs both nodes to exist; after
 * that it hangs the starts, ends and directors on the nodes of their cells. The GridDirection
 * values serve both as indexes into adjacentNodes and, through AngleOf, as angles, so the number
 * behind each direction matters.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Eye.Layout;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Eye.Lasers.Layout;

/// <summary>Builds the laser grid around the pupil.</summary>
public static class LaserLayout
{
    public const float SPACING = 8.5f;

    private const float START_DISTANCE = 8;
    private const float END_DISTANCE = 3.7f;
    private const int SPARK_ORDER = 360;

    // Tall enough to keep the top connector's card whole above the grid.
    private const float LASER_VIEW_SIZE = 36;

    public static LaserPanel Build(Node parent)
    {
        var panel = parent.Add(nameof(LaserPanel));
        var nodes = LaserLevel.Cells.ToDictionary(cell => cell, cell => AddNode(panel, cell));
        foreach (var (cell, node) in nodes)
        {
            foreach (var direction in Enum.GetValues<GridDirection>())
            {
                // A neighbour off the grid or in the pupil's place is not in the dictionary, so
                // its link is null: Left of (1, 0) is (0, 0), which Cells leaves out.
                node.adjacentNodes[(int)direction] = nodes.GetValueOrDefault(LaserLevel.Next(cell, direction));
            }
        }

        // The index is the place in STARTS, and ScleraLayout pairs each beam with the connector of
        // the same index, so reordering the table rewires the connectors.
        foreach (var (index, start) in LaserLevel.STARTS.Index())
        {
            AddStart(nodes[start.Cell].Node, start.Direction, index);
        }

        foreach (var (index, end) in LaserLevel.ENDS.Index())
        {
            AddEnd(nodes[end.Cell].Node, end.Direction, index);
        }

        foreach (var corner in LaserLevel.DIRECTORS)
        {
            AddDirector(nodes[corner.Cell].Node, corner);
        }

        // The hint's path comes from the nodes themselves, so it follows a change of SPACING: cell
        // (1, -2) to (0, -1).
        var (from, to) = LaserLevel.FirstMove;
        return panel.Attach(new LaserPanel
        {
            camera = parent.AddCamera("LaserCamera", size: LASER_VIEW_SIZE),
            laserBackground = parent.AddArt(EyeLayout.ART, "LaserBackground").Art(),
            cursorHint = panel.AddCursorHint([nodes[from].Node.Position, nodes[to].Node.Position]),
            hintsCategory = "Room.Hints.Lasers",
        });
    }

    /// <summary>
    /// Each step up in the enum's values turns a quarter clockwise: 0 gives 90, 1 gives 0 and 2
    /// gives -90.
    /// </summary>
    private static float AngleOf(GridDirection direction) => 90 - (90 * (int)direction);

    private static LaserNode AddNode(Node panel, (int X, int Y) cell)
    {
        // Cells count from the pupil, so cell (1, -2) lands at (8.5, -17) from the panel's origin.
        var node = panel.Add($"Node {cell}", new Vector2(cell.X, cell.Y) * SPACING);
        node.AsInputTarget(InputTarget.Type.Drag);
        return node.Attach(new LaserNode());
    }

    private static void AddStart(Node node, GridDirection direction, int index)
    {
        // The minus sets the start behind its node, so that the beam heads through that node when
        // it leaves in its own direction.
        var start = node.Add("Start", Angles.Direction(AngleOf(direction)) * -START_DISTANCE);
        start.AddArt(EyeLayout.ART, "Nozzle").LocalAngle = AngleOf(direction);
        var beam = start.Attach(new LineRenderer { Width = 0.6f, Softness = 0.5f, Halo = 5, Blend = Blend.Additive });
        beam.SetColor(Color.Hex("#9df3ff"));
        var tip = start.Add("Tip").Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Shape = EmitterShape.Jet,
            Spread = 75,
            Rate = 45,
            Lifetime = (0.25f, 0.6f),
            StartSpeed = (5, 14),
            StartSize = (1, 2.2f),
            StartColor = Color.Hex("#ff7a70"),
            OtherStartColor = Color.Hex("#ff4d5e"),
            EndSize = 0.3f,
            SortingOrder = SPARK_ORDER,
        });
        start.Attach(new LaserStart { direction = direction, index = index, laserTip = tip });
    }

    private static void AddEnd(Node node, GridDirection direction, int index)
    {
        // Unlike a start, an end lies ahead of its node: the one at (0, -1) facing Up sits 3.7
        // above it, on the pupil's side.
        var end = node.AddArt(EyeLayout.ART, "Receiver", Angles.Direction(AngleOf(direction)) * END_DISTANCE);
        (end.Name, end.LocalAngle) = ("End", AngleOf(direction));
        end["Light"].AsLight();
        end.AsCircuit(min: 0.7f, max: 1.5f, silent: true);
        end.Add("ParticleSystem").Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Burst = 16,
            Rate = 22,
            Lifetime = (0.5f, 1),
            StartSpeed = (0.5f, 3),
            StartSize = (1.5f, 4),
            StartColor = EyeLayout.AMBER,
            EndSize = 0.2f,
            SortingOrder = SPARK_ORDER,
        });
        end.Attach(new LaserEdge { direction = direction, index = index });
    }

    private static void AddDirector(Node node, LaserLevel.Corner corner)
    {
        // Made before its art, because the choice of art asks it which sides it joins, and
        // attached once the piece exists.
        var director = new LaserNodeDirector { directions = [corner.One, corner.Other] };
        var isMirrored = director.Joins(GridDirection.Left, GridDirection.Up);
        var piece = node.AddArt(EyeLayout.ART, isMirrored ? "CornerRightDown" : "CornerUpRight");
        piece.Name = "Director";
        piece["Light"].AsCircuit(min: 0.75f, max: 1.15f, silent: true);
        piece.AddPulseRing(radius: 3.8f);
        piece.Attach(director);
    }
}
