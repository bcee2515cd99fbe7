using Velquist.Game.Framework.Layout;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>The planet's smoke, spores and sparks.</summary>
internal static class PlanetEffects
{
    private const int SMOKE_ORDER = -7900;

    private static readonly Color DAWN = Color.Hex("#fff3d6");
    private static readonly Vector2 SOCKET = new(-2190, 21990);
    private static readonly Vector2 CHEST = new(-2420, 21900);

    /// <summary>From the middle of the last view, whose half-height is 6000: a third of the way up, over the pillar.</summary>
    private static readonly Vector2 CRADLE = new(0, 2000);

    public static ParticleEmitter AddMotes(Node camera)
    {
        var motes = Sparks(camera.Add("Motes"), Planet.LIFE, rate: 16, size: (14, 44), speed: (10, 50), lifetime: (5, 9));
        (motes.Shape, motes.BoxSize, motes.Spread) = (EmitterShape.Box, new(9000, 4400), 70);
        (motes.PlayOnEnable, motes.Prewarm, motes.Twinkle, motes.OtherStartColor) = (true, true, 0.5f, Planet.CRYSTAL);
        return motes;
    }

    /// <summary>The stars of the universe begun again, which come out in the view as the sky over the temple goes dark.</summary>
    public static ParticleEmitter AddNewStars(Node camera)
    {
        var stars = Sparks(camera.Add("NewStars"), DAWN, rate: 30, size: (110, 340), speed: (0, 12), lifetime: (9, 14));
        (stars.InWorldSpace, stars.NoiseStrength, stars.Shape, stars.BoxSize) = (false, 0, EmitterShape.Box, new(30000, 17000));
        (stars.Twinkle, stars.OtherStartColor) = (0.8f, Planet.POWER);
        AddCradle(stars.Node);
        return stars;
    }

    /// <summary>
    /// Where the pillar of the restart ran up into the sky, the first of the new stars gather in a young glow: once the
    /// pillar has gone, the eye has somewhere to rest while the sky fades.
    /// </summary>
    private static void AddCradle(Node stars)
    {
        var node = stars.Add("Cradle", CRADLE);
        var glow = Sparks(node, Planet.POWER, rate: 0.4f, size: (3400, 4800), speed: 0, lifetime: (11, 14));
        (glow.InWorldSpace, glow.Look, glow.Alpha, glow.NoiseStrength, glow.FadeIn) = (false, ParticleLook.Haze, 0.4f, 0, 0.3f);
        var knot = Sparks(node.Add("Knot"), DAWN, rate: 3, size: (300, 720), speed: (0, 25), lifetime: (10, 14));
        (knot.InWorldSpace, knot.Look, knot.Radius, knot.Twinkle, knot.OtherStartColor) =
            (false, ParticleLook.Star, 800, 0.3f, Planet.POWER);
        (knot.NoiseStrength, knot.FadeIn) = (0, 0.2f);
    }

    public static Node AddWreckSmoke(Node wreck)
    {
        var systems = wreck.Add("Smoke");
        AddSmoke(systems.Add(AlienPlanetHandler.SHIP_SMOKE, wreck["Breach"].LocalPosition), size: 520, lifetime: 11);
        AddSmoke(systems.Add("EngineSmoke", wreck["Engine"].LocalPosition), size: 240, lifetime: 6);
        AddSmoke(systems.Add("DebrisSmoke", wreck["Smoulder"].LocalPosition), size: 150, lifetime: 5);
        var embers = Sparks(wreck["Breach"], Planet.HEART, rate: 5, size: (14, 36), speed: (20, 90), lifetime: (2, 4));
        (embers.PlayOnEnable, embers.Radius, embers.Drift) = (true, 160, new(-20, 150));
        return systems;
    }

    public static ParticleEmitter AddAlienPower(Node hand)
    {
        var power = Sparks(hand.Add("AlienPower"), Planet.LIFE, rate: 60, size: (24, 70), speed: (60, 190), lifetime: 1.3f);
        (power.Radius, power.Drift) = (40, new(-40, 90));
        return power;
    }

