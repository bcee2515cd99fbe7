using SkiaSharp;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>A shader over an image, compiled when first used. It sees <c>image</c> and its <c>size</c> in pixels.</summary>
internal sealed class EffectShader(string source)
{
    private const string PRELUDE = "uniform shader image; uniform float2 size;";

    private SKRuntimeEffect Program => field ??=
        SKRuntimeEffect.CreateShader(PRELUDE + source, out var errors) ?? throw new InvalidOperationException(errors);

    private SKRuntimeEffectUniforms Uniforms => field ??= new(Program);

    private SKRuntimeEffectChildren Children => field ??= new(Program);

    public EffectShader With(string uniform, params ReadOnlySpan<float> values)
    {
        Uniforms[uniform] = values.Length == 1 ? (SKRuntimeEffectUniform)values[0] : values;
        return this;
    }

    public EffectShader With(string child, SKShader shader)
    {
        Children[child] = shader;
        return this;
    }

    public SKShader Over(SKImage image)
    {
        using var input = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Drawing.Brushes.Smooth);
        return With("image", input).Across(image.Info.Size);
    }

    /// <summary>For a shader that does not look at the image.</summary>
    public SKShader Across(SKSizeI size)
    {
        With("size", size.Width, size.Height);
        var shader = Program.ToShader(Uniforms, Children);
        Children.Reset();
        return shader;
    }
}
