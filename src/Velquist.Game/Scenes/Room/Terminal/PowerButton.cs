/*
 * Swaps the pressed and released pictures and drives the light the opposite way: Turn(false)
 * raises it to 1.8, Turn(true) puts it out.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>The laboratory console's main switch. It glows while it waits to be pressed.</summary>
public sealed class PowerButton : InputTarget
{
    public const float ON_INTENSITY = 1.8f;

    public required PictureRenderer onRenderer;
    public required PictureRenderer offRenderer;
    public required LightTexture light;

    public void Turn(bool on)
    {
        (onRenderer.Alpha, offRenderer.Alpha) = on ? (1, 0) : (0, 1);
        var intensity = on ? 0 : ON_INTENSITY;
        // On a resume the light jumps to its value, with no fade, click or vibration.
        if (RestoringState)
        {
            light.IntensityMultiplier = intensity;
            return;
        }

        Run(new LightTextureIntensityAnimation(light, 0.5f, intensity));
        Play("Switch1");
        if (on)
        {
            Haptics.Play(HapticType.Success);
        }
    }
}
