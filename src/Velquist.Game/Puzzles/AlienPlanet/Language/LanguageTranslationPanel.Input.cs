/*
 * Turns touches and pad presses into moves of one cell for the end of the chain that
 * touchedFirstGlyph names. A touch near an end starts a drag, OnUpdate steps that end after the
 * pointer, and the release checks the puzzle. A D-pad press has no release to wait for, so it
 * checks after its step. Both go through Step, which moves the snake and then has it laid out
 * again.
 */
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.AlienPlanet.Language;

// Dragging the chain by its head or its tail.
public sealed partial class LanguageTranslationPanel
{
    public const float MAX_INPUT_DISTANCE = 200;

    private const float STEP_INTERVAL = 0.2f;
    private const float PAD_REACH = 300;

    public required InputTarget inputTargetStart;
    public required InputTarget inputTargetEnd;

    private bool draggingSnake;
    private bool touchedFirstGlyph;
    private int touchGridX;
    private int touchGridY;
    private float timeSinceLastGridChange;

    private InputTarget[] inputElements => field ??= [inputTargetStart, inputTargetEnd];

    /// <summary>
    /// Only a touch that takes hold changes the end, so the D-pad moves the tail until the head has
    /// been dragged, and after that whichever end was held last.
    /// </summary>
    private Glyph DraggedGlyph => touchedFirstGlyph ? Snake.glyphs[0] : Snake.glyphs[^1];

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        (touchGridX, touchGridY) = GetGridPosition(touchPoint - Node.Position);
        var toHead = Vector2.Distance(touchPoint, inputTargetStart.Node.Position);
        var toTail = Vector2.Distance(touchPoint, inputTargetEnd.Node.Position);
        draggingSnake = Math.Min(toHead, toTail) <= MAX_INPUT_DISTANCE;
        if (draggingSnake)
        {
            // Lets the first step of a drag come without waiting out STEP_INTERVAL.
            timeSinceLastGridChange = float.MaxValue;
            touchedFirstGlyph = toHead < toTail;
        }

        return draggingSnake;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (!draggingSnake)
        {
            return false;
        }

        draggingSnake = false;
        CheckIfPuzzleIsComplete();
        return true;
    }

    public override void OnUpdate()
    {
        CheckCursorHint();
        timeSinceLastMoveSound += Clock.DeltaTime;
        if (!draggingSnake)
        {
            return;
        }

        timeSinceLastGridChange += Clock.DeltaTime;
        var (x, y) = GetGridPosition(handler.GetLastInputPoint() - Node.Position);
        // The first step is measured from the cell where the touch began, so taking hold beside an
        // end does not move it. After that the piece's own cell counts: with the end in column 2
        // and the pointer gone from 3 to 4, it steps to 3, and an interval later to 4.
        if (timeSinceLastGridChange > STEP_INTERVAL && Step(x - touchGridX, y - touchGridY))
        {
            (touchGridX, touchGridY) = (DraggedGlyph.x, DraggedGlyph.y);
            timeSinceLastGridChange = 0;
        }
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(inputElements, PAD_REACH);

    public override void OnGamepadDPadChange(Vector2 dPadInput)
    {
        // Rows count down, so the pad's Y is negated.
        if (Step(Math.Sign(dPadInput.X), -Math.Sign(dPadInput.Y)))
        {
            CheckIfPuzzleIsComplete();
        }
    }

    /// <summary>Moves the chosen end one cell, sideways first. Answers false when there is no direction.</summary>
    private bool Step(int right, int down)
    {
        if (right == 0 && down == 0)
        {
            return false;
        }

        var direction = (right, down) switch
        {
            ( < 0, _) => GridDirection.Left,
            ( > 0, _) => GridDirection.Right,
            (_, > 0) => GridDirection.Down,
            _ => GridDirection.Up,
        };
        // At the board's edge Move changes nothing, yet Step still answers true, so a drag waits a
        // full interval before it tries again.
        Snake.Move(direction, DraggedGlyph, touchedFirstGlyph);
        UpdateGlyphPositions(initializingSnake: false);
        return true;
    }

    private void CheckCursorHint()
    {
        var idle = handler.GetTimeSinceLastInput() >= TIME_BEFORE_CURSOR_HINT;
        if (state == State.Glyph1 && idle && cursorHint?.GetAnimationsCount() == 0)
        {
            var tail = Snake.glyphs[^1];
            // The hint points to the cell above the tail, or to the one below when the tail is in
            // the top row.
            var beside = GetGridLocalPosition(tail.x, tail.y == 0 ? 1 : tail.y - 1);
            cursorHint.Show([Node.Position + CellOf(tail), Node.Position + beside]);
        }
    }
}
