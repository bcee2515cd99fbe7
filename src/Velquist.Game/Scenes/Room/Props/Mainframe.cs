/*
 * Turns two tape reels a little on each working update and swings three dials through a repeating
 * list of angles. OnStart launches the dials as animations and registers for the updates that the
 * reels depend on.
 */
namespace Velquist.Game.Scenes.Room.Props;

/// <summary>A tape computer that never got the order to stop.</summary>
public sealed class Mainframe : SceneObject
{
    // Degrees a frame.
    private const float TAPE1_TURN = -1;
    /// <summary>
    /// The turn isn't scaled by elapsed time, so 60 updates move this reel 36 degrees and the first
    /// one 60.
    /// </summary>
    private const float TAPE2_TURN = -0.6f;

    public required Node tape1;
    public required Node tape2;
    public required Node button1;
    public required Node button2;
    public required Node button3;

    public override void OnWorkingUpdate()
    {
        tape1.LocalAngle += TAPE1_TURN;
        tape2.LocalAngle += TAPE2_TURN;
    }

    protected override void OnStart()
    {
        RotateButton(button1, [30, 120, 0]);
        RotateButton(button2, [-40, 160, 0]);
        RotateButton(button3, [60, 200, 0]);
        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>
    /// Each angle takes one second to reach and is held for half a second, so three angles make a
    /// loop of 4.5 seconds. Lists of equal length keep the dials in step.
    /// </summary>
    private void RotateButton(Node button, float[] angles) => Run(new SequenceAnimation(
        repeat: true,
        [
            .. angles.SelectMany(angle =>
                (GenericAnimation[])[new RotateSlerpToAnimation(button, 1, Angles.AboutZ(angle)), new DelayAnimation(0.5f)]),
        ]));
}
