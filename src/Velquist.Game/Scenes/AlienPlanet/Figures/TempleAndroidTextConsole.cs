/*
 * Drives the temple android's head and glow from the loudness of its speech. Write picks the view
 * that is active at that moment, keeps its glow colour and stops its idle pulse. Each working
 * update then either shapes the view from the audio bands or lets it settle, and OnFinished starts
 * the pulse again.
 */
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Text;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>The temple android's voice, which stretches its head and colours its glow.</summary>
public sealed class TempleAndroidTextConsole : AudioTextConsole
{
    private const float REST_SCALE = 0.95f;
    private const float RED_SHARE = 0.55f;
    private const float GREEN_SHARE = 0.65f;

    public TempleAndroid? templeAndroid;

    private TempleAndroidView? templeAndroidView;
    private Color initialViewLightColor;
    private bool animatingColor;

    public override void Write(string[] lines, bool translated, string? audioClipName, BlockAnimation? onFinished)
    {
        base.Write(lines, translated, audioClipName, onFinished);
        templeAndroidView = templeAndroid?.GetActiveView();
        // The kept colour is both the base that speech brightens and the colour Rest returns to.
        // Without a view the default is never used, because updates skip both.
        initialViewLightColor = templeAndroidView?.Light.Color ?? default;
        templeAndroidView?.StopScalePulseAnimation();
    }

    public override void OnWorkingUpdate()
    {
        if (templeAndroidView is { } view)
        {
            if (audioSource.IsPlaying)
            {
                Speak(view.Node, view.Light);
            }
            else
            {
                Rest(view.Node, view.Light);
            }
        }

        base.OnWorkingUpdate();
    }

    protected override void OnFinished()
    {
        base.OnFinished();
        templeAndroidView?.StartScalePulseAnimation();
    }

    private void Speak(Node view, LightTexture viewLight)
    {
        UpdateAudioSamples();
        var bands = compressedSamples;
        // Bands 6 and 7 widen the head and bands 4 and 5 lengthen it: two bands at 0.2 give 0.95 +
        // 0.2 = 1.15.
        view.LocalScale = new(REST_SCALE + ((bands[6] + bands[7]) * 0.5f), REST_SCALE + ((bands[4] + bands[5]) * 0.5f));
        // Red and green keep only a share of the kept colour, so a kept red of 1 drops to 0.55 in
        // a quiet moment. Blue passes through unchanged.
        viewLight.Color = new(
            Math.Clamp((bands[2] + bands[3]) * 0.45f, 0, RED_SHARE) + (RED_SHARE * initialViewLightColor.R),
            Math.Clamp((bands[0] + bands[1]) * 0.35f, 0, GREEN_SHARE) + (GREEN_SHARE * initialViewLightColor.G),
            viewLight.Color.B);
    }

    private void Rest(Node view, LightTexture viewLight)
    {
        view.LocalScale = Vector2.One;
        // The flag stops a new fade from starting on every update of the 1.5 s that one takes; the
        // sequence's last step clears it.
        if (!animatingColor && viewLight.Color != initialViewLightColor)
        {
            animatingColor = true;
            Run(new SequenceAnimation(
                new LightTextureColorAnimation(viewLight, 1.5f, initialViewLightColor),
                new BlockAnimation(() => animatingColor = false)));
        }
    }
}
