using Velquist.Engine.Rendering.Effects;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Blends the picture from one grading to another, through a third that is shown in their place meanwhile.</summary>
public sealed class ColorGradingTransitionAnimation(
    ColorGrading? transitionColorGrading, ColorGrading originalColorGrading, ColorGrading targetColorGrading,
    bool enableTargetColorGradingOnEnd, float duration)
    : Tween<ColorGrading, ValueTuple>(transitionColorGrading, duration)
{
    public override bool Start()
    {
        if (IsMissing)
        {
            return false;
        }

        originalColorGrading.CopyTo(obj);
        originalColorGrading.Enabled = false;
        obj.Enabled = true;
        return base.Start();
    }

    public override bool Update()
    {
        var running = base.Update();
        if (!running && !IsMissing)
        {
            obj.CopyTo(targetColorGrading);
            if (enableTargetColorGradingOnEnd)
            {
                obj.Enabled = false;
                targetColorGrading.Enabled = true;
            }
        }

        return running;
    }

    // Nothing is captured: both ends are read anew at every update.
    protected override ValueTuple Read(ColorGrading transition) => default;

    protected override void Write(ColorGrading transition, ValueTuple start, float progress) =>
        transition.Blend(originalColorGrading, targetColorGrading, progress);
}
