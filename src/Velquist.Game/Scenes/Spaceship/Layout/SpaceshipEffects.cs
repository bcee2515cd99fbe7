using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>The ship's fire, sparks and smoke, in the ship's own units.</summary>
internal static class SpaceshipEffects
{
    /// <summary>
    /// The length of a turbine's unit, in nozzle radii. The ship sets exhaust speeds of 1 and 4 such units a second.
    /// </summary>
    private const float TURBINE_UNIT = 6;

    private static readonly Color amber = Color.Hex("#ffb454");
    private static readonly Color ember = Color.Hex("#ff8a5c");

    public static ParticleEmitter AddTurbine(this Node nozzle, float radius, float direction, int order, bool burning = false)
    {
        nozzle.LocalScale = new(radius * TURBINE_UNIT);
        nozzle.Add("Glare").Attach(new ParticleEmitter
        {
            PlayOnEnable = burning,
            Rate = 14,
            Lifetime = 0.35f,
            StartSize = (1, 1.3f),
            StartColor = LightLayout.POWER.WithAlpha(0.3f),
            FadeIn = 0.4f,
            SortingOrder = order + SpaceshipLayout.ORDER_SPAN,
        });
        return nozzle.Attach(new ParticleEmitter
        {
            PlayOnEnable = burning,
            Shape = EmitterShape.Box,
            BoxSize = new(0.08f),
            Direction = direction,
            Spread = 1.5f,
            Rate = 170,
            Lifetime = (0.3f, 0.6f),
            StartSpeed = 1,
            Drift = Angles.Direction(direction) * 0.8f,
            StartSize = (0.5f, 0.62f),
            EndSize = 0.35f,
            FadeIn = 0,
            FadeOut = 0.8f,
            Look = ParticleLook.Haze,
            StartColor = Color.White.WithAlpha(0.55f),
            ColorOverLifetime = new((0, Color.Hex("#bff6ff")), (0.3f, Color.Hex("#3fb4ff")), (1, Color.Hex("#6a4cff"))),
            SortingOrder = order,
        });
    }

    public static void AddContrail(this Node tip, float scale, int order) => tip.Attach(new TrailRenderer
    {
        Time = 1.2f,
        Width = 9 * scale,
        Gradient = ColorGradient.Between(ember, ember.WithAlpha(0)),
        SortingOrder = order,
    });

    /// <summary>The splash of a beam on the shield, which spreads along its node's x axis.</summary>
    public static void AddLaserImpact(this Node shield, int order) => shield.Add("AlienLaserImpactFX").Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Shape = EmitterShape.Jet,
        Radius = 90,
        Spread = 80,
        Rate = 70,
        Lifetime = (0.2f, 0.5f),
        StartSpeed = (80, 420),
        StartSize = (90, 300),
        EndSize = 0.3f,
        StartColor = Color.Hex("#ff4d5e"),
        OtherStartColor = Color.Hex("#ffd9c0"),
        SortingOrder = order,
    });

    /// <summary>A wound in the hull: fire, and the sparks that it sheds.</summary>
    public static void AddDamage(this Node parent, string name, int order)
    {
        var wound = parent.Add(name);
        wound.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            InWorldSpace = true,
            Rate = 60,
            Lifetime = (0.5f, 1.1f),
            StartSpeed = (20, 110),
            StartSize = (120, 240),
            EndSize = 0.3f,
            StartColor = amber,
            OtherStartColor = ember,
            SortingOrder = order,
        });
        wound.Add("Sparks").Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            InWorldSpace = true,
            Look = ParticleLook.Streak,
            Burst = 50,
            Rate = 30,
            Lifetime = (0.5f, 1.4f),
            StartSpeed = (250, 900),
            StartSize = (30, 80),
            StartColor = amber,
            SortingOrder = order,
        });
    }
}
