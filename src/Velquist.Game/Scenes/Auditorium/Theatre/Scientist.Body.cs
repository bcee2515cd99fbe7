/*
 * Moves the body with short animations measured from the rest positions that InitBody records, so
 * repeated breaths cannot drift. Breathing is a tagged loop that runs by itself; DropShoulders
 * stops it for the sad mood, and SetState starts it again on leaving that mood. The hair has no
 * loop: UpdateHair counts time in the working update and starts a new sway when the interval is
 * over.
 */
namespace Velquist.Game.Scenes.Auditorium.Theatre;

// Her breathing, and the sway of her hair.
public sealed partial class Scientist
{
    public const float MAX_SHOULDER_MOVE_X = 0.15f;
    public const float MAX_SHOULDER_MOVE_Y = 0.2f;

    private const string SHOULDERS_TAG = "shoulders";
    private const float BREATH_TIME = 2.3f;
    private const float PENDANT_SWING = 3;
    private const EasingCurve SMOOTH = EasingCurve.EaseInOutSine;

    public required Node head;
    public required Node shoulderRight;
    public required Node shoulderLeft;
    public required Node hairBackground;
    public required Node pendant;

    private Vector2 initialHeadPos;
    private Vector2 initialShoulderRightPos;
    private Vector2 initialShoulderLeftPos;
    private float timeSinceLastHairMove;
    private float hairMoveInterval;

    /// <summary>
    /// The rest positions must be read before the first breath moves anything. The first MoveHair
    /// also draws the interval, which would otherwise still be 0.
    /// </summary>
    private void InitBody()
    {
        initialHeadPos = head.LocalPosition;
        initialShoulderRightPos = shoulderRight.LocalPosition;
        initialShoulderLeftPos = shoulderLeft.LocalPosition;
        StartMovingHeadAndShoulders();
        MoveHair();
    }

    /// <summary>
    /// One round takes about 6.1 seconds: two moves of 2.3 and two pauses of a third of that.
    /// </summary>
    private void StartMovingHeadAndShoulders() => Run(new SequenceAnimation(
        repeat: true,
        new BlockAnimation(() => Breathe(1), BREATH_TIME),
        new DelayAnimation(BREATH_TIME / 3),
        new BlockAnimation(() => Breathe(-1), BREATH_TIME),
        new DelayAnimation(BREATH_TIME / 3))
    { tag = SHOULDERS_TAG });

    /// <summary>
    /// With 1 the head goes to 0.2 above rest and the shoulders rise and draw apart or together by
    /// 0.15 each; with -1 each offset changes sign.
    /// </summary>
    private void Breathe(int inwards)
    {
        var offset = new Vector2(MAX_SHOULDER_MOVE_X, MAX_SHOULDER_MOVE_Y) * inwards;
        Run(new TranslateLocalToAnimation(head, BREATH_TIME, initialHeadPos + (offset with { X = 0 }), SMOOTH));
        Run(new RotateSlerpToAnimation(pendant, BREATH_TIME, Angles.AboutZ(PENDANT_SWING * inwards), SMOOTH));
        MoveShoulders(offset, BREATH_TIME, SMOOTH);
    }

    /// <summary>
    /// The loop has to stop first, or its next breath would lift the shoulders again.
    /// </summary>
    private void DropShoulders()
    {
        StopAnimationsByTag(SHOULDERS_TAG);
        MoveShoulders(new(MAX_SHOULDER_MOVE_X, -MAX_SHOULDER_MOVE_Y), 0.5f, EasingCurve.Linear);
    }

    /// <summary>The offset is the right shoulder's; the left mirrors it.</summary>
    private void MoveShoulders(Vector2 offset, float duration, EasingCurve curve)
    {
        Run(new TranslateLocalToAnimation(shoulderRight, duration, initialShoulderRightPos + offset, curve));
        offset.X = -offset.X;
        Run(new TranslateLocalToAnimation(shoulderLeft, duration, initialShoulderLeftPos + offset, curve));
    }

    private void UpdateHair()
    {
        timeSinceLastHairMove += Clock.DeltaTime;
        if (timeSinceLastHairMove > hairMoveInterval)
        {
            timeSinceLastHairMove = 0;
            MoveHair();
        }
    }

    private void MoveHair()
    {
        var duration = Dice.Range(2f, 3f);
        // The longest sway lasts 3 + 0.5 + 3 = 6.5 seconds, the shortest interval drawn below, so
        // one sway ends before the next begins. Lengthening either part means raising that
        // interval.
        Run(new SequenceAnimation(Sway(width: 1, reach: 2), new DelayAnimation(duration / 6), Sway(width: 0.95f, reach: 0.5f)));
        hairMoveInterval = Dice.Range(6.5f, 9);

        BlockAnimation Sway(float width, float reach) => new(
            () =>
            {
                Run(new ScaleAnimation(hairBackground, duration, width, 1, 1, SMOOTH));
                Run(new RotateSlerpToAnimation(hairBackground, duration, Angles.AboutZ(Dice.Range(-reach, reach)), SMOOTH));
            },
            duration);
    }
}
