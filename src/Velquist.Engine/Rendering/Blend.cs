namespace Velquist.Engine.Rendering;

/// <summary>How a renderer's colours meet what is behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light, as a glow does.</summary>
    Additive,
}
