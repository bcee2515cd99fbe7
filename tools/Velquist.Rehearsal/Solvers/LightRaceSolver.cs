using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Runs a light race on paper, a physics step at a time, to find where its clamps win with room to spare.</summary>
public sealed class LightRaceSolver(LightRacePanel race, int[] speeds)
{
    /// <summary>How far each clamp of a solution may be moved either way along its path, and still win.</summary>
    public const float TOLERANCE = 1.5f;

    /// <summary>Cached points between the places tried: about half a unit.</summary>
    private const int SPACING = 6;

    private readonly LightFollowPath[] paths = race.lightPaths;
    private readonly Dictionary<(int Lane, int Index), (int First, int Last)[]> reaches = [];

    public bool Wins(IEnumerable<Vector2> clamps) => Wins([.. clamps.Select(point => Reach(PathSpot.Nearest(point, paths)))]);

    /// <summary>Places for so many clamps, in the panel's space, or null if there are none.</summary>
    public Vector2[]? Solve(int clampCount)
    {
        // More clamps leave more freedom, so a coarser search will do.
        var stride = SPACING * Math.Max(1, clampCount * clampCount);
        var margin = (int)MathF.Ceiling(TOLERANCE / paths[0].cacheFollowSpeed);
        var places = paths
            .SelectMany((path, lane) => Enumerable.Range(margin, path.cachedPoints.Count - (2 * margin) - 1)
                .Where(index => index % stride == 0)
                .Select(index => (Lane: lane, Index: index)))
            .ToArray();
        return Choices(places, clampCount).FirstOrDefault(choice => Wins(choice) && Nudges(choice, margin).All(Wins))
            ?.Select(place => paths[place.Lane].cachedPoints[place.Index].XY())
            .ToArray();
    }

    private static IEnumerable<T[]> Choices<T>(T[] items, int count) => count == 0
        ? [[]]
        : items.SelectMany((first, index) => Choices(items[(index + 1)..], count - 1).Select(rest => (T[])[first, .. rest]));

    private static IEnumerable<(int Lane, int Index)[]> Nudges((int Lane, int Index)[] choice, int margin) =>
        from moved in Enumerable.Range(0, choice.Length)
        from shift in Enumerable.Range(-margin, (2 * margin) + 1)
        select choice.Select((place, index) => index == moved ? (place.Lane, place.Index + shift) : place).ToArray();

    private bool Wins((int Lane, int Index)[] places) => Wins(Array.ConvertAll(places, Reach));

    private (int First, int Last)[] Reach((int Lane, int Index) place)
    {
        if (!reaches.TryGetValue(place, out var reach))
        {
            var path = paths[place.Lane];
            reaches[place] = reach = Reach(new PathSpot(path, place.Index, path.cachedPoints[place.Index].XY()));
        }

        return reach;
    }

    /// <summary>For each lane, the cached points at which its light touches a clamp that lies here.</summary>
    private (int First, int Last)[] Reach(PathSpot spot)
    {
        var across = Angles.Direction(spot.Across);
        return Array.ConvertAll(paths, path => (path.cachedPoints.FindIndex(Touches), path.cachedPoints.FindLastIndex(Touches)));

        bool Touches(Vector3 point)
        {
            var offset = point.XY() - spot.Point;
            var local = Vector2.Abs(new(Vector2.Dot(offset, across), (offset.X * across.Y) - (offset.Y * across.X)));
            return Vector2.Max(local - (LightRaceLayout.CLAMP_SIZE / 2), Vector2.Zero).Length() <= LightRaceLayout.LIGHT_RADIUS;
        }
    }

    private bool Wins((int First, int Last)[][] clamps)
    {
        var (at, speed, slowed) = (Array.ConvertAll(paths, _ => 1), speeds.ToArray(), new bool[clamps.Length, paths.Length]);
        while (true)
        {
            for (var lane = 0; lane < paths.Length; lane++)
            {
                if (at[lane] + speed[lane] >= paths[lane].cachedPoints.Count)
                {
                    return paths.Index().All(path => IsAtFinish(path.Item, at[path.Index]));
                }

                at[lane] += speed[lane];
                for (var clamp = 0; clamp < clamps.Length; clamp++)
                {
                    if (!slowed[clamp, lane] && at[lane] >= clamps[clamp][lane].First && at[lane] <= clamps[clamp][lane].Last)
                    {
                        slowed[clamp, lane] = true;
                        speed[lane] /= 2;
                    }
                }
            }
        }
    }

    private static bool IsAtFinish(LightFollowPath path, int index) =>
        Vector3.Distance(path.cachedPoints[index], path.points[^1]) <= LightRacePanel.MAX_FINISH_DISTANCE;
}
