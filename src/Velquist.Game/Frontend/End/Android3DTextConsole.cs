/*
 * Couples the console's speech to the android's face. Write opens the jaw as a line starts,
 * OnWorkingUpdate turns the playing voice's sample groups into the brightness of the teeth, and
 * OnFinished closes the jaw again. Each of these also calls its base, so the console's own work
 * goes on.
 */
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Text;

namespace Velquist.Game.Frontend.End;

/// <summary>The reborn android's voice, which parts its jaw and lights its teeth.</summary>
public sealed class Android3DTextConsole : AudioTextConsole
{
    private const float JAW_OPEN_DEGREES = 8;
    private const float JAW_DURATION = 0.2f;
    private const float TOOTH_INTENSITY = 17;

    public required Node teeth;
    public required Node jaw;

    public override int CompressedSampleCount => 14;

    public override void Write(string[] lines, bool translated, string? audioClipName, BlockAnimation? onFinished)
    {
        base.Write(lines, translated, audioClipName, onFinished);
        Run(new RotateSlerpToAnimation(jaw, JAW_DURATION, Angles.FromEuler(new(JAW_OPEN_DEGREES, 0, 0))));
    }

    public override void OnWorkingUpdate()
    {
        var speaking = audioSource.IsPlaying;
        if (speaking)
        {
            UpdateAudioSamples();
        }

        for (var group = 0; group < CompressedSampleCount; group++)
        {
            // The groups run against the order of the children: group 0 lights child 13 and group
            // 13 lights child 0. The teeth node therefore needs at least 14 children, each with a
            // LightTexture.
            var tooth = teeth.Children[CompressedSampleCount - 1 - group].Require<LightTexture>();
            // Silence writes 0 outright, or the teeth would keep their last brightness after the
            // voice stops.
            tooth.IntensityMultiplier = speaking ? compressedSamples[group] * TOOTH_INTENSITY : 0;
        }

        base.OnWorkingUpdate();
    }

    protected override void OnFinished()
    {
        base.OnFinished();
        Run(new RotateSlerpToAnimation(jaw, JAW_DURATION, Quaternion.Identity));
    }
}
