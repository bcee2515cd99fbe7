namespace Velquist.Game.Toolkit.Effects;

/// <summary>A picture that shines. A disabled light is dark but remembers its intensity; writing one shows it again.</summary>
public abstract class Light : SceneObject
{
    private readonly Renderer renderer;

    protected Light(Renderer renderer)
    {
        this.renderer = renderer;
        renderer.Intensity = 0;
    }

    /// <summary>0 is dark, 1 is as drawn, and 5 burns white at the core.</summary>
    public float IntensityMultiplier
    {
        get;
        set => renderer.Intensity = field = value;
    }

    /// <summary>Disables the light and darkens it, even if its node is inactive and so hears of no change.</summary>
    public void SwitchOff()
    {
        Enabled = false;
        renderer.Intensity = 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        renderer.Intensity = IntensityMultiplier;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        renderer.Intensity = 0;
    }
}
