using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Eye;

/// <summary>The pupil of the eye. Each stage of the repair lights one more of its patterns and widens its glow.</summary>
public sealed class Pupil : SceneObject
{
    public const float SCALE_MULTIPLIER = 2.1f;

    private const float BLINK_TIME = 0.4f;
    private const float BLINK_ALPHA = 0.7f;
    private const float BLOOM_FACTOR = 3.5f;
    private const float BLOOM_RISE = 0.25f;
    private const float BLOOM_FALL = 1.5f;

    public required PictureRenderer[] patterns;
    public required LightTexture light;

    public void ActivatePattern(int index)
    {
        if (!RestoringState)
        {
            Play("Spark1");
        }

        var pattern = patterns[index];
        var blink = new SequenceAnimation(
            repeat: true,
            new SVGFadeToAnimation(pattern, BLINK_TIME, BLINK_ALPHA),
            new DelayAnimation(BLINK_TIME),
            new SVGFadeToAnimation(pattern, BLINK_TIME, 1),
            new DelayAnimation(1.6f));
        Run(new SequenceAnimation(new SVGFadeToAnimation(pattern, 0.15f, 1), new DelayAnimation(0.5f), blink));
        Grow();
    }

    public void OnEnd()
    {
        if (!RestoringState)
        {
            Grow();
            Bloom();
            return;
        }

        for (var index = 0; index < patterns.Length; index++)
        {
            ActivatePattern(index);
        }
    }

    public void TurnOff()
    {
        if (RestoringState)
        {
            light.IntensityMultiplier = 0;
        }
        else
        {
            Run(new LightTextureIntensityAnimation(light, 1, 0));
        }
    }

    /// <summary>The moment of the mend: the glow flares once, then settles at its new size.</summary>
    private void Bloom()
    {
        var rest = light.IntensityMultiplier;
        Run(new SequenceAnimation(
            new LightTextureIntensityAnimation(light, BLOOM_RISE, rest * BLOOM_FACTOR),
            new LightTextureIntensityAnimation(light, BLOOM_FALL, rest)));
    }

    /// <summary>Two calls in one frame of play aim at the same size, so the glow grows only once.</summary>
    private void Grow()
    {
        var scale = light.Node.LocalScale.X * SCALE_MULTIPLIER;
        if (RestoringState)
        {
            light.Node.LocalScale = new(scale);
        }
        else
        {
            Run(new ScaleAnimation(light.Node, 1, scale));
        }
    }
}
