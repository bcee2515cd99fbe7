/*
 * Finds a way to thread film from the start reel around all the rollers to the end reel, and turns
 * it into points for a finger. Extend grows the shared film list one stretch at a time, taking
 * each from Tangent and testing it with Fits, and takes it back when it leads nowhere. Solve then
 * has Circle lay an arc around each roller between two stretches. Headings and wraps are in
 * degrees.
 */
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Rehearsal.Solvers;

/// <summary>
/// Threads a box of the projector: depth first over rollers and windings, on true tangents, with room for a finger.
/// </summary>
public sealed class ThreadingSolver(PuzzlePanel puzzle)
{
    /// <summary>
    /// Least and greatest angle that the film may turn around a roller.
    /// </summary>
    private const float MIN_WRAP = 40;
    private const float MAX_WRAP = 240;
    private const float ARC_STEP = 15;

    // In radii from a roller's centre.
    private const float CLEARANCE = 1.6f;
    private const float FINGER_DISTANCE = 1.5f;

    /// <summary>
    /// The stretches laid so far, in order; it serves as the search's stack.
    /// </summary>
    private readonly List<Stretch> film = [];

    /// <summary>
    /// The start reel's radius is used as the measure for all rollers.
    /// </summary>
    private float Radius => puzzle.start.radius;

    /// <summary>The points to drag through, from beside the start reel to the end reel; null if there is no solution.</summary>
    public Vector2[]? Solve()
    {
        // A solved search leaves its stretches behind, so a second call must start afresh.
        film.Clear();
        if (!Extend(puzzle.start, puzzle.start.fixedWinding))
        {
            return null;
        }

        var grip = film[0].From + (Angles.Direction(film[0].Heading) * FINGER_DISTANCE * Radius);
        // Pairing each stretch with the next gives one arc per roller passed, and none for the two
        // reels.
        return [grip, .. film.Zip(film.Skip(1), Circle).SelectMany(arc => arc), puzzle.end.Center];
    }

    /// <summary>
    /// How far the film turns around a roller, measured in the direction of its winding: arriving
    /// at 30 and leaving at 100 with winding 1 gives 70.
    /// </summary>
    private static float Wrap(Stretch arriving, Stretch leaving) =>
        Angles.Normalize((leaving.Heading - arriving.Heading) * (int)arriving.Winding);

    private static Vector2 Rim(Roller roller, Winding winding, float heading) => roller.RimAt(heading - (90 * (int)winding));

    /// <summary>
    /// On failure the film is left as it was found, which lets the caller simply try its next
    /// choice.
    /// </summary>
    private bool Extend(Roller from, Winding winding)
    {
        List<Roller> left = [.. puzzle.nodes.Except(film.Select(stretch => stretch.Roller))];
        // The end reel is offered only once no roller is left, so a solution uses them all.
        foreach (var next in left.Count > 0 ? left : [puzzle.end])
        {
            var demanded = next == puzzle.end ? next.fixedWinding : next.rotating;
            foreach (var way in demanded == Winding.None ? [Winding.Anticlockwise, Winding.Clockwise] : new[] { demanded })
            {
                var stretch = Tangent(from, winding, next, way);
                if (!Fits(from, stretch))
                {
                    continue;
                }

                film.Add(stretch);
                if (next == puzzle.end || Extend(next, way))
                {
                    return true;
                }

                film.Remove(stretch);
            }
        }

        return false;
    }

    /// <summary>
    /// Equal windings cancel out and the film runs parallel to the line of centres. Opposite ones
    /// tilt it to cross over: with a difference of 2, radius 10 and centres 40 apart, by asin(0.5),
    /// or 30 degrees.
    /// </summary>
    private Stretch Tangent(Roller from, Winding fromWinding, Roller to, Winding toWinding)
    {
        var line = to.Center - from.Center;
        var heading = line.Angle() + float.RadiansToDegrees(MathF.Asin((fromWinding - toWinding) * Radius / line.Length()));
        return new(Rim(from, fromWinding, heading), Rim(to, toWinding, heading), heading, to, toWinding);
    }

    /// <summary>
    /// The first stretch has no wrap to check. The rollers at its two ends are exempt from the
    /// clearance, since the film touches them.
    /// </summary>
    private bool Fits(Roller from, Stretch stretch) =>
        (film.Count == 0 || Wrap(film[^1], stretch) is >= MIN_WRAP and <= MAX_WRAP)
        && !film.Exists(other => LineUtils.GetLineSegmentsIntersection(other.From, other.To, stretch.From, stretch.To, out _))
        && puzzle.nodes.Union([puzzle.start, puzzle.end]).Except([from, stretch.Roller]).All(other =>
            Vector2.Distance(other.Center, LineUtils.GetClosestPointOnLineSegment(stretch.From, stretch.To, other.Center))
                >= CLEARANCE * Radius);

    private IEnumerable<Vector2> Circle(Stretch arriving, Stretch leaving)
    {
        var wrap = Wrap(arriving, leaving);
        // Rounding up keeps steps within ARC_STEP: a wrap of 100 gives 7 steps and 8 points. Fits
        // has ensured at least MIN_WRAP, so steps is never 0.
        var steps = (int)MathF.Ceiling(wrap / ARC_STEP);
        // Lerp does not clamp, so a factor of 1.5 lands beyond the rim, half a radius out.
        return Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(
            arriving.Roller.Center,
            Rim(arriving.Roller, arriving.Winding, arriving.Heading + ((int)arriving.Winding * wrap * step / steps)),
            FINGER_DISTANCE));
    }

    /// <summary>A straight run of film, and the roller that it arrives at.</summary>
    private sealed record Stretch(Vector2 From, Vector2 To, float Heading, Roller Roller, Winding Winding);
}
