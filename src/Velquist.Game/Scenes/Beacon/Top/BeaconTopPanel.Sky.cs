/*
 * Turns the sky and speeds up the clock while the android waits for an answer.
 * StartWaitingForResponseAnimation sets skyState, which TurnSky reads on every working update to
 * raise or lower the rotation speed and the clock's scale. Once the wait is over and both have
 * settled, OnWorkingUpdate calls ReceiveResponse, which shows the answer and ends the busy state.
 */
using Velquist.Game.Scenes.Beacon.Terminal;

namespace Velquist.Game.Scenes.Beacon.Top;

// The turning sky, and the long wait for an answer.
public sealed partial class BeaconTopPanel
{
    private const float MAX_ROTATION_SPEED = 16;
    private const float ROTATION_GAIN_PER_SECOND = 4;
    /// <summary>
    /// Taken off per frame, not per second, so that slowing down doesn't depend on the clock's
    /// scale. From full speed it takes about 267 frames to stop, while the clock needs 190 to fall
    /// from 20 to 1.
    /// </summary>
    private const float ROTATION_LOSS_PER_FRAME = 0.06f;
    private const float TIME_SCALE_GAIN_PER_FRAME = 0.05f;
    private const float TIME_SCALE_LOSS_PER_FRAME = 0.1f;
    private const float MAX_TIME_SCALE = 20;
    private const float SETTLED_ROTATION_SPEED = 0.1f;

    public required VirtualCamera waitingForResponseCamera;
    public required VirtualCamera waitingForResponseConsoleCamera;
    public required Camera spacescapeCamera;

    public SkyState skyState;

    /// <summary>The figures of the open lock puzzle, which turn with the sky.</summary>
    public Node? constellations;

    private float rotationSpeed;

    public enum SkyState
    {
        Normal,
        Rotating,
        RotatingFast,
    }

    /// <summary>
    /// The states are compared by order, so this turns false for good once the response state or a
    /// later one is reached.
    /// </summary>
    private bool ResponseIsDue =>
        PlayerData.SharedInstance.watchedAuditoriumMovie
        && BeaconConsolePanel.SatellitesState == BeaconConsolePanel.SATELLITES_ALIGNED
        && consolePanel.StateIndex < BeaconConsolePanel.RESPONSE_RECEIVED;

    public override void OnWorkingUpdate()
    {
        base.OnWorkingUpdate();
        // The exact comparison holds because TurnSky clamps the scale to 1 when it slows down. The
        // state is needed as well, since a sky that hasn't started turning would also pass the
        // other two tests.
        if (state == State.WaitingForResponse && Clock.Scale == 1 && rotationSpeed < SETTLED_ROTATION_SPEED)
        {
            ReceiveResponse();
        }

        TurnSky();
    }

    private void StartWaitingForResponseAnimation()
    {
        handler.StartWorking("StartWaitingForResponseAnimation", true);
        androidTextConsole.Write(["Beacon.WaitForResponse.Start"]);
        waitingForResponseCamera.Node.Position = android.Node.Position + new Vector2(0, 21);
        CutAwayTo(waitingForResponseCamera);
        Run(new SequenceAnimation(
            new BlockAnimation(3, () => skyState = SkyState.RotatingFast),
            new BlockAnimation(200, () =>
            {
                // Both are set together, while the sky is still turning, so the answer waits until
                // it has come to rest.
                skyState = SkyState.Normal;
                state = State.WaitingForResponse;
            })));
    }

    private void ReceiveResponse()
    {
        // Leaves the waiting state at once, so that the next update doesn't start the answer
        // again.
        state = State.Standing;
        waitingForResponseCamera.SwitchTo(waitingForResponseConsoleCamera);
        Run(new SequenceAnimation(
            new BlockAnimation(5, consolePanel.ReceivedAlienResponse),
            new BlockAnimation(1, () => androidTextConsole.Write(["Beacon.WaitForResponse.Received"])),
            new BlockAnimation(5, () => waitingForResponseConsoleCamera.SwitchTo(camera)),
            new BlockAnimation(2.5f, handler.StopWorking)));
    }

    private void TurnSky()
    {
        // Normal is the one state that brings the clock back to 1. Going from RotatingFast to
        // Rotating would keep the higher scale.
        if (skyState == SkyState.Normal)
        {
            rotationSpeed = Math.Max(0, rotationSpeed - ROTATION_LOSS_PER_FRAME);
            Clock.Scale = Math.Max(1, Clock.Scale - TIME_SCALE_LOSS_PER_FRAME);
        }
        else
        {
            rotationSpeed = Math.Min(MAX_ROTATION_SPEED, rotationSpeed + (Clock.DeltaTime * ROTATION_GAIN_PER_SECOND));
        }

        var angle = rotationSpeed * Clock.DeltaTime;
        spacescapeCamera.Node.LocalAngle += angle;
        // The figures turn against the camera, which makes them move with the sky in the picture.
        // Nothing happens when no puzzle is open.
        constellations?.LocalAngle -= angle;
        BeaconHandler.Spacescape.skyboxCamera.Node.LocalRotation *= Angles.AboutZ(angle);
        if (skyState == SkyState.RotatingFast)
        {
            Clock.Scale = Math.Min(MAX_TIME_SCALE, Clock.Scale + TIME_SCALE_GAIN_PER_FRAME);
        }
    }
}
