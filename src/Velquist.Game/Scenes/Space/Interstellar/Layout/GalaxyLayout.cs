/*
 * Builds the galaxy from three populations of stars, the arms, the elders and the core, under one
 * flattened node, and hands that node to SpiralGalaxy. Painted glows stand behind them, each tied
 * by an Afterglow to the live count of one emitter, so the paint fades as those stars die.
 */
using Velquist.Game.Scenes.Space.Interstellar.Sights;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>The second sight. The galaxy's blue arms die first, then its old red disc, and last of all its core.</summary>
internal static class GalaxyLayout
{
    private const float TILT = -17;
    private const float FLATNESS = 0.52f;

    public static SpiralGalaxy Build(SceneKit kit, Timeline film)
    {
        var backdrop = new Backdrop(kit, film, nameof(SpiralGalaxy), nearness: 3, size: 1750, lookingAt: new(-4900, -780));
        var art = Artwork.Load(nameof(SpiralGalaxy));
        var galaxy = backdrop.Node.Add(nameof(SpiralGalaxy), active: false);
        galaxy.LocalAngle = TILT;
        galaxy.LocalScale = new(1.15f);
        var arms = galaxy.Add("Arms");
        // Flattens round clouds into ellipses: with the galaxy's scale of 1.15, the elders' radius
        // of 1400 becomes 1610 across and 837 upwards.
        arms.LocalScale = new(1, FLATNESS);
        for (var number = 1; number <= SpiralGalaxy.MAIN_ARMS; number++)
        {
            var arm = AddStars(arms, "Arm", rate: 34, lifetime: (5, 13), Color.Hex("#9dd0ff"));
            arm.Node.Attach(new StarCloud { stars = arm, places = art.Guide($"Arm{number}") });
        }

        var elders = AddStars(arms, "Elders", rate: 24, lifetime: (11, 17), Color.Hex("#ff9a6c"));
        elders.Radius = 1400;
        var core = AddStars(arms, SpiralGalaxy.CORE, rate: 12, lifetime: (14, 18), Color.Hex("#ffe2a8"));
        core.Radius = 420;

        // The first arm's count stands for all the arms here. Children[0] is that arm only because
        // the arms are added before the elders and the core.
        Paint(arms.Children[0], "Young", arms.Children[0].Require<ParticleEmitter>());
        Paint(elders.Node, "Old", elders);
        // Hung on the galaxy and not on the flattened node, so the bulge keeps its painted shape.
        Paint(galaxy, "Bulge", core);
        backdrop.FadeIn(16.5f, 3);
        return galaxy.Attach(new SpiralGalaxy { camera = backdrop.Camera, armParent = arms });

        void Paint(Node parent, string part, ParticleEmitter stars)
        {
            var glow = parent.AddArt(art, part);
            glow.Attach(new Afterglow { stars = stars, glow = glow.Art() });
        }
    }

    /// <summary>
    /// The lifetimes set the order of dying: once births stop, the last star of an arm is gone
    /// within 13 seconds, of the elders within 17 and of the core within 18.
    /// </summary>
    private static ParticleEmitter AddStars(Node arms, string name, float rate, FloatRange lifetime, Color color) =>
        arms.Add(name).Attach(new ParticleEmitter
        {
            Prewarm = true,
            Look = ParticleLook.Star,
            Rate = rate,
            Lifetime = lifetime,
            StartSize = (35, 120),
            StartColor = color,
            Twinkle = 0.6f,
            SortingOrder = 1,
        });
}
