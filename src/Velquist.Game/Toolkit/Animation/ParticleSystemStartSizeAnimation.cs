namespace Velquist.Game.Toolkit.Animation;

/// <summary>Changes the size of the particles yet to be born.</summary>
public sealed class ParticleSystemStartSizeAnimation(ParticleEmitter? emitter, float duration, float targetStartSize)
    : Tween<ParticleEmitter, float>(emitter, duration)
{
    protected override float Read(ParticleEmitter emitter) => emitter.StartSize.Constant;

    protected override void Write(ParticleEmitter emitter, float start, float progress) =>
        emitter.StartSize = float.Lerp(start, targetStartSize, progress);
}
