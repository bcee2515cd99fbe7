using Velquist.Game.Scenes.Space.Satellites.Beam;
using Velquist.Game.Scenes.Space.Satellites.Layout;

namespace Velquist.Rehearsal.Solvers;

/// <summary>The course of a beam fired at one angle, step by step. Planets do not bend it, so it holds for any moment.</summary>
public sealed class BeamFlight
{
    private const int MAX_STEPS = 500;
    private const float EDGE = PlanetarySystem.HALF_SIZE - PlanetarySystem.BEAM_RADIUS;

    private static readonly int DEAF_STEPS = (int)(SatelliteBeam.DEAF_TIME / Clock.PHYSICS_STEP) + 1;

    private readonly List<Vector2> heads = [];
    private readonly List<int> dropSteps = [0];

    public BeamFlight(PlanetarySystem system, float angle)
    {
        var head = system.Source;
        var velocity = Angles.Direction(angle) * SatelliteBeam.INITIAL_FORCE * Clock.PHYSICS_STEP;
        heads.Add(head);
        while (heads.Count < MAX_STEPS && !ReachesEdge && !IsBlocked(system, head))
        {
            head += velocity * Clock.PHYSICS_STEP;
            foreach (var star in system.Stars)
            {
                // A star pulls from the second step that the head spends within its range.
                if (Touches(heads[^1], star.At, star.Range) && Touches(head, star.At, star.Range))
                {
                    velocity += SatelliteSun.Pull(head - star.At, star.Gravity) * Clock.PHYSICS_STEP;
                }
            }

            if (Vector2.Distance(head, heads[dropSteps[^1]]) > SatelliteBeam.PARTICLE_SPACING)
            {
                dropSteps.Add(heads.Count);
            }

            heads.Add(head);
            ReachesEdge = MathF.Max(MathF.Abs(head.X), MathF.Abs(head.Y)) >= EDGE;
        }
    }

    public bool ReachesEdge { get; }

    public IReadOnlyList<Vector2> Course => heads;

    /// <summary>For a planet that visits these places, one a step: whether a shot fired at a given step touches it.</summary>
    public Predicate<int> Meets(Vector2[] places, float radius)
    {
        var chainReachesAt = Array.ConvertAll(
            places, place => dropSteps.FirstOrDefault(step => Touches(heads[step], place, radius), int.MaxValue));
        return firedAt =>
        {
            for (var step = DEAF_STEPS; step < heads.Count; step++)
            {
                var place = (firedAt + step) % places.Length;
                if (chainReachesAt[place] < step || Touches(heads[step], places[place], radius))
                {
                    return true;
                }
            }

            return false;
        };
    }

    private static bool Touches(Vector2 particle, Vector2 center, float radius) =>
        Vector2.Distance(particle, center) <= radius + PlanetarySystem.BEAM_RADIUS;

    private static bool IsBlocked(PlanetarySystem system, Vector2 head) =>
        system.Stars.Any(star => Touches(head, star.At, star.Radius))
        || system.Rocks.Any(rock => Touches(head, rock.At, rock.Radius));
}
