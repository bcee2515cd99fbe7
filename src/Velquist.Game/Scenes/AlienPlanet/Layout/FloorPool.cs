using Velquist.Game.Scenes.AlienPlanet.Figures;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// The wide pool of light that the floor's cable casts on the temple's floor. It is a mesh rather than part of the
/// cable's picture, because in the close views of the floor that picture's soft light was the costliest thing on the
/// screen.
/// </summary>
internal static class FloorPool
{
    private static readonly Vector2 CENTRE = new(-500, -1950);
    private static readonly Vector2 RADII = new(3300, 620);
    private static readonly Color LIGHT = Color.Hex("#5fe9ff").WithAlpha(0.22f);

    private static readonly (float Share, float Strength)[] RINGS = [(0.25f, 0.55f), (0.55f, 0.17f), (0.8f, 0.04f), (1, 0)];

    public static void Add(Node floor)
    {
        var source = floor.Art();
        var pool = SoftPool.Add(floor, "Pool", CENTRE, RADII, LIGHT, RINGS, source.SortingOrder, source.SortingLayer);
        floor.Attach(new BorrowedShine { source = source, glow = pool });
    }
}
