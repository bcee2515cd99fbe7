/*
 * Redraws every beam from scratch and works out which ends are lit. MakeRays clears the old rays,
 * remembers the lit ends in activeEnds and traces each powered start; Trace walks from node to
 * node by recursion, asking WaysOut where to go and calling ActivateEnd where a beam leaves. The
 * isActive flags it leaves on the ends are what AllLasersInPlace reads.
 */
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Eye.Lasers;

// Following the beams through the grid.
public sealed partial class LaserPanel
{
    /// <summary>The ends that were lit before the trace under way. They do not flare again.</summary>
    private readonly List<LaserEdge> activeEnds = [];

    public void MakeRays()
    {
        foreach (var start in starts.Values)
        {
            start.Clear();
        }

        // The lit ends must be copied before their flags are cleared, or each one would flare and
        // sound again on every trace.
        activeEnds.Clear();
        activeEnds.AddRange(ends.Values.Where(end => end.isActive));
        activeEnds.ForEach(end => end.isActive = false);

        foreach (var (node, start) in starts.Where(pair => pair.Value.isActive))
        {
            start.AddStartRay(node);
            Trace(start, node, start.direction, travelled: []);
            start.SetLaserTip();
        }

        foreach (var end in ends.Values.Where(end => !end.isActive))
        {
            FlareOf(end).Stop();
        }
    }

    private static ParticleEmitter FlareOf(LaserEdge end) => end.Node["ParticleSystem"].Require<ParticleEmitter>();

    /// <summary>How a beam leaves a node: straight on, round a director, or none if it meets a closed side.</summary>
    private static GridDirection[] WaysOut(LaserNode node, GridDirection direction)
    {
        if (node.Director is not { } director)
        {
            return [direction];
        }

        // A beam going right comes in by the left side. A director open to left and up sends it
        // up; one open to right and down stops it.
        var entry = direction.GetOppositeDirection();
        return director.directions.Contains(entry) ? [.. director.directions.Where(side => side != entry)] : [];
    }

    private void Trace(LaserStart start, LaserNode node, GridDirection direction, HashSet<(LaserNode, GridDirection)> travelled)
    {
        // The direction is part of the key, so a beam may cross its own path at a node, but a loop
        // ends once it repeats itself.
        if (!travelled.Add((node, direction)))
        {
            return;
        }

        start.AddRay(node);
        var ways = WaysOut(node, direction);
        // An end on an empty crossing is not lit while the grid goes on beyond it; the beam runs
        // straight past.
        var passesOver = node.Director is null && node.Neighbour(direction) is not null;
        if (ends.TryGetValue(node, out var end) && ways.Contains(end.direction) && !passesOver)
        {
            ActivateEnd(start, end);
        }

        foreach (var way in ways)
        {
            if (node.Neighbour(way) is not { } next)
            {
                continue;
            }

            foreach (var other in starts.Values.Where(other => other != start && other.nodes.Contains(next)))
            {
                other.laserTip.Stop();
            }

            Trace(start, next, way, travelled);
        }
    }

    private void ActivateEnd(LaserStart start, LaserEdge end)
    {
        end.isActive = true;
        start.AddEndRay(end);
        start.laserTip.Stop();
        if (!activeEnds.Contains(end))
        {
            FlareOf(end).Play();
            Play($"LaserEnd{end.index + 1}");
        }
    }
}
