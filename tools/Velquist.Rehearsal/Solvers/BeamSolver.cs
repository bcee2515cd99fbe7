using Velquist.Game.Scenes.Space.Satellites.Beam;
using Velquist.Game.Scenes.Space.Satellites.Layout;

namespace Velquist.Rehearsal.Solvers;

/// <summary>Tries a beam puzzle at every angle and every moment of its cycle, and finds the most forgiving shot.</summary>
public static class BeamSolver
{
    private const float DEGREES_PER_ROW = 1;
    private const int STEPS_PER_COLUMN = 5;

    /// <returns>Null if no shot wins.</returns>
    public static Shot? Solve(PlanetarySystem system)
    {
        var wins = Sweep(system);
        var (rows, columns) = (wins.Length, wins[0].Length);
        var winners = wins.SelectMany((moments, row) => Enumerable.Range(0, columns).Where(column => moments[column])
            .Select(column => (Row: row, Column: column))).ToList();
        if (winners.Count == 0)
        {
            return null;
        }

        var best = winners.MaxBy(cell => Margin(cell.Row, cell.Column));
        var span = (2 * Margin(best.Row, best.Column)) + 1;
        return new(
            system.Arc.Min + (best.Row * DEGREES_PER_ROW),
            best.Column * STEPS_PER_COLUMN,
            span * DEGREES_PER_ROW,
            span * STEPS_PER_COLUMN * Clock.PHYSICS_STEP,
            (float)winners.Count / (rows * columns));

        // How many cells to every side of this one also win. Time wraps round; the arc does not.
        int Margin(int row, int column)
        {
            var reach = 1;
            while (row >= reach && row + reach < rows && Enumerable.Range(-reach, (2 * reach) + 1).All(along =>
                Wins(-reach, along) && Wins(reach, along) && Wins(along, -reach) && Wins(along, reach)))
            {
                reach++;
            }

            return reach - 1;

            bool Wins(int up, int later) => wins[row + up][(column + later + columns) % columns];
        }
    }

    private static bool[][] Sweep(PlanetarySystem system)
    {
        var orbits = Array.ConvertAll(system.Planets, Places);
        var columns = orbits.Max(places => places.Length) / STEPS_PER_COLUMN;
        var wins = new bool[(int)((system.Arc.Max - system.Arc.Min) / DEGREES_PER_ROW) + 1][];
        for (var row = 0; row < wins.Length; row++)
        {
            wins[row] = new bool[columns];
            var flight = new BeamFlight(system, system.Arc.Min + (row * DEGREES_PER_ROW));
            if (flight.ReachesEdge)
            {
                var meetings = orbits.Zip(system.Planets, (places, planet) => flight.Meets(places, planet.Radius)).ToList();
                var steps = Enumerable.Range(0, columns).Select(column => column * STEPS_PER_COLUMN);
                wins[row] = [.. steps.Select(step => meetings.All(meets => meets(step)))];
            }
        }

        return wins;
    }

    /// <summary>Where a planet stands at each physics step of its turn.</summary>
    public static Vector2[] Places(PlanetarySystem.Planet planet) =>
    [
        .. SatelliteOrbit.CalculateAngles(planet.Angle, planet.Speed)
            .Where((_, index) => index % SatelliteOrbit.ANGLES_PER_STEP == 0)
            .Select(angle => planet.Around + (Angles.Direction(angle) * planet.Orbit)),
    ];

    /// <summary>The middle of a window of winning shots, so many degrees wide and seconds long.</summary>
    /// <param name="Step">When to fire: the physics step of the slowest planet's turn.</param>
    /// <param name="WinningShare">How many of all possible shots win.</param>
    public sealed record Shot(float Angle, int Step, float Degrees, float Seconds, float WinningShare);
}
