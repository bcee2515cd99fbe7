/*
 * Solves on a tap that picks the switch, then plays a cut-scene that lights the console and after
 * it the ship. LightOneByOne starts its lights as separate animations and returns at once, so the
 * delays in the sequence must leave time for them.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>One switch, which wakes the console and then the ship.</summary>
public sealed class PowerPanel : SystemPanel<Switch>
{
    private const float LIGHT_INTERVAL = 0.5f;

    public required CircuitTexture[] consolePowerLights;
    public required CircuitTexture[] spaceshipPowerLights;
    public required CircuitTexture mainLight;

    public override float PointLightIntensity => 0.3f;

    public override float AreaLightIntensity => 0.3f;

    private Switch mainSwitch => inputElements[0];

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (Pick(touchPoint) is null)
        {
            return false;
        }

        mainSwitch.Turn(true);
        Play("Button1");
        mainLight.Turn(true);
        Complete(
            CameraToShip(blendTime: 1.5f),
            new BlockAnimation(3.3f, () =>
            {
                // Drops the 1.5 s blend set by the first step, so that the camera's return does
                // not inherit it.
                handler.RestoreCamerasBlendTime();
                LightOneByOne(consolePowerLights);
            }),
            new BlockAnimation(3.6f + (LIGHT_INTERVAL * consolePowerLights.Length), () => LightOneByOne(spaceshipPowerLights)),
            CameraBack(1.5f + (LIGHT_INTERVAL * spaceshipPowerLights.Length)),
            Report(REPORT_DELAY));
        return true;
    }

    public override void RestoreStateComplete()
    {
        base.RestoreStateComplete();
        mainSwitch.Turn(true);
        foreach (var light in consolePowerLights.Concat(spaceshipPowerLights).Append(mainLight))
        {
            light.Turn(true);
        }
    }

    private void LightOneByOne(CircuitTexture[] lights)
    {
        foreach (var (index, light) in lights.Index())
        {
            // The waits all start together: four lights come on at 0, 0.5, 1 and 1.5 s, within the
            // 0.5 s a light that the caller adds to its next delay.
            Run(new BlockAnimation(index * LIGHT_INTERVAL, () => light.Turn(true)));
        }
    }
}
