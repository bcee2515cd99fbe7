/*
 * Lays out the burning planet: its backdrop, the camera's moves, the heat of the painted crust,
 * and the emitters and light handed to the DissolvingPlanet component. That component is also
 * given the globe's renderer, whose RevealRadius is the size that the faults and the rim follow
 * through a film callback. Lengths are in the backdrop's units, save on the two dust nodes, which
 * measure in planet radii.
 */
using Velquist.Game.Scenes.Space.Interstellar.Sights;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>The third sight: a blue world whose crust cracks and burns, and whose dust streams away behind it.</summary>
internal static class DissolvingPlanetLayout
{
    private const float RADIUS = DissolvingPlanet.INITIAL_RADIUS;

    private static readonly Vector2 START = DissolvingPlanet.RESTING_PLACE + new Vector2(1100, -60);

    /// <summary>In radii a second squared.</summary>
    private static readonly Vector2 WIND = new(0.13f, 0.035f);

    private static readonly ColorGradient COOLING = new(
        (0, Color.Hex("#fff3d6")), (0.25f, Color.Hex("#ffb454")), (0.6f, Color.Hex("#e8505a")), (1, Color.Hex("#6a3cc8")));

    public static DissolvingPlanet Build(SceneKit kit, Timeline film)
    {
        var backdrop = new Backdrop(kit, film, nameof(DissolvingPlanet), nearness: 4, size: 760, START - new Vector2(1900, 0));
        var planet = backdrop.Node.AddArt(nameof(DissolvingPlanet), at: START);
        planet.Active = false;
        backdrop.FadeIn(41.5f, 1);
        // Each move starts from where the one before it ended, so they must stay in order and not
        // overlap, or two would set the camera in the same frame. They run from 41.5 to 48.5, 49
        // to 64 and 64 to 73 seconds; the fade-out begins during the last.
        backdrop.Reframe(41.5f, 7, START - new Vector2(720, 0), size: 720, EasingCurve.EaseOutSine);
        backdrop.Reframe(49, 15, START - new Vector2(880, -30), size: 500);
        backdrop.Reframe(64, 9, START - new Vector2(4300, 1250), size: 2600);
        backdrop.FadeOut(69, 6);

        var globe = planet.Art("Globe");
        var faults = planet.Art("Faults");
        var rim = planet.Art("Rim");
        // The rim glows before the faults do. The third span lasts until 77.5, past the end of the
        // fade-out at 75, so both keep to the globe's size for as long as they can be seen.
        film.During(43.5f, 4, heat => rim.Alpha = heat).During(46, 10, heat => faults.Alpha = heat).During(43.5f, 34, _ =>
        {
            faults.RevealRadius = globe.RevealRadius;
            // The faults are cut off at the globe's radius, but the rim is a whole ring and has to
            // be scaled: at half the initial radius its scale is 0.5.
            rim.Node.LocalScale = new(globe.RevealRadius / RADIUS);
        });

        return planet.Attach(new DissolvingPlanet
        {
            camera = backdrop.Camera,
            renderer = globe,
            particles = AddDust(planet, "Dust", rate: 150, size: 0.042f, lifetime: (3, 7), order: 1),
            edgeParticles = AddDust(planet, "EdgeDust", rate: 260, size: 0.022f, lifetime: (1, 4), order: 5),
            atmosphere = planet.Add("Atmosphere").Attach(new ParticleEmitter
            {
                Prewarm = true,
                Look = ParticleLook.Smoke,
                Shape = EmitterShape.Ring,
                Radius = RADIUS - 20,
                Rate = 130,
                MaxParticles = 140,
                Lifetime = (2, 4),
                StartSize = 150,
                EndSize = 1.7f,
                Force = WIND * RADIUS,
                FadeOut = 0.8f,
                StartColor = Color.Hex("#6fb8ff").WithAlpha(0.24f),
                SortingOrder = 1,
            }),
            light = planet["Light"].AsVectorLight(intensity: 3.4f),
        });
    }

    private static ParticleEmitter AddDust(Node planet, string name, float rate, float size, FloatRange lifetime, int order)
    {
        var node = planet.Add(name);
        // With the node scaled to the planet's radius, a ring of radius 1 lies on the crust and
        // sizes, speeds and WIND are all in radii. The atmosphere sits on an unscaled node, and so
        // multiplies WIND by RADIUS to be blown just as hard.
        node.LocalScale = new(RADIUS);
        return node.Attach(new ParticleEmitter
        {
            Shape = EmitterShape.Ring,
            Radius = 1,
            Rate = rate,
            Lifetime = lifetime,
            StartSpeed = (0, 0.07f),
            StartSize = size,
            EndSize = 0.5f,
            Force = WIND,
            NoiseStrength = 0.04f,
            NoiseFrequency = 2,
            NoiseSizeAmount = 0.8f,
            FadeIn = 0.03f,
            ColorOverLifetime = COOLING,
            SortingOrder = order,
        });
    }
}
