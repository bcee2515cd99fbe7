using Velquist.Game.Scenes.AlienPlanet.Figures;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// The lit window's amber on the android where it has fallen before the temple: a pool on the floor round the body, and
/// a sheen along its upper side, so that the body still reads in the wide view of the temple that ends the game.
/// </summary>
internal static class FallenLight
{
    /// <summary>
    /// By this reveal radius the glass has spread over the middle of the last pane, and the window throws its full light.
    /// </summary>
    private const float WINDOW_LIT = 360;

    // The pool lies on the floor behind the body and every alien; the sheen is drawn over the body.
    private const int POOL_ORDER = -1010;
    private const int SHEEN_ORDER = 106;

    private const float POOL_INTENSITY = 1;
    private const float SHEEN_INTENSITY = 1;

    /// <summary>The middle of the fallen body, from the place where the android is set down for its last gift.</summary>
    private static readonly Vector2 BODY = new(435, 45);

    private static readonly Vector2 POOL_RADII = new(1000, 230);
    private static readonly Color POOL_LIGHT = Planet.HEART.WithAlpha(0.55f);
    private static readonly (float Share, float Strength)[] POOL_RINGS = [(0.35f, 0.8f), (0.65f, 0.35f), (0.9f, 0.08f), (1, 0)];

    private static readonly Vector2 SHEEN_ABOVE_BODY = new(0, 25);
    private static readonly Vector2 SHEEN_RADII = new(520, 70);
    private static readonly Color SHEEN_LIGHT = Planet.HEART.WithAlpha(0.5f);
    private static readonly (float Share, float Strength)[] SHEEN_RINGS = [(0.7f, 0.7f), (1, 0)];

    public static void Add(Node root, Node place, PictureRenderer lastPane, PictureRenderer wall)
    {
        var light = root.Add("FallenLight", place.Position + BODY);
        var pool = SoftPool.Add(light, "Pool", Vector2.Zero, POOL_RADII, POOL_LIGHT, POOL_RINGS, POOL_ORDER);
        var sheen = SoftPool.Add(light, "Sheen", SHEEN_ABOVE_BODY, SHEEN_RADII, SHEEN_LIGHT, SHEEN_RINGS, SHEEN_ORDER);
        light.Attach(new WindowShine
        {
            pane = lastPane,
            wall = wall,
            litRadius = WINDOW_LIT,
            glows = [(pool, POOL_INTENSITY), (sheen, SHEEN_INTENSITY)],
        });
    }
}
