namespace Velquist.Engine.Rendering.Effects;

/// <summary>Bows the picture's edges, as a bulging lens or screen does.</summary>
public sealed class FisheyeEffect : ImageEffect
{
    private const float UNNOTICEABLE = 0.01f;

    private static readonly EffectShader Shader = new("""
        uniform float2 strength;
        half4 main(float2 p) {
            float2 c = 2 * p / size - 1;
            float2 bow = (1 - c.yx * c.yx) * c * strength * 0.3;
            return image.eval((c - bow + 1) * size / 2);
        }
        """);

    /// <summary>0.05 is slight and 1 is strong.</summary>
    public float StrengthX { get; set; }

    public float StrengthY { get; set; }

    internal override bool IsNeutral => Math.Abs(StrengthX) < UNNOTICEABLE && Math.Abs(StrengthY) < UNNOTICEABLE;

    internal override void Apply(EffectPass pass) => pass.Rework(Shader.With("strength", StrengthX, StrengthY));
}
