/*
 * Tweens an emitter's start speed as a single number.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Changes the speed of the particles yet to be born.</summary>
public sealed class ParticleSystemStartSpeedAnimation(ParticleEmitter? emitter, float duration, float targetStartSpeed)
    : Tween<ParticleEmitter, float>(emitter, duration)
{
    /// <summary>
    /// StartSpeed is not a plain float, so its constant is read here, and Write assigns a float
    /// that converts back.
    /// </summary>
    protected override float Read(ParticleEmitter emitter) => emitter.StartSpeed.Constant;

    protected override void Write(ParticleEmitter emitter, float start, float progress) =>
        emitter.StartSpeed = float.Lerp(start, targetStartSpeed, progress);
}
