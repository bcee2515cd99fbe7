/*
 * Supplies the two middle acts of the ending, Touch and Rebirth, as lists of animations that
 * StopUniverse chains between Unplugging and Fall. Each block waits out its delay and then acts;
 * movements started with Run go on beside the blocks that follow. Rebirth also sets the shared
 * state field, which makes OnWorkingUpdate call SwellTransformation and later CalmTransformation
 * on the sparks.
 */
namespace Velquist.Game.Frontend.End;

// The android is drawn out of the dark, touches the hand, and wakes in a new body.
public sealed partial class EndHandler
{
    public static readonly Vector2 DRAGGED_TO = new(-2460, 1550);
    public static readonly Vector2 REBIRTH_PLACE = new(-2334, 1385);
    public static readonly Vector3 HAND_TOUCHING = new(19.5f, 0.8f, 22);

    private const float REACH_DURATION = 8.5f;
    private const float GATHER_DURATION = 7;
    private static readonly Vector3 HAND_RAISED = new(40, 20.8f, 22);
    private static readonly Quaternion HAND_RAISED_TURN = Angles.FromEuler(new(-22, 44, 24));
    private static readonly Quaternion HAND_TOUCHING_TURN = Angles.FromEuler(new(-6.2f, 64, 0));

    private GenericAnimation[] Touch() =>
    [
        new BlockAnimation(3, () =>
        {
            android2D.Node.Active = true;
            android2D.Drag();
        }),
        new TranslateToAnimation(android2D.Node, 2, DRAGGED_TO, EasingCurve.EaseOutSine),
        new BlockAnimation(1, () => Run(new LightTextureIntensityAnimation(android2DInactiveLight, 1, 0))),
        new BlockAnimation(0.5f, () =>
        {
            android2D.Turn(true, 0.05f);
            android2D.TouchGod();
            hand.Node.LocalScale3 = new(5);
            handPlane.LocalPosition3 = new(0, 0, 17);
        }),
        new BlockAnimation(1.5f, () =>
        {
            outsideVoiceTextConsole.Write(["End.OutsideVoice.4"]);
            SwitchTo(godTouchVirtualCamera, blendTime: 6.5f);
            // The hand is put in the raised pose at once, so that the reach starts from a known
            // place, whatever depth and turn the unplugging left it with.
            hand.Node.LocalPosition3 = HAND_RAISED;
            hand.Node.LocalRotation = HAND_RAISED_TURN;
            Reach(HAND_TOUCHING, HAND_TOUCHING_TURN);
            hand.TouchAndroid();
        }),
        new BlockAnimation(7.5f, () =>
        {
            // Under the scene root the sparks no longer depend on the node that held them, and can
            // travel to REBIRTH_PLACE on their own.
            androidTransformationFX.Node.SetParent(Scene.Root);
            androidTransformationFX.Play();
        }),
    ];

    private GenericAnimation[] Rebirth() =>
    [
        new BlockAnimation(2.5f, () =>
        {
            var sparks = androidTransformationFX.Node;
            Run(new RotateSlerpToAnimation(sparks, GATHER_DURATION, Quaternion.Identity));
            Run(new ScaleAnimation(sparks, GATHER_DURATION, 1));
            Run(new TranslateToAnimation(sparks, GATHER_DURATION, REBIRTH_PLACE));
            Reach(HAND_RAISED, HAND_RAISED_TURN);
            SwitchTo(androidRebirthVirtualCamera);
            android2D.DoFetalPose();
        }),
        new BlockAnimation(5.5f, () =>
        {
            state = State.IncreasingTransformationFX;
            scenery.SpinCocoon();
        }),
        new BlockAnimation(10, () =>
        {
            // The bodies are swapped behind the cocoon. SpinCocoon waits 4 s and fades in over
            // 5.5, so the cocoon is complete after 9.5 s, just before this block's 10; a delay
            // shorter than 9.5 would let the swap show.
            state = State.DecreasingTransformationFX;
            android2D.Node.Active = false;
            android3D.Node.Active = true;
            scenery.OpenCocoon();
        }),
        new BlockAnimation(7, () => SwitchTo(threeDeeWakeUpZoomCamera)),
        new BlockAnimation(6, () =>
        {
            SwitchTo(threeDeeWakeUpSideCamera, blendTime: 12);
            android3D.WakeUp();
        }),
        new BlockAnimation(7.5f, () =>
        {
            Run(new BlockAnimation(2, () => android3DTextConsole.Write(["End.Android.1"])));
            SwitchTo(threeDeeWakeUpCamera, blendTime: 6.5f);
        }),
    ];

    /// <summary>
    /// Runs beside the sequence for 8.5 s. The second call comes 10 s after the first (7.5 + 2.5),
    /// so the two reaches do not overlap. Only x and y of the place are used, which is enough
    /// because both poses have z 22.
    /// </summary>
    private void Reach(Vector3 place, Quaternion turn)
    {
        Run(new TranslateLocalToAnimation(hand.Node, REACH_DURATION, place.XY(), EasingCurve.EaseOutSine));
        Run(new RotateSlerpToAnimation(hand.Node, REACH_DURATION, turn, EasingCurve.EaseOutSine));
    }

    /// <summary>
    /// Grows the sparks by amounts per second, up to fixed caps. Swelling lasts 10 s, in which a
    /// rate or radius starting from 0 would just reach its cap: 15 * 10 = 150 and 50 * 10 = 500.
    /// </summary>
    private void SwellTransformation()
    {
        var (sparks, seconds) = (androidTransformationFX, Clock.DeltaTime);
        sparks.StartSize = Math.Min(450, sparks.StartSize.Max + (90 * seconds));
        sparks.Rate = Math.Min(150, sparks.Rate + (15 * seconds));
        sparks.Radius = Math.Min(500, sparks.Radius + (50 * seconds));
        sparks.TrailWidth = Math.Min(5, sparks.TrailWidth + (0.8f * seconds));
    }

    /// <summary>
    /// Shrinks the sparks to floors, not to nothing, and leaves the radius alone. From 450 the size
    /// needs (450 - 2) / 24, about 18.7 s, which fits in the 24 s before Fall sets
    /// TransformationEnded.
    /// </summary>
    private void CalmTransformation()
    {
        var (sparks, seconds) = (androidTransformationFX, Clock.DeltaTime);
        sparks.StartSize = Math.Max(2, sparks.StartSize.Max - (24 * seconds));
        sparks.Rate = Math.Max(40, sparks.Rate - (10 * seconds));
        sparks.TrailWidth = Math.Max(0.8f, sparks.TrailWidth - (0.5f * seconds));
    }
}
