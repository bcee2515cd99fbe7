namespace Velquist.Game.Scenes.Space.Satellites.Layout;

/// <summary>One beam puzzle, on a square field that reaches <see cref="HALF_SIZE"/> from its centre.</summary>
/// <param name="Arc">The directions in which the beam may be fired, in degrees on the screen.</param>
public sealed record PlanetarySystem(
    string Name, Vector2 Source, (float Min, float Max) Arc, PlanetarySystem.Star[] Stars, PlanetarySystem.Planet[] Planets)
{
    public const float HALF_SIZE = 5;
    public const float BEAM_RADIUS = 0.1f;

    /// <summary>The readout's letters, in screen units: capitals 20 pixels tall on the open screen.</summary>
    public const float READOUT_SIZE = 0.53f;

    public Rock[] Rocks { get; init; } = [];

    /// <summary>
    /// The corner of the readout that <see cref="TextAlignment"/> names: the field's top left, unless a planet would pass
    /// beneath the readout while it shows.
    /// </summary>
    public Vector2 TextAt { get; init; } = new(-4.5f, 4.55f);

    public TextAlignment TextAlignment { get; init; } = TextAlignment.TopLeft;

    /// <summary>Whether the screen shows the rules as a diagram, and the hand shows the gesture.</summary>
    public bool IsLesson { get; init; }

    /// <param name="Range">How far its gravity reaches.</param>
    public sealed record Star(Vector2 At, float Radius, float Gravity, float Range, bool IsBlackHole = false);

    /// <param name="Look">Its part in the screen's art.</param>
    /// <param name="Orbit">The radius of its circle round <paramref name="Around"/>.</param>
    public sealed record Planet(string Look, float Radius, Vector2 Around, float Orbit, float Speed, float Angle);

    public sealed record Rock(float X, float Y, float Radius)
    {
        public Vector2 At => new(X, Y);
    }
}
