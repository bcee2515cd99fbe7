using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>
/// A sub-panel that readies one of the ship's systems: it has controls to pick, and a view of the ship's answer.
/// </summary>
public abstract class SystemPanel<TControl> : SubPanel
    where TControl : Component
{
    protected const float NEAR_SNAP_DISTANCE = 12;
    protected const float FAR_SNAP_DISTANCE = 24;

    /// <summary>The wait between the camera's turning back to the console and the next sub-panel's turn.</summary>
    protected const float REPORT_DELAY = 4.7f;

    private const float CAMERA_DELAY = 0.5f;

    public required TControl[] inputElements;
    public required VirtualCamera controlPanelCamera;
    public required VirtualCamera transitionCamera;
    public required Timeline transitionTimeline;

    /// <summary>This system's lamp in the row of six on the console's hood.</summary>
    public required LightTexture readyLight;

    protected virtual float SnapDistance => NEAR_SNAP_DISTANCE;

    /// <summary>The name of the busy period that follows the solution.</summary>
    protected string WorkingTag => GetType().Name + "Activated";

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(inputElements, SnapDistance);

    public override void RestoreStateComplete()
    {
        base.RestoreStateComplete();
        readyLight.IntensityMultiplier = 1;
    }

    protected TControl? Pick(Vector2 point) =>
        handler.gamepad.targetBehaviour is TControl target && inputElements.Contains(target)
            ? target
            : ScreenInfo.GetClosestBehaviour(inputElements, point, MAX_INPUT_DISTANCE);

    /// <summary>Stops the blinking and plays a busy cut-scene, after which the way back returns.</summary>
    protected void Complete(params GenericAnimation[] steps)
    {
        MarkSolved();
        handler.RunWorking(WorkingTag, new SequenceAnimation([.. steps, new BlockAnimation(() => handler.returnButton.Toggle(true))]));
    }

    /// <summary>
    /// Also hides the way back, which does nothing while the ship answers and would otherwise sit across the lower band.
    /// </summary>
    protected void MarkSolved()
    {
        Turn(false);
        handler.returnButton.Toggle(false);
        Run(new LightTextureIntensityAnimation(readyLight, CAMERA_DELAY, 1));
    }

    protected BlockAnimation CameraToShip(float? blendTime = null) => CameraStep(CAMERA_DELAY, toShip: true, blendTime);

    protected BlockAnimation CameraBack(float delay, float? blendTime = null) => CameraStep(delay, toShip: false, blendTime);

    protected BlockAnimation Report(float delay = 0) => new(delay, () => RaiseStateChanged());

    private BlockAnimation CameraStep(float delay, bool toShip, float? blendTime) => new(delay, () =>
    {
        if (blendTime is { } time)
        {
            handler.SetCamerasBlendTime(time);
        }

        controlPanelCamera.Node.Active = !toShip;
        transitionCamera.Node.Active = toShip;
        if (toShip)
        {
            transitionTimeline.Play();
        }
    });
}
