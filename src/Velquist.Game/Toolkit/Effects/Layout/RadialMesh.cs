namespace Velquist.Game.Toolkit.Effects.Layout;

/// <summary>
/// Radial gradients and spokes made of triangles, drawn in one call: a large, faint glow as a picture is cut into dozens of
/// tiles, and a growing one is rasterised again at every zoom step.
/// </summary>
public sealed class RadialMesh
{
    private const int SEGMENTS = 72;

    /// <summary>
    /// Triangles blend their corners' colours weighted by opacity, where a gradient does not, so between its stops rings
    /// are added whose colours keep to the gradient's.
    /// </summary>
    private const int RINGS_BETWEEN_STOPS = 4;

    private readonly List<Vector2> vertices = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>
    /// A gradient from the centre outwards, its stops given as shares of the radii. Inside the first stop its colour fills
    /// the middle, unless it is clear: then the gradient is a band, and nothing is drawn inside it. Stops close in colour
    /// need fewer rings between them, and every ring is more triangles to draw in every frame.
    /// </summary>
    /// <param name="at">Where the rings are centred, so that one mesh can hold several glows.</param>
    public RadialMesh Rings(
        Vector2 radii, (float Share, Color Color)[] stops, int ringsBetweenStops = RINGS_BETWEEN_STOPS,
        Vector2 at = default)
    {
        List<(float Share, Color Color)> shades = [stops[0]];
        for (var stop = 1; stop < stops.Length; stop++)
        {
            for (var ring = 1; ring <= ringsBetweenStops; ring++)
            {
                var along = ring / (float)ringsBetweenStops;
                shades.Add((float.Lerp(stops[stop - 1].Share, stops[stop].Share, along),
                    Color.Lerp(stops[stop - 1].Color, stops[stop].Color, along)));
            }
        }

        var centre = vertices.Count;
        Add(at, shades[0].Color);
        foreach (var (share, color) in shades)
        {
            for (var segment = 0; segment < SEGMENTS; segment++)
            {
                Add(at + (radii * share * Angles.Direction(360f * segment / SEGMENTS)), color);
            }
        }

        for (var segment = 0; segment < SEGMENTS; segment++)
        {
            if (shades[0].Color.A > 0)
            {
                triangles.AddRange([centre, Ring(0, segment), Ring(0, segment + 1)]);
            }

            for (var ring = 1; ring < shades.Count; ring++)
            {
                Quad(Ring(ring - 1, segment), Ring(ring - 1, segment + 1), Ring(ring, segment), Ring(ring, segment + 1));
            }
        }

        return this;

        int Ring(int ring, int segment) => centre + 1 + (ring * SEGMENTS) + (segment % SEGMENTS);
    }

    /// <summary>Evenly spaced strokes from one radius to another, each fading to nothing at its sides, as a smooth edge would.</summary>
    public RadialMesh Spokes(int count, float inner, float outer, float width, Color color)
    {
        var clear = color.WithAlpha(0);
        for (var spoke = 0; spoke < count; spoke++)
        {
            var along = Angles.Direction(360f * spoke / count);
            var side = new Vector2(-along.Y, along.X) * (width / 2);
            var first = vertices.Count;
            foreach (var radius in (ReadOnlySpan<float>)[inner, outer])
            {
                Add((along * radius) - side, clear);
                Add(along * radius, color);
                Add((along * radius) + side, clear);
            }

            Quad(first, first + 1, first + 3, first + 4);
            Quad(first + 1, first + 2, first + 4, first + 5);
        }

        return this;
    }

    public MeshRenderer Build(int order) =>
        new() { Vertices = [.. vertices], Colors = [.. colors], Triangles = [.. triangles], SortingOrder = order };

    private void Add(Vector2 at, Color color)
    {
        vertices.Add(at);
        colors.Add(color);
    }

    /// <summary>Two triangles between two inner corners and the two outer ones across from them.</summary>
    private void Quad(int inner, int innerNext, int outer, int outerNext) =>
        triangles.AddRange([inner, outer, innerNext, innerNext, outer, outerNext]);
}
