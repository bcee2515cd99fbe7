using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Scales a subtree with its lights, on the cue of an animation event.</summary>
public sealed class TransformScalingScript : Component
{
    public required Node targetTransform;
    public required float targetScale;

    public void ChangeScale() => targetTransform.ChangeScale(targetScale);
}
