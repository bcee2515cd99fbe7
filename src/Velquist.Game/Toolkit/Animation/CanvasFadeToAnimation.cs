/*
 * Interpolates the group's alpha from its current value to targetOpacity, timed by
 * MenuProofDeltaTime in place of the tween's own clock, as the sound fade is.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Fades a group of the interface as one.</summary>
public sealed class CanvasFadeToAnimation(CanvasGroup? group, float duration, float targetOpacity)
    : Tween<CanvasGroup, float>(group, duration)
{
    protected override float DeltaTime => MenuProofDeltaTime;

    protected override float Read(CanvasGroup group) => group.Alpha;

    protected override void Write(CanvasGroup group, float start, float progress) =>
        group.Alpha = float.Lerp(start, targetOpacity, progress);
}
