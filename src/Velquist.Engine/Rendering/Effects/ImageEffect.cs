using SkiaSharp;

namespace Velquist.Engine.Rendering.Effects;

/// <summary>
/// On a camera's node, reworks the picture in that camera's viewport, cameras below included.
/// Effects run in order of attachment, and cost nothing while disabled or neutral.
/// </summary>
public abstract class ImageEffect : Component
{
    internal abstract bool IsNeutral { get; }

    /// <summary>False for an effect that is only laid over the picture, which is far cheaper.</summary>
    internal virtual bool ReadsPicture => true;

    internal abstract void Apply(EffectPass pass);

    /// <summary>
    /// For an effect that only multiplies the picture by a shade: that shade, which a reworking effect just before it on
    /// the same camera lays on in its own pass, sparing one over the whole view.
    /// </summary>
    internal virtual SKShader? AsShade(EffectPass pass) => null;
}
