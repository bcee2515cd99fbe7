/*
 * Poses the side view for plugging into a console by turning the arm, bowing the torso, shaping
 * the hand and fading the iris. ConnectToConsole and DisconnectFromConsole combine the smaller
 * moves, which can also be called alone. The moves run side by side as separate animations, and
 * delays inside them set the order that is seen.
 */
using Velquist.Game.Toolkit.Animation.Keyframes;

namespace Velquist.Game.Scenes.Room.Protagonist;

// Plugging a finger into a console. These poses need the animator switched off; a duration of 0 takes them at once.
public sealed partial class AndroidSide
{
    private const float RAISED_ARM = 36.5f;
    private const float RAISED_FOREARM = -7.5f;
    private const float LOWERED_ARM = -40;
    private const float LOWERED_FOREARM = 20;
    private const float CONNECTED_TORSO_ANGLE = -10.5f;

    private static readonly Vector2 CONNECTED_TORSO_POSITION = new(19, -318.5f);
    private static readonly string[] IRIS_PATHS = ["EyePanel/Cover/Iris", "EyePanel/Sclera/IrisPanel"];

    /// <summary>
    /// Both hand poses are applied to this list, so its nodes have to suit the recorded frames.
    /// </summary>
    public Node[] handTransforms => [indexFinger, indexFingerPhalanx, middleFinger, ringFinger, pinkyFinger, thumb];

    /// <summary>
    /// Loaded on first use and then kept. A file that yields nothing fails here, on the first pose,
    /// and not at start-up.
    /// </summary>
    private TransformFrame pointHandFrame => field ??= TransformAnimationFile.Load("AndroidPointHand")![0];

    private TransformFrame restHandFrame => field ??= TransformAnimationFile.Load("AndroidRestHand")![0];

    /// <summary>
    /// With a duration of 2, the torso is bowed after 1 second, the arm is up at 2, and the iris
    /// fades out from 2 to 3.
    /// </summary>
    public void ConnectToConsole(float duration)
    {
        RaiseArm(duration);
        Run(new BlockAnimation(duration, () => ToggleIris(false, duration / 2)));
        TurnJoint(torso, CONNECTED_TORSO_ANGLE, duration / 2);
        if (duration == 0)
        {
            torso.LocalPosition = CONNECTED_TORSO_POSITION;
        }
        else
        {
            Run(new TranslateLocalToAnimation(torso, duration / 2, CONNECTED_TORSO_POSITION));
        }
    }

    /// <summary>The torso stays bowed until the animator is switched on again.</summary>
    public void DisconnectFromConsole()
    {
        // Arm and hand take one second, while the iris is back after half of that.
        LowerArm(1);
        ToggleIris(true, 0.5f);
    }

    public void RaiseArm(float duration)
    {
        TurnJoint(rightArm, RAISED_ARM, duration);
        TurnJoint(rightLowerArm, RAISED_FOREARM, duration);
        // The finger starts to point just before the arm arrives: with a duration of 2, the hand
        // changes from 1.9 to 2.9 seconds.
        Run(new BlockAnimation(0.95f * duration, () => PoseHand(pointHandFrame, duration / 2)));
    }

    public void LowerArm(float duration)
    {
        TurnJoint(rightArm, LOWERED_ARM, duration);
        TurnJoint(rightLowerArm, LOWERED_FOREARM, duration);
        // Unlike in RaiseArm, the hand relaxes from the start and ends together with the arm.
        PoseHand(restHandFrame, duration);
    }

    public void ToggleIris(bool visible, float duration)
    {
        // The iris is drawn in two places, and both must change together or one would stay
        // visible.
        foreach (var path in IRIS_PATHS)
        {
            var iris = head[path].Art();
            if (duration == 0)
            {
                iris.Alpha = visible ? 1 : 0;
            }
            else
            {
                Run(new SVGFadeToAnimation(iris, duration, visible ? 1 : 0));
            }
        }
    }

    private void TurnJoint(Node joint, float degrees, float duration)
    {
        // A zero duration sets the angle directly, so the joint is in place when this returns and
        // no animation is started.
        if (duration == 0)
        {
            joint.LocalAngle = degrees;
        }
        else
        {
            Run(new RotateSlerpToAnimation(joint, duration, Angles.AboutZ(degrees)));
        }
    }

    private void PoseHand(TransformFrame frame, float duration) =>
        Run(TransformAnimation.CreateAnimationFrame(frame, this, handTransforms, duration));
}
