namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>
/// What a winning shot leaves on the screen until it closes: the beam's path, still leaving the arrow and the screen where
/// it did, but bent each frame through every planet it struck. The planets circle on after the win, and a path that stayed
/// where it was flown would soon show a beam through empty sky.
/// </summary>
public sealed class BeamTrace : SceneObject
{
    public required LineRenderer path;

    /// <summary>The path as flown.</summary>
    private readonly List<Vector2> flown = [];

    /// <summary>Each planet struck, and the point of the path nearest to where it was struck, in order along the path.</summary>
    private readonly List<(Node Planet, int At)> bends = [];

    /// <param name="strikes">Each planet touched, and where the chain was when it touched it.</param>
    public void Hold(IReadOnlyList<Vector2> points, IReadOnlyList<(Node Planet, Vector2 At)> strikes)
    {
        flown.Clear();
        flown.AddRange(points);
        path.Points = [.. points];
        bends.Clear();
        foreach (var (planet, at) in strikes)
        {
            bends.Add((planet, NearestPoint(at)));
        }

        // A planet that circles into the laid chain is struck after one further along it.
        bends.Sort(static (a, b) => a.At.CompareTo(b.At));
        path.Enabled = true;
        Bend();
        handler.RegisterForWorkingUpdate(this);
    }

    public override void OnWorkingUpdate() => Bend();

    /// <summary>
    /// Shifts each stretch of the path between two fixed points (the arrow, each planet, the exit) by the blend of how far
    /// its ends have moved, so that it keeps the curve it was flown on.
    /// </summary>
    private void Bend()
    {
        var (from, shift) = (0, Vector2.Zero);
        for (var index = 0; index <= bends.Count; index++)
        {
            var (to, next) = index < bends.Count
                ? (bends[index].At, bends[index].Planet.Position - flown[bends[index].At])
                : (flown.Count - 1, Vector2.Zero);
            for (var point = from; point <= to; point++)
            {
                var along = to == from ? 1 : (float)(point - from) / (to - from);
                path.Points[point] = flown[point] + Vector2.Lerp(shift, next, along);
            }

            (from, shift) = (to, next);
        }
    }

    private int NearestPoint(Vector2 at)
    {
        var nearest = 0;
        for (var index = 1; index < flown.Count; index++)
        {
            if (Vector2.DistanceSquared(flown[index], at) < Vector2.DistanceSquared(flown[nearest], at))
            {
                nearest = index;
            }
        }

        return nearest;
    }
}
