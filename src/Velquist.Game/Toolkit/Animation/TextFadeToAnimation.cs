/*
 * Tweens a text's alpha on a clock that can ignore the time scale.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Fades a text, keeping its colour.</summary>
public sealed class TextFadeToAnimation(TextRenderer? text, float duration, float targetOpacity)
    : Tween<TextRenderer, float>(text, duration)
{
    /// <summary>
    /// With canPause cleared this counts unscaled time, so the fade goes on while scaled time
    /// stands still.
    /// </summary>
    protected override float DeltaTime => MenuProofDeltaTime;

    protected override float Read(TextRenderer text) => text.Alpha;

    protected override void Write(TextRenderer text, float start, float progress) =>
        text.Alpha = float.Lerp(start, targetOpacity, progress);
}
