using Velquist.Engine.Rendering;

namespace Velquist.Engine.Particles;

// Every setting may be changed while it plays. Lengths are in the node's units and times in scaled seconds.
public sealed partial class ParticleEmitter
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it starts as if it had long been playing.</summary>
    public bool Prewarm { get; set; }

    /// <summary>When false, it stops emitting at the end of <see cref="Duration"/>.</summary>
    public bool Looping { get; set; } = true;

    public float Duration { get; set; } = 1;

    /// <summary>Particles a second; none when negative.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles emitted at once when it starts to play.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Whether particles stay behind in the world when the node moves.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Whether lengths are in world units, whatever the node's scale.</summary>
    public bool IgnoresScale { get; set; }

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    public Vector2 BoxSize { get; set; }

    /// <summary>The heading of a jet or box, in degrees anticlockwise from +x.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>Degrees to either side of the heading.</summary>
    public float Spread { get; set; }

    public FloatRange Lifetime { get; set; } = 2;

    public FloatRange StartSpeed { get; set; }

    /// <summary>A particle's whole width, halo included.</summary>
    public FloatRange StartSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle is born somewhere between <see cref="StartColor"/> and this.</summary>
    public Color? OtherStartColor { get; set; }

    public FloatRange StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Added to every particle's velocity.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>An acceleration.</summary>
    public Vector2 Force { get; set; }

    /// <summary>An acceleration towards the bottom of the world, however the node is turned.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second by which particles circle the node.</summary>
    public float Orbit { get; set; }

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The share of a lifetime spent appearing.</summary>
    public float FadeIn { get; set; } = 0.15f;

    /// <summary>The share of a lifetime spent vanishing.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Multiplies a particle's colour from birth to death.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>Each particle's colour is multiplied by one somewhere between these two.</summary>
    public (Color Min, Color Max) Tints { get; set; } = (Color.White, Color.White);

    /// <summary>How deeply particles flicker, from 0 to 1.</summary>
    public float Twinkle { get; set; }

    public bool NoiseEnabled { get; set; } = true;

    /// <summary>How far particles wander from their course.</summary>
    public float NoiseStrength { get; set; }

    /// <summary>Bends in a particle's course to a unit of length.</summary>
    public float NoiseFrequency { get; set; }

    /// <summary>Changes of course a second.</summary>
    public float NoiseScrollSpeed { get; set; } = 0.4f;

    public int NoiseOctaves { get; set; } = 1;

    public float NoisePositionAmount { get; set; } = 1;

    public float NoiseSizeAmount { get; set; }

    /// <summary>Above 0, each particle draws a tail of this many seconds of its flight.</summary>
    public float TrailTime { get; set; }

    /// <summary>A tail's width, as a multiple of a tenth of its particle's size.</summary>
    public float TrailWidth { get; set; } = 1;

    public ParticleLook Look { get; set; }

    /// <summary>Drawn in place of <see cref="Look"/>.</summary>
    public Picture? Picture { get; set; }
}
