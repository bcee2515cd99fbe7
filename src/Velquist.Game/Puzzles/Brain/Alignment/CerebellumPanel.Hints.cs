/*
 * Loops the idle hand: ShowCursorHint plays the swipe and hands ShowDrag on as its follow-up, and
 * ShowDrag schedules the next swipe after a rest. The panel's OnUpdate calls CheckCursorHint,
 * which starts the loop once input has been absent long enough and ends it on the next input. The
 * demonstrating flag keeps a running loop from being started again.
 */
namespace Velquist.Game.Puzzles.Brain.Alignment;

// While the player is idle, the hand shows a swipe, then a drag, rests, and begins again.
public sealed partial class CerebellumPanel
{
    private const string HINT_TAG = "hint";
    private const float HINT_REST = 4.5f;

    private static readonly Vector2 HINT_DROP = new Vector2(0, -40) * BrainView.UNIT;

    /// <summary>Kept apart, because the hand takes on the points of whatever it showed last.</summary>
    private Vector2[]? swipePoints;

    private bool demonstrating;

    public override void Exit() => HideCursorHint();

    private void ShowHints()
    {
        ShowCursorHint();
        ShowTextHints();
    }

    private void CheckCursorHint()
    {
        var idle = handler.GetTimeSinceLastInput() >= TIME_BEFORE_CURSOR_HINT;
        if (idle && !demonstrating)
        {
            ShowCursorHint();
        }
        else if (!idle && demonstrating)
        {
            HideCursorHint();
        }
    }

    private void ShowCursorHint()
    {
        demonstrating = true;
        cursorHint?.Show(swipePoints ??= cursorHint.points, repeat: false, new BlockAnimation(ShowDrag));
    }

    private void ShowDrag()
    {
        // With nothing left to drag, the loop ends here without scheduling another swipe.
        if (LoosePieces is not { Length: > 0 } loose)
        {
            return;
        }

        Vector2[] drag = [loose[Dice.Range(0, loose.Length)].Node.Position, cerebellum.Node.Position + HINT_DROP];
        var again = new BlockAnimation(HINT_REST, ShowCursorHint) { tag = HINT_TAG };
        cursorHint?.Show(drag, repeat: false, new BlockAnimation(() => Run(again)));
    }

    private void HideCursorHint()
    {
        demonstrating = false;
        // A rest still pending would otherwise bring the hand back while the player is acting.
        StopAnimationsByTag(HINT_TAG);
        cursorHint?.Hide();
    }
}
