/*
 * Drives lids, irises and brows, partly on timers and partly by mood. UpdateEyes runs the random
 * blinks and glances from the working update, while SetState calls the sad or surprised pose
 * directly. Irises move to offsets from their recorded rest positions, but brows move by a
 * distance from wherever they are, so each brow move has to be undone by an opposite one or by
 * ResetEyebrows.
 */
namespace Velquist.Game.Scenes.Auditorium.Theatre;

// Her blinks, her glances and her brows.
public sealed partial class Scientist
{
    private const string BLINK_TAG = "blink";
    private const float LID_TIME = 0.15f;
    private const float BLINK_TIME = 0.3f;
    private const float SAD_BROW_DROP = 0.2f;
    private const float SURPRISED_BROW_LIFT = 0.3f;

    /// <summary>The lids, which close as their height grows from 0 to 1.</summary>
    public required Node eyeRightClosed;
    public required Node eyeLeftClosed;
    public required Node irisRight;
    public required Node irisLeft;
    public required Node eyebrowRight;
    public required Node eyebrowLeft;

    /// <summary>
    /// Null until ResetEyebrows first runs, which records the brows as they then stand.
    /// </summary>
    private (Vector2 Right, Vector2 Left)? initialEyebrowPos;
    private Vector2 initialIrisRightPos;
    private Vector2 initialIrisLeftPos;
    private float timeSinceLastBlink;
    private float blinkInterval;
    private bool blinking;
    private float timeSinceLastEyeMove;
    private float eyeMoveInterval;

    private void InitEyes()
    {
        SetBlinkInterval();
        SetEyeMoveInterval();
        initialIrisRightPos = irisRight.LocalPosition;
        initialIrisLeftPos = irisLeft.LocalPosition;
    }

    /// <summary>
    /// Reads the blinking flag, so it must follow ToggleBlink: shut lids get 0.3 seconds, open ones
    /// 1.5 to 3.
    /// </summary>
    private void SetBlinkInterval() => blinkInterval = blinking ? BLINK_TIME : Dice.Range(1.5f, 3);

    private void SetEyeMoveInterval() => eyeMoveInterval = Dice.Range(1f, 2f);

    private void UpdateEyes()
    {
        // The sad pose holds its own lids and gaze, which a blink or glance would overwrite. The
        // timers stand still meanwhile.
        if (state == State.Sad)
        {
            return;
        }

        timeSinceLastBlink += Clock.DeltaTime;
        if (timeSinceLastBlink > blinkInterval)
        {
            timeSinceLastBlink = 0;
            ToggleBlink();
            SetBlinkInterval();
        }

        timeSinceLastEyeMove += Clock.DeltaTime;
        if (timeSinceLastEyeMove > eyeMoveInterval)
        {
            timeSinceLastEyeMove = 0;
            Look(new(Dice.Range(-0.2f, 0.8f), 0), 0.4f);
            SetEyeMoveInterval();
        }
    }

    private void ToggleBlink()
    {
        blinking = !blinking;
        ScaleLids(1, blinking ? 1 : 0);
    }

    private void SetSadEyes()
    {
        Look(new(0.7f, -0.18f), 0.2f);
        MoveEyebrows(-SAD_BROW_DROP);
        ScaleLids(0.3f, 0.3f);
    }

    /// <summary>
    /// Setting the flag first makes the toggle come out as open, whether or not she was in
    /// mid-blink. SetState has stopped the working update by then, so no blink follows.
    /// </summary>
    private void SetSurprisedEyes()
    {
        blinking = true;
        ToggleBlink();
        Look(new(-0.5f, 0), 0.2f);
        MoveEyebrows(SURPRISED_BROW_LIFT);
    }

    private void Look(Vector2 offset, float duration)
    {
        Run(new TranslateLocalToAnimation(irisRight, duration, initialIrisRightPos + offset));
        Run(new TranslateLocalToAnimation(irisLeft, duration, initialIrisLeftPos + offset));
    }

    private void ScaleLids(float width, float height)
    {
        // A blink still under way would pull the lids towards its own height, so it is stopped
        // before the new pair starts.
        StopAnimationsByTag(BLINK_TAG);
        Run(new ScaleAnimation(eyeRightClosed, LID_TIME, width, height, width) { tag = BLINK_TAG });
        Run(new ScaleAnimation(eyeLeftClosed, LID_TIME, width, height, width) { tag = BLINK_TAG });
    }

    /// <summary>In the head's space, so that a breath taken meanwhile does not leave them out of place.</summary>
    private void MoveEyebrows(float distanceY)
    {
        Run(new TranslateLocalByAnimation(eyebrowRight, 0.5f, new(0, distanceY)));
        Run(new TranslateLocalByAnimation(eyebrowLeft, 0.5f, new(0, distanceY)));
    }

    /// <summary>
    /// Running brow moves are stopped first, or they would go on shifting the brows after the
    /// reset. The first call leaves them in place and keeps that position; later calls return to
    /// it, so the first must come while they are at rest.
    /// </summary>
    private void ResetEyebrows()
    {
        StopAnimations(eyebrowRight);
        StopAnimations(eyebrowLeft);
        initialEyebrowPos ??= (eyebrowRight.LocalPosition, eyebrowLeft.LocalPosition);
        (eyebrowRight.LocalPosition, eyebrowLeft.LocalPosition) = initialEyebrowPos.Value;
    }
}
