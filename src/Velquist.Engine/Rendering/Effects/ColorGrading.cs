using SkiaSharp;
using Velquist.Engine.Cameras;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>Sets the mood of the picture. Every number is 0 for no change, and most are useful from -1 to 1.</summary>
public sealed class ColorGrading : ImageEffect
{
    private const float SIGMA_PER_BLUR = 6;
    private const float SHARPNESS_GAIN = 0.8f;
    private const float VIGNETTE_GAIN = 2.5f;

    private const string GRADE = """
        uniform half3 tint;
        uniform float2 hue;
        uniform float4 tone;
        uniform float2 finish;
        half4 grade(float2 p, half4 source) {
            const half3 GREY = half3(0.57735);
            half3 c = source.rgb;
            c = c * hue.x + cross(GREY, c) * hue.y + GREY * dot(GREY, c) * (1 - hue.x);
            c = (c - 0.5) * tone.x + tone.y;
            c = mix(half3(dot(c, half3(0.299, 0.587, 0.114))), c, tone.z);
            c = pow(max(c * tone.w, 0.00001), half3(finish.x)) * tint;
            float2 d = p / size - 0.5;
            return half4(saturate(c * max(0, 1 - dot(d, d) * finish.y)) * source.a, source.a);
        }
        """;

    private static readonly EffectShader Shade = new("""
        uniform half3 tint;
        uniform float vignette;
        half4 main(float2 p) {
            float2 d = p / size - 0.5;
            return half4(tint * max(0, 1 - dot(d, d) * vignette), 1);
        }
        """);

    private static readonly EffectShader Plain = new(GRADE + "half4 main(float2 p) { return grade(p, image.eval(p)); }");

    private static readonly EffectShader Sharpened = new(GRADE + """
        uniform float2 sharpen;
        half4 main(float2 p) {
            float2 x = float2(sharpen.y, 0);
            half4 around = image.eval(p + x) + image.eval(p - x) + image.eval(p + x.yx) + image.eval(p - x.yx);
            return grade(p, image.eval(p) * (1 + 4 * sharpen.x) - around * sharpen.x);
        }
        """);

    public Color Color { get; set; } = Color.White;

    /// <summary>Degrees round the colour wheel.</summary>
    public int Hue { get; set; }

    public float Contrast { get; set; }

    public float Brightness { get; set; }

    public float Saturation { get; set; }

    /// <summary>In stops: 1 doubles the light.</summary>
    public float Exposure { get; set; }

    /// <summary>Above 0 lifts the middle tones.</summary>
    public float Gamma { get; set; }

    public float Sharpness { get; set; }

    public float Blur { get; set; }

    /// <summary>Stretched over the view, it limits <see cref="Blur"/> to where it is opaque.</summary>
    public Picture? BlurMask { get; set; }

    public float Vignette { get; set; }

    internal override bool IsNeutral => Blur <= 0 && LeavesColorsAlone;

    /// <summary>Whether all it does is scale the colours evenly, which every brush of the camera can do as it paints.</summary>
    private bool IsEvenTint => Blur <= 0 && OnlyDarkens && Vignette == 0;

    internal override bool ReadsPicture => Blur > 0 || !OnlyDarkens;

    private bool LeavesColorsAlone => OnlyDarkens && Color == Color.White && Vignette == 0;

    private bool OnlyDarkens => (Hue, Contrast, Brightness, Saturation, Exposure, Gamma) == default
        && Sharpness <= 0 && Vignette >= 0 && Color is { R: <= 1, G: <= 1, B: <= 1 };

    /// <summary>
    /// The tint that the camera's brushes take over when a plain tint is its only effect and no camera lies below it, which
    /// spares a pass over the whole view; white when there is none. Colours only blend over or add, so tinting each stroke
    /// comes to the same picture.
    /// </summary>
    internal static Color BrushTint(Camera camera)
    {
        if (!camera.IsLowest || camera.TextureAspect is not null)
        {
            return Color.White;
        }

        ColorGrading? only = null;
        foreach (var component in camera.Node.Components)
        {
            if (component is ImageEffect { IsLive: true, IsNeutral: false } effect)
            {
                if (only is not null || effect is not ColorGrading { IsEvenTint: true } grading)
                {
                    return Color.White;
                }

                only = grading;
            }
        }

        return only?.Color.WithAlpha(1) ?? Color.White;
    }

    internal override void Apply(EffectPass pass)
    {
        if (Blur > 0)
        {
            Soften(pass);
        }

        if (LeavesColorsAlone)
        {
            return;
        }

        if (OnlyDarkens)
        {
            pass.Fill(Darkening(pass), SKBlendMode.Modulate);
            return;
        }

        var hue = Angles.Direction(Hue);
        pass.Rework((Sharpness > 0 ? Sharpened.With("sharpen", Sharpness * SHARPNESS_GAIN, pass.PixelScale) : Plain)
            .With("tint", Color.R, Color.G, Color.B)
            .With("hue", hue.X, hue.Y)
            .With("tone", Contrast + 1, 0.5f + (Brightness / 2), Saturation + 1, float.Exp2(Exposure))
            .With("finish", float.Exp2(-Gamma), Vignette * VIGNETTE_GAIN));
    }

    internal override SKShader? AsShade(EffectPass pass) => Blur <= 0 && OnlyDarkens ? Darkening(pass) : null;

    private SKShader Darkening(EffectPass pass) => Shade
        .With("tint", Color.R, Color.G, Color.B)
        .With("vignette", Vignette * VIGNETTE_GAIN)
        .Across(pass.Size);

    private void Soften(EffectPass pass)
    {
        using var blurred = pass.Blurred(Blur * SIGMA_PER_BLUR * pass.PixelScale);
        if (BlurMask is null)
        {
            pass.Fill(blurred, SKBlendMode.Src);
            return;
        }

        var box = BlurMask.Bounds.ToSkia();
        var stretch = Projection.Scaling(pass.Size.Width / box.Width, pass.Size.Height / box.Height).ToSkia();
        using var mask = BlurMask.Drawing.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, stretch, box);
        using var masked = SKShader.CreateCompose(blurred, mask, SKBlendMode.DstIn);
        pass.Fill(masked, SKBlendMode.SrcOver);
    }
}
