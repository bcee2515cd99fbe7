namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>
/// What a winning shot leaves on the screen until it closes: the beam's path, and a lit thread from each place where it
/// struck a planet to that planet. The planets circle on after the win, so without the threads the last picture would show
/// a beam through empty sky.
/// </summary>
public sealed class BeamTrace : SceneObject
{
    public required LineRenderer path;

    /// <summary>One for each planet of the system, hidden until a win.</summary>
    public required LineRenderer[] threads;

    private readonly List<Node> planets = [];

    /// <param name="strikes">Each planet touched, and where the chain was when it touched it.</param>
    public void Hold(IReadOnlyList<Vector2> points, IReadOnlyList<(Node Planet, Vector2 At)> strikes)
    {
        path.Points = [.. points];
        path.Enabled = true;
        planets.Clear();
        foreach (var ((planet, at), thread) in strikes.Zip(threads))
        {
            thread.SetPoints(at, planet.Position);
            thread.Enabled = true;
            planets.Add(planet);
        }

        handler.RegisterForWorkingUpdate(this);
    }

    public override void OnWorkingUpdate()
    {
        for (var index = 0; index < planets.Count; index++)
        {
            threads[index].Points[^1] = planets[index].Position;
        }
    }
}
