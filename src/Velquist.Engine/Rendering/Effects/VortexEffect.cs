namespace Velquist.Engine.Rendering.Effects;

/// <summary>Twists the picture about a point, most at the middle and not at all at the rim.</summary>
public sealed class VortexEffect : ImageEffect
{
    private static readonly EffectShader Shader = new("""
        uniform float2 center;
        uniform float radius;
        uniform float angle;
        half4 main(float2 p) {
            float2 d = p - center * size;
            float depth = max(0, 1 - length(d) / (radius * size.y));
            float turn = angle * depth * depth;
            float s = sin(turn), c = cos(turn);
            return image.eval(center * size + float2(c * d.x - s * d.y, s * d.x + c * d.y));
        }
        """);

    /// <summary>Degrees anticlockwise at the middle.</summary>
    public float Angle { get; set; }

    /// <summary>As a share of the view, with (0, 0) at its lower left.</summary>
    public Vector2 Center { get; set; } = new(0.5f);

    /// <summary>As a share of the view's height.</summary>
    public float Radius { get; set; } = 0.6f;

    internal override bool IsNeutral => Angle == 0 || Radius <= 0;

    internal override void Apply(EffectPass pass) => pass.Rework(
        Shader.With("center", Center.X, 1 - Center.Y).With("radius", Radius).With("angle", float.DegreesToRadians(Angle)));
}