    /// <summary>
    /// What the android pours into the temple: from its chest to its raised hand, and on to the middle of the wall.
    /// </summary>
    public static ParticleEmitter AddStream(Node root, string name, Color color)
    {
        var stream = Sparks(root.Add(name, SOCKET), color, rate: 40, size: (26, 70), speed: (10, 70), lifetime: (2, 3.6f));
        (stream.Radius, stream.Drift, stream.TrailTime) = (26, new(560, 330), 0.3f);
        var well = Sparks(stream.Node.Add("Well"), color, rate: 5, size: (200, 330), speed: 0, lifetime: 0.9f);
        (well.Look, well.Alpha, well.NoiseStrength) = (ParticleLook.Haze, 0.5f, 0);
        var chest = stream.Node.Add("Source", CHEST - SOCKET);
        var source = Sparks(chest, color, rate: 26, size: (12, 36), speed: (0, 30), lifetime: 1.1f);
        (source.Radius, source.Drift) = (22, SOCKET - CHEST);
        return stream;
    }

    /// <summary>It flows for as long as the levels are played, so it sinks into the wall short of their screens.</summary>
    public static ParticleEmitter AddVirus(Node root)
    {
        var virus = AddStream(root, "Virus", Planet.CRYSTAL);
        virus.Drift = new(340, 110);
        return virus;
    }

    public static void AddDissolving(Node part, float radius, float rate)
    {
        var sparks = Sparks(part, Planet.LIFE, rate, size: (20, 64), speed: (10, 60), lifetime: (2, 4));
        (sparks.Radius, sparks.Looping, sparks.Duration, sparks.Drift) = (radius, false, 5, new(70, 130));
    }

    public static ParticleEmitter AddBreath(Node mouth)
    {
        var breath = Sparks(mouth, Planet.LIFE, rate: 9, size: (16, 38), speed: (20, 70), lifetime: (1, 2));
        (breath.Look, breath.Looping, breath.Drift) = (ParticleLook.Ring, false, new(30, 130));
        return breath;
    }

    /// <summary>
    /// A screen's glare while the temple feeds: dashes that point the way they fly, which the wall's eleven screens draw
    /// in one call, where trails would take two calls for each screen.
    /// </summary>
    public static void AddHunger(Node screen, Vector2 size)
    {
        var glare = Sparks(screen, Planet.HOSTILE, rate: 12, size: (90, 220), speed: (60, 260), lifetime: (0.8f, 1.8f));
        (glare.Shape, glare.BoxSize, glare.Direction, glare.Spread, glare.Look) = (EmitterShape.Box, size, 200, 50, ParticleLook.Streak);
    }

    public static void AddTombSparks(Node tomb)
    {
        var sparks = Sparks(tomb, Planet.LIFE, rate: 5, size: (14, 40), speed: (5, 30), lifetime: (6, 12));
        (sparks.PlayOnEnable, sparks.Radius, sparks.Drift, sparks.Twinkle) = (true, 170, new(12, 120), 0.4f);
    }

    /// <summary>
    /// The android's own power, arriving at the end of the last circuit. It is sized for a view of that half-height.
    /// </summary>
    public static ParticleEmitter AddLastSpark(Node root, Vector2 at, float view)
    {
        var node = root.Add("FinalLevelFX", at);
        var spark = Sparks(node, Planet.HEART, rate: 70, size: (view / 30, view / 9), speed: view / 3, lifetime: (1, 2));
        (spark.Looping, spark.Duration, spark.TrailTime) = (false, 6, 0.25f);
        return spark;
    }

