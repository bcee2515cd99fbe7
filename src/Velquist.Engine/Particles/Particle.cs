namespace Velquist.Engine.Particles;

/// <summary>One slot of an emitter. A particle keeps its slot for life; setting its lifetime to 0 ends it.</summary>
public record struct Particle
{
    /// <summary>In the emitter's space, or the world's if it simulates there.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    public float Size { get; set; }

    /// <summary>The colour that it was born with, before any change over its lifetime.</summary>
    public Color Color { get; set; }

    public float Age { get; set; }

    public float Lifetime { get; set; }

    public readonly bool IsAlive => Age < Lifetime;

    internal float Angle { get; set; }

    internal float Spin { get; set; }

    /// <summary>From 0 to 1: what makes it wander, twinkle and tint unlike the others.</summary>
    internal float Temper { get; set; }
}
