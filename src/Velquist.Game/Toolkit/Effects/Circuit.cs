namespace Velquist.Game.Toolkit.Effects;

/// <summary>
/// The lights on a node and on its direct children, switched together: they pulse while on, and fade away when off.
/// </summary>
public abstract class Circuit<TLight> : SceneObject
    where TLight : Light
{
    private const int CRACKLE_COUNT = 3;

    public float minIntensity = 3;
    public float maxIntensity = 4.5f;
    public float startDelay;

    /// <summary>The length of each rise and each fall of the pulse.</summary>
    public float onDuration = 1;
    public float offDuration = 0.75f;

    /// <summary>The hold at the top of the pulse.</summary>
    public float onDelay = 0.15f;

    /// <summary>The hold at the bottom of the pulse.</summary>
    public float offDelay = 0.15f;
    public bool on;

    /// <summary>Switches on without the crackle.</summary>
    public bool fxDisabled;

    /// <summary>Gathered at first use; lights added later are not picked up.</summary>
    protected IReadOnlyList<TLight> Lights =>
        field ??= [.. Node.Children.Prepend(Node).Select(node => node.Get<TLight>()).OfType<TLight>()];

    public int LightCount() => Lights.Count;

    public virtual void Turn(bool on) => Turn(on, on ? onDuration : offDuration);

    public virtual void Turn(bool on, float duration)
    {
        this.on = on;
        StopAllAnimations();
        if (on && !fxDisabled && !RestoringState)
        {
            Run(new BlockAnimation(startDelay, () => Play($"ElectricWire{Dice.Range(1, CRACKLE_COUNT + 1)}")));
        }

        foreach (var light in Lights)
        {
            if (on)
            {
                StartPulse(light, duration);
            }
            else if (RestoringState)
            {
                light.SwitchOff();
            }
            else
            {
                Run(new SequenceAnimation(Fade(light, duration, 0), new BlockAnimation(light.SwitchOff)));
            }
        }
    }

    public void Restart(float minIntensity, float maxIntensity)
    {
        this.minIntensity = minIntensity;
        this.maxIntensity = maxIntensity;
        Turn(true);
    }

    protected override void OnStart() => Turn(on);

    protected abstract GenericAnimation Fade(TLight light, float duration, float intensity);

    private void StartPulse(TLight light, float duration)
    {
        light.Enabled = true;
        if (RestoringState)
        {
            light.IntensityMultiplier = minIntensity;
        }

        var pulse = new SequenceAnimation(
            repeat: true,
            Fade(light, duration, maxIntensity),
            new DelayAnimation(onDelay),
            Fade(light, duration, minIntensity),
            new DelayAnimation(offDelay));
        Run(new SequenceAnimation(RestoringState ? null : new DelayAnimation(startDelay), pulse));
    }
}
