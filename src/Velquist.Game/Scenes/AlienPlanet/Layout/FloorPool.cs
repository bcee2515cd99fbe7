using Velquist.Game.Scenes.AlienPlanet.Figures;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// The wide pool of light that the floor's cable casts on the temple's floor. It is one fan of triangles rather than
/// part of the cable's picture, because a soft light that wide is drawn in dozens of pieces, and in the close views of
/// the floor it was the costliest thing on the screen.
/// </summary>
internal static class FloorPool
{
    private const int SEGMENTS = 48;

    private static readonly Vector2 CENTRE = new(-500, -1950);
    private static readonly Vector2 RADII = new(3300, 620);
    private static readonly Color LIGHT = Color.Hex("#5fe9ff").WithAlpha(0.22f);

    /// <summary>From the middle outwards: the share of the radius, and the strength there.</summary>
    private static readonly (float Share, float Strength)[] RINGS = [(0.25f, 0.55f), (0.55f, 0.17f), (0.8f, 0.04f), (1, 0)];

    public static void Add(Node floor)
    {
        var source = floor.Art();
        var pool = floor.Add("Pool").Attach(new MeshRenderer
        {
            Vertices = [CENTRE, .. RINGS.SelectMany(ring => Enumerable.Range(0, SEGMENTS).Select(i => Around(ring.Share, i)))],
            Colors = [LIGHT, .. RINGS.SelectMany(ring => Enumerable.Repeat(LIGHT.WithAlpha(LIGHT.A * ring.Strength), SEGMENTS))],
            Triangles = [.. Fan()],
            Blend = Blend.Additive,
            SortingLayer = source.SortingLayer,
            SortingOrder = source.SortingOrder,
        });
        floor.Attach(new BorrowedShine { source = source, glow = pool });
    }

    private static Vector2 Around(float share, int segment) =>
        CENTRE + (Angles.Direction(360f * segment / SEGMENTS) * RADII * share);

    /// <summary>Vertex 0 is the middle; ring r holds vertices 1 + r * SEGMENTS onwards.</summary>
    private static IEnumerable<int> Fan()
    {
        for (var i = 0; i < SEGMENTS; i++)
        {
            var next = (i + 1) % SEGMENTS;
            yield return 0;
            yield return 1 + i;
            yield return 1 + next;
            for (var ring = 1; ring < RINGS.Length; ring++)
            {
                var (inner, outer) = (1 + ((ring - 1) * SEGMENTS), 1 + (ring * SEGMENTS));
                yield return inner + i;
                yield return outer + i;
                yield return outer + next;
                yield return inner + i;
                yield return outer + next;
                yield return inner + next;
            }
        }
    }
}
