using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Consoles;

/// <summary>A key of a console, which is lit while it can be pressed.</summary>
public class ConsoleButton : InputTarget
{
    public const float ON_INTENSITY = 1;

    private const string LIGHT_TAG = "consolebuttonlight";
    private const string BLINK_TAG = "blink";

    public required LightTexture light;

    /// <summary>Negative for <see cref="ON_INTENSITY"/>.</summary>
    public float lightIntensity = -1;

    public bool On { get; private set; }

    private float LitIntensity => lightIntensity >= 0 ? lightIntensity : ON_INTENSITY;

    public virtual void Turn(bool on)
    {
        if (on != On)
        {
            On = on;
            SetInteractive(on);
            TurnLight(on);
        }
    }

    public void SetInteractive(bool on)
    {
        if (on)
        {
            handler.currentPanel?.AddInteractive(this);
        }
        else
        {
            handler.currentPanel?.RemoveInteractive(this);
        }
    }

    public void TurnLight(bool on)
    {
        var intensity = on ? LitIntensity : 0;
        if (RestoringState)
        {
            light.IntensityMultiplier = intensity;
            return;
        }

        StopAnimationsByTag(LIGHT_TAG);
        StopAnimationsByTag(BLINK_TAG);
        Run(new LightTextureIntensityAnimation(light, 0.5f, intensity) { tag = LIGHT_TAG });
    }

    public void Blink()
    {
        Hide();
        StopAnimationsByTag(BLINK_TAG);
        Run(new SequenceAnimation(
            repeat: true,
            new LightTextureIntensityAnimation(light, 1.2f, LitIntensity),
            new BlockAnimation(() => Play("Blip")),
            new DelayAnimation(0.5f),
            new LightTextureIntensityAnimation(light, 1.2f, 0))
        { tag = BLINK_TAG });
    }

    /// <summary>Makes it work without lighting it.</summary>
    public void Hide()
    {
        On = true;
        SetInteractive(true);
    }
}
