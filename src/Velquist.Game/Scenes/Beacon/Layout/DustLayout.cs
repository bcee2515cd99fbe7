/*
 * Makes the scene's windblown dust: grains at the cliff, in the valley and on the tower top, and
 * slow motes in the hall. Each public method picks an area, count, size and wind and passes them
 * to AddMotes, which builds a prewarmed box emitter; some then change its look or how it starts.
 */
namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>What the wind carries.</summary>
public static class DustLayout
{
    private const int ORDER = 300;

    private static readonly Color sand = Color.Hex("#ffb27a");

    /// <summary>Grains blown over the cliff's edge, in the ledge's units.</summary>
    public static ParticleEmitter AddSpindrift(Node ledge, Rect area, bool playing)
    {
        var grains = AddMotes(ledge, area, 150, (8, 22), new(-330, 24), sand.WithAlpha(0.8f));
        // Overrides the prewarming from AddMotes, so grains that don't play at once don't appear
        // already in flight either.
        grains.PlayOnEnable = grains.Prewarm = playing;
        return grains;
    }

    /// <summary>Glinting grains, and the low veils of sand that they ride in.</summary>
    public static ParticleEmitter[] AddValleyDust(Node scene)
    {
        var air = Rect.Between(new(-3600, 2750), new(2900, 3750));

        // Downwind of the ship's console, where a single veil would fill the whole close-up.
        var ground = Rect.Between(new(-2600, 2900), new(200, 3120));
        var veils = AddMotes(scene, ground, 6, (380, 620), new(-70, 0), sand.WithAlpha(0.06f));
        veils.Look = ParticleLook.Haze;
        return [AddMotes(scene, air, 260, (5, 13), new(-85, 5), sand.WithAlpha(0.7f)), veils];
    }

    public static ParticleEmitter AddHighDust(Node top) =>
        AddMotes(top, Rect.Between(new(-2200, 15440), new(-300, 15900)), 70, (2, 5), new(-60, 3), sand.WithAlpha(0.5f));

    public static ParticleEmitter AddHallDust(Node scene)
    {
        var area = Rect.Between(new(-4900, 3290), new(-3600, 3620));
        var motes = AddMotes(scene, area, 90, (2, 5), new(2, -2), Color.Hex("#f6e7c1").WithAlpha(0.35f));
        // Left still until something starts it, unlike the dust outdoors.
        motes.PlayOnEnable = motes.Prewarm = false;
        return motes;
    }

    /// <summary>
    /// The count is the number afloat once steady: 150 grains living 6 seconds on average need 25
    /// new ones a second. Noise is twice the largest size, capped at 40, so grains of 13 get 26 and
    /// veils of 620 get 40.
    /// </summary>
    private static ParticleEmitter AddMotes(Node parent, Rect area, int count, FloatRange size, Vector2 wind, Color color)
    {
        const float MEAN_LIFETIME = 6;
        return parent.Add("Dust", area.Center).Attach(new ParticleEmitter
        {
            Shape = EmitterShape.Box,
            BoxSize = area.Size,
            Prewarm = true,
            Rate = count / MEAN_LIFETIME,
            Lifetime = (MEAN_LIFETIME - 2, MEAN_LIFETIME + 2),
            StartSize = size,
            StartColor = color,
            Direction = wind.Angle(),
            Spread = 8,
            StartSpeed = (wind.Length() * 0.6f, wind.Length() * 1.4f),
            NoiseStrength = Math.Min(size.Max * 2, 40),
            FadeIn = 0.3f,
            SortingOrder = ORDER,
        });
    }
}
