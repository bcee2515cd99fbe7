namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>
/// A veil that darkens all round an opening in a close-up, darker with distance from a middle. As a picture it would be cut
/// into dozens of tiles in every close-up, each a draw of its own; as rings of triangles out from the opening, shaded at
/// their corners, it is one.
/// </summary>
internal static class Veil
{
    /// <summary>Triangles have no smoothed edges, so the veil rises from nothing at the opening over its first unit.</summary>
    private const float EDGE = 1;

    /// <param name="centre">A point from which the whole opening can be seen; the rings lie out along its rays.</param>
    /// <param name="opening">The opening's outline, in order round it.</param>
    /// <param name="reaches">How far out from the opening each further ring lies; the last is beyond any close-up's edge.</param>
    /// <param name="shade">The veil's colour by distance from the origin, over <paramref name="radius"/>.</param>
    public static MeshRenderer Add(
        Node node, Vector2 centre, Vector2[] opening, float[] reaches, ColorGradient shade, float radius, int order)
    {
        var count = opening.Length;
        float[] rings = [0, EDGE, .. reaches];
        Vector2[] vertices =
            [.. rings.SelectMany(reach => opening.Select(point => point + (Vector2.Normalize(point - centre) * reach)))];
        return node.Attach(new MeshRenderer
        {
            Vertices = vertices,
            Colors = [.. vertices.Select((vertex, index) => shade.At(vertex.Length() / radius) is var color && index < count
                ? color.WithAlpha(0)
                : color)],
            Triangles =
            [
                .. Enumerable.Range(0, (rings.Length - 1) * count).SelectMany(inner =>
                {
                    var (next, outer) = (inner - (inner % count) + ((inner + 1) % count), inner + count);
                    return new[] { inner, next, outer, next, next + count, outer };
                }),
            ],
            SortingOrder = order,
            Alpha = 0,
        });
    }
}
