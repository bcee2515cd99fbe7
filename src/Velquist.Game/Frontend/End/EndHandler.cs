/*
 * Runs the ending as a timed film. OnStart starts several animations side by side, and after 15 s
 * StopUniverse has the outside voice speak; when that line finishes, Unplugging, Touch, Rebirth
 * and Fall run as one sequence. The story then goes on through the callbacks of the text consoles.
 * The state field links the film to OnWorkingUpdate, which does the frame-by-frame work of the
 * current phase.
 */
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Space;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Text;

namespace Velquist.Game.Frontend.End;

/// <summary>The ending: a film that takes no input and saves nothing. Its acts are in the files beside this one.</summary>
public sealed partial class EndHandler : SceneHandler
{
    private const float RESTART_SPEED = 2;
    private const float RESTART_DURATION = 15;

    public required VirtualCamera alienPlanetVirtualCamera;
    public required VirtualCamera connectorCableVirtualCamera;
    public required VirtualCamera godTouchVirtualCamera;
    public required VirtualCamera androidRebirthVirtualCamera;
    public required VirtualCamera threeDeeWakeUpZoomCamera;
    public required VirtualCamera threeDeeWakeUpSideCamera;
    public required VirtualCamera threeDeeWakeUpCamera;
    public required VirtualCamera threeDeeFallingCamera;
    public required VirtualCamera threeDeePalmCamera;
    public required VirtualCamera threeDeeAndroidWalkingCamera;
    public required VirtualCamera threeDeeAndroidClimbingStairsCamera;
    public required Camera connectorCableCamera;
    public required ConnectorCable connectorCable;
    public required PictureRenderer connectorCableFlash;
    public required Hand hand;
    public required Node alienPlanet;
    public required Node handPlane;
    public required Node topDoor;
    public required RestartingUniverseFX restartingUniverseFX;
    public required AndroidSide android2D;
    public required LightTexture android2DInactiveLight;
    public required Android3D android3D;
    public required Android3DTextConsole android3DTextConsole;
    public required AudioTextConsole outsideVoiceTextConsole;
    public required ParticleEmitter androidTransformationFX;
    public FXManager? fxWind;
    public required FXManager fxHeartRate;
    public required MusicManager endTheme;
    public required EndScenery scenery;
    /// <summary>
    /// OnStart does not set this and relies on the default, the first member RestartingUniverse,
    /// for the expansion to run from the first update.
    /// </summary>
    public State state;

    public enum State
    {
        RestartingUniverse,
        RestartingStopped,
        IncreasingTransformationFX,
        DecreasingTransformationFX,
        TransformationEnded,
    }

    public override GameScene GameScene => GameScene.End;

    public override bool SavesState => false;

    public override bool LogEvents => true;

    /// <summary>
    /// RestartingStopped and TransformationEnded have no case, so in those phases this method
    /// changes nothing.
    /// </summary>
    public override void OnWorkingUpdate()
    {
        switch (state)
        {
            case State.RestartingUniverse:
                restartingUniverseFX.UpdateExpansion();
                break;
            case State.IncreasingTransformationFX:
                SwellTransformation();
                break;
            case State.DecreasingTransformationFX:
                CalmTransformation();
                break;
        }
    }

    public override void OnSceneExit()
    {
        // The wind is optional; if there is one, it is destroyed before the base exit runs.
        fxWind?.Node.DestroyNow();
        base.OnSceneExit();
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartWorking("End", displayBands: true);
        restartingUniverseFX.SetSpeed(RESTART_SPEED);
        restartingUniverseFX.Play();
        RegisterForWorkingUpdate(this);
        hand.onPullStart += OnHandPullStart;
        hand.onPullEnd += OnHandPullEnd;

        // These four run in parallel, with each delay counted from here: the music after 1 s, the
        // planet's camera after 1.5 and the stop after 15.
        Run(new TranslateToAnimation(connectorCableCamera.Node, 11.5f, Vector2.Zero, EasingCurve.EaseInOutSine));
        Run(new BlockAnimation(1, endTheme.Play));
        Run(new BlockAnimation(1.5f, () => SwitchTo(alienPlanetVirtualCamera)));
        Run(new BlockAnimation(RESTART_DURATION, StopUniverse));
    }

    private void StopUniverse()
    {
        state = State.RestartingStopped;
        restartingUniverseFX.Pause();
        restartingUniverseFX.restartingUniverse?.Fade(false, 0.5f);
        // The acts are built only once the voice line has finished, and joined into one sequence,
        // so a longer delay in one block pushes back all the blocks after it.
        outsideVoiceTextConsole.Write(["End.OutsideVoice.1"], onFinished: new BlockAnimation(() =>
            Run(new SequenceAnimation([.. Unplugging(), .. Touch(), .. Rebirth(), .. Fall()]))));
    }

    private void SwitchTo(VirtualCamera camera, float? blendTime = null)
    {
        // Without a blend time the current setting is left alone. A given one is set before the
        // switch, so that it applies to this change of camera.
        if (blendTime is { } time)
        {
            SetCamerasBlendTime(time);
        }

        ActiveVirtualCamera.SwitchTo(camera);
    }

    /// <summary>
    /// Only builds the step; nothing is heard until it is run. With a delay of 2, the clip and the
    /// haptic start together after 2 s.
    /// </summary>
    private BlockAnimation Sound(float delay, string clip, HapticType haptic) => new(delay, () =>
    {
        Play(clip);
        Haptics.Play(haptic);
    });
}
