namespace Velquist.Engine.Animation;

/// <summary>The easing curves. Each family is given once, easing in; its other two forms are reflections of that.</summary>
public static class Easing
{
    private const int FORMS = 3;

    /// <summary>The share of the way covered at a share of the time: exactly 0 at or before 0, exactly 1 at or after 1.</summary>
    public static float At(this EasingCurve curve, float t)
    {
        if (curve == EasingCurve.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        var form = (curve - EasingCurve.EaseInQuad) % FORMS;
        var family = curve - form;
        return form switch
        {
            0 => EaseIn(family, t),
            1 => 1 - EaseIn(family, 1 - t),
            _ => t < 0.5f ? EaseIn(family, 2 * t) / 2 : 1 - (EaseIn(family, 2 - (2 * t)) / 2),
        };
    }

    private static float EaseIn(EasingCurve family, float t) => family switch
    {
        EasingCurve.EaseInQuad => t * t,
        EasingCurve.EaseInCubic => t * t * t,
        EasingCurve.EaseInQuart => t * t * t * t,
        EasingCurve.EaseInQuint => t * t * t * t * t,
        EasingCurve.EaseInSine => 1 - float.CosPi(t / 2),
        EasingCurve.EaseInExpo => float.Exp2(10 * (t - 1)),
        _ => 1 - MathF.Sqrt(1 - (t * t)),
    };
}
