using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>The ring that spreads from the repaired heart's core with each beat.</summary>
public static class BeatLayout
{
    /// <summary>Above the covers and the chains, so that the beat still shows once the heart is shut.</summary>
    private const int BEAT_ORDER = 60;

    /// <summary>The beat's gradient, out to a radius of <see cref="BEAT_RADIUS"/>: a white flash, a thin haze and a bright rim.</summary>
    private static readonly (float Share, Color Color)[] BEAT =
    [
        (0, Color.Hex("#fff3d6")), (0.1f, Color.Hex("#ffc264").WithAlpha(0.75f)), (0.3f, Color.Hex("#ff9a3c").WithAlpha(0.3f)),
        (0.6f, Color.Hex("#ff9a3c").WithAlpha(0.14f)), (0.8f, Color.Hex("#ffb454").WithAlpha(0.34f)),
        (0.86f, Color.Hex("#ffe2a8").WithAlpha(0.7f)), (0.89f, Color.Hex("#ffb454").WithAlpha(0.22f)),
        (1, Color.Hex("#ff9a3c").WithAlpha(0)),
    ];

    private static readonly Color BEAT_TICK = Color.Hex("#ffd58a");

    /// <summary>A fine line inside the rim, drawn as a band of the gradient that is clear on both sides.</summary>
    private static readonly (float Share, Color Color)[] BEAT_LINE =
    [
        (0.617f, BEAT_TICK.WithAlpha(0)), (0.62f, BEAT_TICK.WithAlpha(0.5f)), (0.623f, BEAT_TICK.WithAlpha(0)),
    ];

    private const float BEAT_RADIUS = 100;
    private const int BEAT_TICKS = 72;

    /// <summary>The ring that spreads from the core with each beat, in one piece: it grows across the whole view.</summary>
    public static MeshRenderer Build(Node heart)
    {
        var ring = heart.Add(HeartPanel.PULSE_RING).Attach(new RadialMesh()
            .Rings(new(BEAT_RADIUS), BEAT, ringsBetweenStops: 1)
            .Rings(new(BEAT_RADIUS), BEAT_LINE, ringsBetweenStops: 1)
            .Spokes(BEAT_TICKS, inner: 0.7f * BEAT_RADIUS, outer: 0.8f * BEAT_RADIUS, width: 0.6f, BEAT_TICK.WithAlpha(0.4f))
            .Build(BEAT_ORDER));
        (ring.Blend, ring.Alpha) = (Blend.Additive, 0);
        return ring;
    }
}
