/*
 * Builds the ending's particle emitters on nodes that the caller supplies. The emitters made here
 * come from Waiting, which attaches one that does not play on being enabled; the calling method
 * then sets its shape, speed and lifetime, and starting it is left to other code. AddRestart
 * differs in taking the planet scene's burst as its base and hanging one more emitter beneath it.
 */
using Velquist.Game.Scenes.AlienPlanet.Layout;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Frontend.End.Layout;

/// <summary>The ending's particles.</summary>
internal static class EndEffects
{
    private static readonly Color DAWN = Color.Hex("#fff3d6");
    private static readonly Color AMBER = Color.Hex("#ffb454");
    private static readonly Color POWER = Color.Hex("#5fe9ff");

    /// <summary>The temple's own burst, seen from space, with the stars that it is beginning to make.</summary>
    public static RestartingUniverseFX AddRestart(Node universe, Vector2 at)
    {
        var restart = PlanetEffects.AddRestart(universe);
        restart.Node.Position = at;
        // At 150 a second and 14 seconds of life, 2100 stars are alive at once, which is the cap
        // set below. Raising the rate or the lifetime alone would run into it.
        var stars = Waiting(restart.particleSystems[0].Node.Add("NewStars"), DAWN, POWER, rate: 150, size: (50, 190));
        (stars.StartSpeed, stars.Drag, stars.Orbit, stars.Lifetime) = ((300, 3600), 0.35f, 5, 14);
        (stars.MaxParticles, stars.Twinkle, stars.FadeOut) = (2100, 0.4f, 0.1f);
        return restart;
    }

    public static ParticleEmitter AddUnplugSparks(Node node)
    {
        // With no rate and no looping, the burst of 110 is the whole effect each time it is
        // played.
        var sparks = Waiting(node, POWER, DAWN, rate: 0, size: (5, 14));
        (sparks.Burst, sparks.Looping, sparks.StartSpeed, sparks.Drag) = (110, false, (30, 420), 1.3f);
        (sparks.Lifetime, sparks.TrailTime, sparks.FadeIn) = ((1.5f, 7), 0.15f, 0);
        return sparks;
    }

    /// <summary>Born on a ring and flying inwards: a spray while the ring is small, and a cocoon once it has grown.</summary>
    public static ParticleEmitter AddTransformation(Node finger)
    {
        var fingertip = finger.Add("Transformation", new(0, -16));
        // The negative speeds are what turn the flight inwards, from the ring towards its middle.
        var sparks = Waiting(fingertip, AMBER.WithAlpha(0.5f), DAWN.WithAlpha(0.35f), rate: 46, size: 70);
        (sparks.Shape, sparks.Radius, sparks.StartSpeed, sparks.Spread) = (EmitterShape.Ring, 12, (-520, -220), 34);
        (sparks.Lifetime, sparks.TrailTime, sparks.Orbit, sparks.EndSize) = ((0.8f, 1.4f), 0.35f, 36, 0.15f);
        sparks.FadeIn = 0.3f;
        fingertip.LocalScale = new(0.7f);

        // Three stars a second for 6 seconds make about eighteen, some five of them alive
        // together. They hang under the fingertip and share its scale of 0.7, but only the sparks
        // are returned.
        var touch = Waiting(fingertip.Add("Touch"), AMBER, DAWN, rate: 3, size: (380, 620));
        (touch.Look, touch.Looping, touch.Duration, touch.Lifetime) = (ParticleLook.Star, false, 6, 1.6f);
        (touch.FadeIn, touch.Alpha, touch.StartAngle) = (0.4f, 0.6f, (-12, 12));
        return sparks;
    }

    /// <summary>Dust in the dark, by which the eye can tell that the android falls.</summary>
    public static ParticleEmitter AddMotes(Node root)
    {
        // The order set below replaces LIGHT with MOTES, which puts the dust behind the android
        // instead of over it.
        var motes = Waiting(root.Add("Motes", new(-1500, 200)), AMBER.WithAlpha(0.7f), DAWN, rate: 70, size: (8, 34));
        (motes.Shape, motes.BoxSize, motes.Drift, motes.Lifetime) = (EmitterShape.Box, new(7000, 5600), new(-6, 22), (7, 12));
        (motes.NoiseStrength, motes.Twinkle, motes.SortingOrder) = (50, 0.5f, Orders.MOTES);
        return motes;
    }

    /// <summary>The morning air, blowing in through the door and down the stairs.</summary>
    public static void AddDraught(Node doorway)
    {
        // A direction of 200 degrees points left and 20 degrees downwards.
        var air = Waiting(doorway, DAWN, AMBER, rate: 34, size: (26, 90));
        (air.Shape, air.BoxSize, air.Direction, air.Spread) = (EmitterShape.Box, new(900, 2200), 200, 28);
        (air.StartSpeed, air.Lifetime, air.NoiseStrength) = ((260, 900), (4, 8), 120);
    }

    /// <summary>
    /// Callers override these settings after attaching, which works because nothing plays yet.
    /// </summary>
    private static ParticleEmitter Waiting(Node node, Color color, Color otherColor, float rate, FloatRange size) =>
        node.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Rate = rate,
            StartSize = size,
            StartColor = color,
            OtherStartColor = otherColor,
            SortingOrder = Orders.LIGHT,
        });
}
