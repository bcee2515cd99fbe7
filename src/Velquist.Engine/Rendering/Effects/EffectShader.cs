using SkiaSharp;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>A shader over an image, compiled when first used. It sees <c>image</c> and its <c>size</c> in pixels.</summary>
internal sealed class EffectShader(string source)
{
    private const string PRELUDE = "uniform shader image; uniform float2 size;";

    private readonly Dictionary<string, float[]> values = [];
    private SKShader? kept;

    private SKRuntimeEffect Program => field ??=
        SKRuntimeEffect.CreateShader(PRELUDE + source, out var errors) ?? throw new InvalidOperationException(errors);

    private SKRuntimeEffectUniforms Uniforms => field ??= new(Program);

    private SKRuntimeEffectChildren Children => field ??= new(Program);

    /// <summary>Sets a uniform. Setting the value it already has changes nothing.</summary>
    public EffectShader With(string uniform, params ReadOnlySpan<float> values)
    {
        if (!this.values.TryGetValue(uniform, out var last) || last.Length != values.Length)
        {
            this.values[uniform] = last = new float[values.Length];
        }
        else if (values.SequenceEqual(last))
        {
            return this;
        }

        values.CopyTo(last);
        Uniforms[uniform] = values.Length == 1 ? (SKRuntimeEffectUniform)values[0] : values;
        kept?.Dispose();
        kept = null;
        return this;
    }

    /// <summary>A new shader, for the caller to dispose, over a picture that is new every frame.</summary>
    public SKShader Over(SKImage image)
    {
        using var input = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Drawing.Brushes.Smooth);
        With("size", image.Info.Size.Width, image.Info.Size.Height);
        Children["image"] = input;
        var shader = Program.ToShader(Uniforms, Children);
        Children.Reset();
        return shader;
    }

    /// <summary>
    /// For a shader that does not look at the image. It is kept, and made again only once a uniform changes, for a frame
    /// at rest should allocate nothing: the caller must not dispose it.
    /// </summary>
    public SKShader Across(SKSizeI size)
    {
        With("size", size.Width, size.Height);
        return kept ??= Program.ToShader(Uniforms, Children);
    }
}
