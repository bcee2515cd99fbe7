/*
 * Turns the lever's height into a turning speed for the angle indicator, and solves once the lever
 * is back at rest with the indicator near the target. OnUpdate handles the lever and the test,
 * while OnWorkingUpdate separately drives the screen's flicker and jitter between Run and Exit.
 * Solving plays a cut-scene that ends in RaiseRamp, which a restore calls directly.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A sprung lever that tilts the ship on a failing screen. It must be left at the launch angle.</summary>
public sealed class RampPanel : LeverPanel
{
    public const float TARGET_ANGLE = 29;

    /// <summary>How long after the camera turns to the ship the hoist heaves.</summary>
    public const float RISE_DELAY = 8.5f;

    private const float ANGLE_TOLERANCE = 3;
    private const float MAX_ANGLE = 58;

    /// <summary>Degrees a second for each unit by which the lever is pushed.</summary>
    private const float TURN_RATE = 5;
    private const float REST_BAND = 0.1f;
    private const float MIN_FLICKER_INTERVAL = 0.35f;
    private const float MAX_FLICKER_INTERVAL = 0.6f;
    private const float DROP_OUT_TIME = 0.0005f;
    private const float JITTER_STEP = 0.02f;

    public required Node screenContents;

    /// <summary>The angle indicator on the screen.</summary>
    public required Node rampPosition;
    public required Ramp ramp;

    /// <summary>The light that runs from the console to the hoist, to show what sets it going.</summary>
    public required LightFollowPath feed;
    public required CircuitTexture screenCircuit;
    public required CircuitTexture rampCircuit;

    private float timeSinceLastFlicker;
    private float flickerInterval;
    private bool flickering;
    private Vector2 originalContentsLocalPosition;
    private Vector2 displacement;

    public override float PointLightIntensity => 0.5f;

    public override float AreaLightIntensity => 0;

    public float IndicatorAngle => Angles.Delta(0, rampPosition.Angle);

    public override void Run()
    {
        base.Run();
        screenCircuit.Turn(true);
        handler.RegisterForWorkingUpdate(this);
    }

    public override void Exit()
    {
        base.Exit();
        screenCircuit.Turn(false);
        handler.UnregisterForWorkingUpdate(this);
        // The panel may be left in the middle of a drop-out, which would keep the contents hidden.
        screenContents.Active = true;
    }

    public override void OnWorkingUpdate() => FlickerScreen();

    public override void OnUpdate()
    {
        // Rest is zero here, not the lower stop, so the sign of Y gives the direction of the turn.
        // A lever at 2 turns the indicator by 10 degrees a second.
        var isPushed = Math.Abs(lever.Y) > REST_BAND;
        if (isPushed)
        {
            rampPosition.Angle = Math.Clamp(IndicatorAngle + (lever.Y * TURN_RATE * Clock.DeltaTime), 0, MAX_ANGLE);
        }

        if (selectedLever is not null)
        {
            Drag(lever);
        }
        else if (isPushed)
        {
            // The indicator goes on turning while the lever springs back: let go at 4, it gains
            // about 5 more degrees.
            lever.Y -= Math.Sign(lever.Y) * SPRING_SPEED * Clock.DeltaTime;
        }
        else if (Math.Abs(IndicatorAngle - TARGET_ANGLE) < ANGLE_TOLERANCE)
        {
            Complete(
                CameraToShip(),
                new BlockAnimation(() => feed.Turn(true)),
                new BlockAnimation(RISE_DELAY, RaiseRamp),
                CameraBack(7.2f, blendTime: 4.5f),
                new BlockAnimation(5.5f, handler.RestoreCamerasBlendTime),
                Report());
        }
    }

    public override void RestoreStateComplete()
    {
        base.RestoreStateComplete();
        rampPosition.Angle = TARGET_ANGLE;
        RaiseRamp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        flickerInterval = NextFlickerInterval();
        originalContentsLocalPosition = screenContents.LocalPosition;
    }

    private static float NextFlickerInterval() => Dice.Range(MIN_FLICKER_INTERVAL, MAX_FLICKER_INTERVAL);

    private void RaiseRamp()
    {
        rampCircuit.Turn(true);
        ramp.Rise();
    }

    private void FlickerScreen()
    {
        timeSinceLastFlicker += Clock.DeltaTime;
        // A drop-out is shorter than a normal frame, so the next update usually ends it.
        if (timeSinceLastFlicker >= (flickering ? DROP_OUT_TIME : flickerInterval))
        {
            flickering = !flickering;
            screenContents.Active = !flickering;
            timeSinceLastFlicker = 0;
            if (!flickering)
            {
                flickerInterval = NextFlickerInterval();
            }
        }

        var jitter = JITTER_STEP * new Vector2(Dice.Range(-1, 2), Dice.Range(-1, 2));
        // The jitter adds up into a random walk. Clamping it, and adding it to the original
        // position, keeps the contents within one unit of their place on each axis.
        displacement = Vector2.Clamp(displacement + jitter, -Vector2.One, Vector2.One);
        screenContents.LocalPosition = originalContentsLocalPosition + displacement;
    }
}
