using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>A point of a light's path, on the segment that starts at one of its cached points.</summary>
public readonly record struct PathSpot(LightFollowPath Path, int Segment, Vector2 Point)
{
    /// <summary>The angle at which a clamp lies across the path here.</summary>
    public float Across => (Path.cachedPoints[Segment + 1] - Path.cachedPoints[Segment]).XY().Angle() + 90;

    /// <summary>Ties go to the earlier path, then to the earlier segment.</summary>
    public static PathSpot Nearest(Vector2 point, params ReadOnlySpan<LightFollowPath> paths)
    {
        var (nearest, least) = (default(PathSpot), float.MaxValue);
        foreach (var path in paths)
        {
            var points = path.cachedPoints;
            for (var segment = 0; segment < points.Count - 1; segment++)
            {
                var closest = LineUtils.GetClosestPointOnLineSegment(points[segment].XY(), points[segment + 1].XY(), point);
                if (Vector2.Distance(closest, point) is var distance && (distance < least || nearest.Path is null))
                {
                    (nearest, least) = (new(path, segment, closest), distance);
                }
            }
        }

        return nearest;
    }
}
