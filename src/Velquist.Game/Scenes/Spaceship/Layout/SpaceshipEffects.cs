/*
 * Builds the particle emitters and trails of a ship as extension methods on its nodes, each
 * attaching its effect to the node it is given or to new children of it. No state is kept between
 * calls. Turbine flames are sized by the scale of their nozzle, while the layers of a wound all
 * come from one shared helper, whose defaults are then overridden layer by layer. Apart from a
 * turbine built burning, the emitters do not play when enabled and wait to be started.
 */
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

    /// <summary>
    /// Only the flame is returned; the glare is reached through the nozzle's "Glare" child. Both
    /// take the same burning flag, so they start out alike.
    /// </summary>
    public static ParticleEmitter AddTurbine(this Node nozzle, float radius, float direction, int order, bool burning = false)
    {
        // Replaces any scale the nozzle had, and the lengths below are multiples of it: a radius
        // of 10 gives a scale of 60, so an exhaust speed of 1 covers 60 of the parent's units a
        // second.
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
        Time = 0.6f,
        Width = 16 * scale,
        Gradient = ColorGradient.Between(ember.WithAlpha(0.45f), ember.WithAlpha(0)),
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

    /// <summary>
    /// A wound: a burst of sparks wherever it is put, and then fire and smoke that trail from <paramref name="hull"/>.
    /// These are left behind in the world, and measured in its units.
    /// </summary>
    public static void AddDamage(this Node parent, string name, Node hull, int order)
    {
        var wound = parent.Add(name);
        // With no steady rate and no looping, the burst of 110 is all that this emitter gives.
        var sparks = Shed(wound, ParticleLook.Streak, rate: 0, lifetime: (0.5f, 1.6f), size: (1, 3.5f), order);
        (sparks.Burst, sparks.Looping, sparks.StartSpeed) = (110, false, (8, 60));

        var blaze = wound.Add("Blaze");
        // The pin goes on the parent of the embers and smoke, so that they follow the hull with
        // the fire while the sparks stay at the wound.
        blaze.Attach(new Pin(hull));
        var fire = Shed(blaze, ParticleLook.Smoke, rate: 130, lifetime: (0.4f, 1.3f), size: (2, 4), order);
        (fire.EndSize, fire.StartColor) = (1.8f, Color.Hex("#ffb070").WithAlpha(0.5f));
        Shed(blaze.Add("Embers"), ParticleLook.Glow, rate: 45, lifetime: (2, 7), size: (0.8f, 2.6f), order).Twinkle = 0.6f;

        // One order lower, to lie behind the fire and embers.
        var smoke = Shed(blaze.Add("Smoke"), ParticleLook.Smoke, rate: 36, lifetime: (4, 7), size: (4, 7), order - 1);
        (smoke.Blend, smoke.EndSize, smoke.StartColor) = (Blend.Normal, 5.5f, Color.White.WithAlpha(0.35f));
        // Replaces the fiery colours from Shed. The ember tint is gone after 15% of a puff's life,
        // between 0.6 and 1.05 seconds for lives of 4 to 7.
        smoke.ColorOverLifetime = new((0, ember), (0.15f, Color.Hex("#8a5450")), (1, Color.Hex("#565a74")));
    }

    /// <summary>
    /// A change to these defaults reaches all four layers of a wound, save where AddDamage assigns
    /// over them afterwards.
    /// </summary>
    private static ParticleEmitter Shed(
        Node node, ParticleLook look, float rate, FloatRange lifetime, FloatRange size, int order) =>
        node.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            InWorldSpace = true,
            IgnoresScale = true,
            Look = look,
            Rate = rate,
            Lifetime = lifetime,
            StartSpeed = (0, 2.5f),
            StartSize = size,
            FadeIn = 0.02f,
            FadeOut = 0.7f,
            ColorOverLifetime = new((0, Color.Hex("#ffe2a8")), (0.3f, amber), (1, Color.Hex("#ff4d3c"))),
            SortingOrder = order,
        });
}
