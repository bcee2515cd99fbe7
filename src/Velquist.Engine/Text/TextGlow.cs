namespace Velquist.Engine.Text;

/// <summary>A halo around letters. Texts that share one glow change together.</summary>
public sealed class TextGlow
{
    /// <summary>Multiplied by the colour of each letter.</summary>
    public Color Color { get; set; } = Color.White.WithAlpha(0.6f);

    /// <summary>From 0 to 1: how much the letters are thickened before they are blurred.</summary>
    public float Offset { get; set; } = 0.2f;

    /// <summary>From 0 to 1: how far it reaches.</summary>
    public float Outer { get; set; } = 0.5f;

    /// <summary>From 0 to 1: how strong it is.</summary>
    public float Power { get; set; } = 1;
}
