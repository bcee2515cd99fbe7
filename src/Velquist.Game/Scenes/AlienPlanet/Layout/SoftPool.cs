namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// A soft oval of additive light drawn as one fan of triangles. A soft light this wide, drawn as a picture, comes in
/// dozens of tiles; as a mesh it is one draw, and its fall-off can be as gentle as the light wants.
/// </summary>
internal static class SoftPool
{
    private const int SEGMENTS = 48;

    /// <param name="rings">From the middle outwards: the share of the radii, and the strength of the light there.</param>
    public static MeshRenderer Add(
        Node parent, string name, Vector2 centre, Vector2 radii, Color light, (float Share, float Strength)[] rings,
        int order, SortingLayer layer = default) =>
        parent.Add(name).Attach(new MeshRenderer
        {
            Vertices = [centre, .. rings.SelectMany(ring => Enumerable.Range(0, SEGMENTS).Select(i => Around(centre, radii, ring.Share, i)))],
            Colors = [light, .. rings.SelectMany(ring => Enumerable.Repeat(light.WithAlpha(light.A * ring.Strength), SEGMENTS))],
            Triangles = [.. Fan(rings.Length)],
            Blend = Blend.Additive,
            SortingLayer = layer,
            SortingOrder = order,
        });

    private static Vector2 Around(Vector2 centre, Vector2 radii, float share, int segment) =>
        centre + (Angles.Direction(360f * segment / SEGMENTS) * radii * share);

    /// <summary>Vertex 0 is the middle; ring r holds vertices 1 + r * SEGMENTS onwards.</summary>
    private static IEnumerable<int> Fan(int rings)
    {
        for (var i = 0; i < SEGMENTS; i++)
        {
            var next = (i + 1) % SEGMENTS;
            yield return 0;
            yield return 1 + i;
            yield return 1 + next;
            for (var ring = 1; ring < rings; ring++)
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