    /// <remarks>
    /// The dawn and its core are few, long-lived and strong: each fills the view, and light that overlaps costs as
    /// much to draw as it adds.
    /// </remarks>
    public static RestartingUniverseFX AddRestart(Node root)
    {
        var node = root.Add("RestartingUniverseFX", Planet.TEMPLE);
        var dawn = Sparks(node.Add("Dawn"), DAWN, rate: 0.3f, size: (2400, 3200), speed: 0, lifetime: 4.5f);
        (dawn.Look, dawn.Alpha, dawn.FadeIn, dawn.NoiseStrength) = (ParticleLook.Haze, 0.7f, 0.4f, 0);
        var stars = Sparks(node.Add("Stars"), Planet.HEART, rate: 7, size: (90, 200), speed: (300, 900), lifetime: (2, 3));
        (stars.Look, stars.OtherStartColor) = (ParticleLook.Star, Planet.POWER);

        // These play with the dawn, but do not grow with it.
        var core = Sparks(dawn.Node.Add("Core"), DAWN, rate: 0.45f, size: (3600, 4200), speed: 0, lifetime: 3.4f);
        (core.FadeIn, core.NoiseStrength) = (0.35f, 0);
        var waves = Sparks(dawn.Node.Add("Waves"), Planet.HEART, rate: 0.22f, size: 1200, speed: 0, lifetime: 4.5f);
        (waves.Look, waves.EndSize, waves.Alpha, waves.NoiseStrength) = (ParticleLook.Ring, 22, 0.55f, 0);
        var spray = Sparks(dawn.Node.Add("Spray"), DAWN, rate: 56, size: (50, 170), speed: (700, 3400), lifetime: (3, 6));
        (spray.OtherStartColor, spray.TrailTime, spray.Orbit) = (Planet.HEART, 0.3f, 12);
        var pillar = Sparks(dawn.Node.Add("Pillar"), DAWN, rate: 46, size: (160, 520), speed: (2600, 5200), lifetime: (4, 6));
        (pillar.Shape, pillar.Radius, pillar.Spread) = (EmitterShape.Jet, 260, 5);
        (pillar.TrailTime, pillar.OtherStartColor) = (0.5f, Planet.POWER);
        return node.Attach(new RestartingUniverseFX
        {
            particleSystems = [dawn, stars],
            restartingUniverse = node.AddLoop("RestartingUniverse", loop: false),
        });
    }

    private static void AddSmoke(Node node, float size, float lifetime)
    {
        node.Attach(new ParticleEmitter
        {
            Look = ParticleLook.Smoke,
            Blend = Blend.Normal,
            Prewarm = true,
            Rate = 2.6f,
            Radius = size / 5,
            Lifetime = (lifetime * 0.7f, lifetime),
            StartSize = (size * 0.7f, size),
            EndSize = 2.6f,
            StartAngle = (0, 360),
            Spin = (-12, 12),
            Drift = new(-40, 130),
            Gravity = -40,
            StartColor = Color.Hex("#6a7476c0"),
            ColorOverLifetime = new((0, Color.Hex("#ffb070")), (0.15f, Color.Hex("#4a4a50")), (1, Color.Hex("#384448"))),
            SortingOrder = SMOKE_ORDER,
        });
        node.Add(AlienPlanetHandler.HEAT_DISTORTION).Attach(new ParticleEmitter
        {
            Look = ParticleLook.Heat,
            Rate = 1.5f,
            StartSize = size,
            Drift = new(0, 120),
            SortingOrder = SMOKE_ORDER + 1,
        });
    }

    /// <summary>Wandering points of light that wait to be played, and stay where they are born.</summary>
    private static ParticleEmitter Sparks(
        Node node, Color color, float rate, FloatRange size, FloatRange speed, FloatRange lifetime) =>
        node.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            InWorldSpace = true,
            IgnoresScale = true,
            Rate = rate,
            StartSize = size,
            StartSpeed = speed,
            Lifetime = lifetime,
            StartColor = color,
            NoiseStrength = size.Min * 2,
            NoiseFrequency = 0.1f / size.Max,
            SortingOrder = Planet.EFFECTS_ORDER,
        });
}
