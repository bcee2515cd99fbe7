namespace Velquist.Engine.Rendering.Effects;

/// <summary>
/// On a camera's node, reworks the picture in that camera's viewport, cameras below included.
/// Effects run in order of attachment, and cost nothing while disabled or neutral.
/// </summary>
public abstract class ImageEffect : Component
{
    internal abstract bool IsNeutral { get; }

    internal abstract void Apply(EffectPass pass);
}
