using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>
/// One plate of the ship's console. Its child "GreenLight", a lamp and the light that it casts, blinks while it waits.
/// </summary>
public abstract class SubPanel : SceneHandlerPanel
{
    public const float MAX_INPUT_DISTANCE = 15;

    private const string BLINK_TAG = "blip";
    private const float BLINK_PHASE = 1.5f;

    public bool on;
    protected bool areaLightOn = true;

    public override PanelType PanelType => PanelType.Puzzle;

    public override string StateKey => "Spaceship.ControlPanel." + GetType().Name;

    public abstract float PointLightIntensity { get; }

    public abstract float AreaLightIntensity { get; }

    public override void Run()
    {
        Turn(true);
        ShowTextHints();
    }

    /// <summary>Shows the plate, and the ship, as solving it leaves them.</summary>
    public virtual void RestoreStateComplete() => Turn(false);

    public void Turn(bool on)
    {
        this.on = on;
        if (!RestoringState)
        {
            StopAnimationsByTag(BLINK_TAG);
            HideTextHints();
        }

        if (on)
        {
            BlockAnimation[] phases = [new(Blip, BLINK_PHASE), new(Darken, BLINK_PHASE)];
            Run(new SequenceAnimation(repeat: true, phases) { tag = BLINK_TAG });
        }
        else
        {
            Darken();
        }
    }

    private void Blip()
    {
        Shine(PointLightIntensity, areaLightOn ? AreaLightIntensity : 0);

        // The lamp blinks on after the android has walked away, but must not be heard across the valley.
        Play("SpaceshipControlPanelActive", ifActive: true);
    }

    private void Darken() => Shine(0, 0);

    private void Shine(float point, float area)
    {
        var lights = Node["GreenLight"].Children;
        lights[0].Require<LightTexture>().IntensityMultiplier = point;
        lights[1].Require<LightTexture>().IntensityMultiplier = area;
    }
}
