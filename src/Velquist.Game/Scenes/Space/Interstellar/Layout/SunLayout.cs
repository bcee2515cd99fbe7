/*
 * Builds the dying sun, its four planets and the ember that outlasts it, all on one backdrop. The
 * film drives the cooling of the heat layer and the ember's flare, while the Sun component
 * receives the planets, the light and the fires, with the colours they are to end in. The planets
 * and the ember hang on the backdrop and not on the sun, so they take neither its scale of 1.2 nor
 * its shrinking.
 */
using Velquist.Game.Scenes.Space.Interstellar.Sights;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>The fifth sight: the last star but one rises from the corner with its four planets, reddens and collapses.</summary>
internal static class SunLayout
{
    private const string ART = "DyingSun";
    private const float RADIUS = 1000;
    /// <summary>
    /// The middle of a stack: the light is drawn at 18, the halo and wind at 19, the core at 20,
    /// its heat and fire at 21 and the ember at 22.
    /// </summary>
    private const int SUN_ORDER = 20;
    private const float ATMOSPHERE_SCALE = 20;

    /// <summary>
    /// From the innermost outwards, with radii in the sun's own units. AddPlanet multiplies them by
    /// 1.2 to match the sun's scale and by 0.3 for the height: the first orbit reaches 1740 to the
    /// side, clear of the sun's 1200, but only 435 up and down, so the planet passes across the
    /// disc and behind it. Even the last, at 990, does so.
    /// </summary>
    private static readonly (float Radius, float Scale, float Angle, float Speed)[] ORBITS =
    [
        (1450, 0.55f, 3.2f, 0.3f),
        (1950, 0.72f, 3.3f, 0.2f),
        (2600, 0.88f, 2.3f, 0.075f),
        (3300, 0.8f, 2.8f, 0.035f),
    ];

    public static Sun Build(SceneKit kit, Timeline film)
    {
        var backdrop = new Backdrop(kit, film, nameof(Sun), nearness: 5, size: 1350, lookingAt: new(-2350, 1750));
        backdrop.FadeIn(77.2f, 2);
        var sun = backdrop.Node.Add(nameof(Sun), active: false);
        sun.LocalScale = new(1.2f);
        var light = sun.AddArt(ART, "Light", order: SUN_ORDER - 2);
        var core = sun.AddArt(ART, "Core", order: SUN_ORDER);
        core.Attach(new Spinner(1.5f));

        var heat = sun.AddArt(ART, "Heat", order: SUN_ORDER + 1).Art();
        film.During(80, 16, cooled => heat.Color = Color.Lerp(Color.White, Color.Hex("#ff8050b0"), cooled));

        // A last white spark, as the star shrinks to nothing.
        var ember = backdrop.Node.AddGlow(radius: 900, Color.Hex("#dfe8ff"), order: SUN_ORDER + 2);
        // The flare reaches its full strength of 6 at 101.2 seconds, just as the shrinking begins;
        // the ember is gone at 104. Moving one span means moving the other.
        film.During(99.6f, 1.6f, flare => ember.IntensityMultiplier = 6 * flare, EasingCurve.EaseInSine)
            .During(101.2f, 2.8f, spent => ember.Node.LocalScale = new(1 - spent), EasingCurve.EaseOutSine);

        // The core's fire sits on the spinning core itself and is born within 0.92 of the radius,
        // inside the edge. The halo and wind start on the edge, on nodes that do not spin; at up
        // to 260 units a second for up to 4 seconds, the wind can reach about one radius beyond
        // it.
        return sun.Attach(new Sun
        {
            camera = backdrop.Camera,
            orbitingPlanets = [.. Enumerable.Range(0, ORBITS.Length).Select(index => AddPlanet(backdrop.Node, sun, index))],
            light = light.AsLight(Color.Hex("#ff9a48"), intensity: 1),
            cores = [AddFire(core, EmitterShape.Disc, RADIUS * 0.92f, rate: 30, size: (70, 220), speed: 10, SUN_ORDER + 1)],
            halos =
            [
                AddFire(
                    sun.Add("Halo"), EmitterShape.Ring, RADIUS, rate: 45, size: (130, 300), speed: 55, SUN_ORDER - 1, intensity: 2),
                AddFire(sun.Add("Wind"), EmitterShape.Ring, RADIUS, rate: 110, size: (20, 55), speed: 260, SUN_ORDER - 1),
            ],
            endColor = Color.Hex("#b8301c"),
            endParticleColor = Color.Hex("#ff5a3ca0"),
            duration = 24,
        });
    }

    /// <param name="intensity">
    /// Above 1 for a fire of large flames, which are so many and overlap so much that fewer and brighter ones look the same
    /// and cost less to paint.
    /// </param>
    private static ParticleEmitter AddFire(
        Node node, EmitterShape shape, float radius, float rate, FloatRange size, float speed, int order, float intensity = 1) =>
        node.Attach(new ParticleEmitter
        {
            Prewarm = true,
            Shape = shape,
            Radius = radius,
            Rate = rate,
            Lifetime = (2, 4),
            StartSpeed = (speed / 3, speed),
            StartSize = size,
            FadeIn = 0.3f,
            StartColor = Color.Hex("#ffd890a0"),
            Tints = (Color.White.WithAlpha(0.3f), Color.White),
            Intensity = intensity,
            SortingOrder = order,
        });

    private static Planet AddPlanet(Node parent, Node sun, int index)
    {
        var orbit = ORBITS[index];
        // The art's parts are numbered from 1, so a fifth row in ORBITS would need a Planet5 in
        // the artwork.
        var planet = parent.AddArt(ART, $"Planet{index + 1}");
        planet.Active = false;
        planet.LocalScale = new(orbit.Scale);
        var atmosphere = planet.Add("Atmosphere");
        // The emitter's figures are in units of 20: its radius of 3 comes to 60 and its size of 10
        // to 200, before the planet's own scale.
        atmosphere.LocalScale = new(ATMOSPHERE_SCALE);
        atmosphere.Attach(new ParticleEmitter
        {
            Look = ParticleLook.Haze,
            Rate = 8,
            Radius = 3,
            StartSpeed = (1, 4),
            StartSize = 10,
            EndSize = 1.5f,
            StartColor = Color.Hex("#ff9a6c").WithAlpha(0.25f),
            SortingOrder = -1,
        });

        // Its first frame compares its place with the origin, which counts as the far side.
        return planet.Attach(new Planet
        {
            orbitingObject = sun,
            ellipseA = orbit.Radius * 1.2f,
            ellipseB = orbit.Radius * 0.3f,
            orbitAngle = -21,
            speed = orbit.Speed,
            angle = orbit.Angle,
            behindOrbitingObject = true,
        });
    }
}
