/*
 * Turns a press into a hold on a junction or on a loose tip, and ends that hold on release.
 * HandleTouchBegan has FindTarget set targetControlPoint or targetLine, and OnUpdate then drags
 * whichever is set. When a drag pauses with neither set, inputTargetFound makes OnUpdate call
 * HandleTouchBegan again each frame, and inputLines then limits it to lines already held in this
 * touch. OnTouchEnded clears all four, so the next press starts afresh.
 */
namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// Taking hold of a junction or of the tip of a line, and letting go.
public sealed partial class PuzzlePanel
{
    public const float MAX_TOUCH_DISTANCE = 32;

    private const string INPUT_LINES_TAG = "inputlines";
    private const float WIDEN_TIME = 0.2f;
    private const float SOUND_FADE_IN_TIME = 0.6f;
    private const float SOUND_FADE_OUT_TIME = 3;
    private const float PAD_REACH = 18;

    /// <summary>The lines held at some time during this touch.</summary>
    private readonly List<Line> inputLines = [];
    /// <summary>
    /// Means something only while a junction is held: FindTarget replaces it whenever a junction
    /// becomes the nearest target.
    /// </summary>
    private List<Line> linesConnectedToTargetPoint = [];

    // At most one of these is held at a time.
    private Line? targetLine;
    private ControlPoint? targetControlPoint;

    /// <summary>The line whose colour grows from the held junction.</summary>
    private Line? sourceLine;
    private bool inputTargetFound;
    private bool playedSelectParticleSystem;

    /// <summary>Where the stick last pointed. A pad's press snaps to the middle of a junction, and so tells no side.</summary>
    private Vector2 padAim;

    public override bool OnTouchBegan(Vector2 touchPoint) => HandleTouchBegan(touchPoint, isRealTouch: true);

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        // Must come before the list is cleared, since ToggleInputLines walks that list.
        ToggleInputLines(false);
        inputLines.Clear();
        playedSelectParticleSystem = false;
        StopMovingLine();
        targetControlPoint = null;
        if (inputTargetFound)
        {
            parentPanel.ToggleRestartButton(true);
            inputTargetFound = false;
        }

        // Comes after the restart button is shown, because Finish hides it again when the last
        // pane has run out of power.
        CheckPowerExhausted();
        return true;
    }

    public override void OnGamepadThumbstickChange()
    {
        padAim = Node.ToLocal(Gamepad.thumbstickPosition);
        IEnumerable<Component> targets = parentPanel.restartButtonVisible
            ? inputTargets.Append<Component>(parentPanel.restartButton)
            : inputTargets;
        // The reach is in the pane's own units and is scaled to world space: at a world scale of
        // 0.5 it is 9.
        handler.gamepad.UpdateClosestBehaviour(targets, PAD_REACH * Node.WorldScale.X);
    }

    private static List<Line> FillLinesConnectedToTargetPoint(ControlPoint controlPoint) => FillLinesAt(controlPoint, []);

    /// <summary>Fills the list with the lines that end at the junction, and returns it.</summary>
    private static List<Line> FillLinesAt(ControlPoint controlPoint, List<Line> lines)
    {
        lines.Clear();
        foreach (var connection in controlPoint.connections)
        {
            foreach (var line in connection.lines)
            {
                if (line.IsAttachedAt(controlPoint))
                {
                    lines.Add(line);
                }
            }
        }

        return lines;
    }

    /// <summary>
    /// Needs a junction with at least one connection, or MinBy has nothing to return. On equal
    /// distances the earlier connection wins.
    /// </summary>
    private static Connection GetClosestConnection(ControlPoint junction, Vector2 point) =>
        junction.connections.MinBy(connection => connection.GetClosestPoint(point).Distance)!;

    /// <param name="isRealTouch">False when a paused drag takes hold again, which it may only do of its own lines.</param>
    private bool HandleTouchBegan(Vector2 touchPoint, bool isRealTouch)
    {
        var point = Node.ToLocal(touchPoint);
        FindTarget(point, mayHold: line => isRealTouch || inputLines.Contains(line));
        if (targetControlPoint is not null)
        {
            var side = isRealTouch && Gamepad.InUse ? padAim : point;
            // The nearest connection may hold none of the lines that may be taken. The source of
            // the drag so far then stays if it is among them, and otherwise the first is used.
            sourceLine = GetClosestLineToTouchPoint(targetControlPoint, side) ?? KeepSourceAmong(linesConnectedToTargetPoint);
            CheckInputLines(sourceLine);
        }
        else if (targetLine is not null)
        {
            // The stored index may belong to another line or an earlier drag, so it is found again
            // from the tip. FindTarget has already set the direction.
            positionIndex = targetLine.connection.GetClosestPoint(targetLine.Tip).Segment;
            StartMovingLine(targetLine);
            CheckInputLines(targetLine);
        }
        else
        {
            // Leaves inputTargetFound as it was, so a paused drag that finds nothing tries again
            // in the next frame.
            return false;
        }

        inputTargetFound = true;
        return true;
    }

    /// <summary>
    /// Shrinks best with each hit: a junction at 10 gives way to a tip at 6, which sets
    /// targetControlPoint back to null. The comparison is strict, so on a tie the first one tried
    /// stays, and a connection's junctions are tried before its tips.
    /// </summary>
    private void FindTarget(Vector2 point, Predicate<Line> mayHold)
    {
        targetLine = null;
        var best = MAX_TOUCH_DISTANCE;
        foreach (var connection in connections)
        {
            TryJunction(connection.controlPoint1);
            TryJunction(connection.controlPoint2);
            connection.lines.ForEach(TryTip);
        }

        void TryJunction(ControlPoint junction)
        {
            var distance = Vector2.Distance(junction.Position, point);
            // A junction with a single connection has no other channel to grow into. The list
            // pattern demands at least one line, which KeepSourceAmong relies on.
            if (junction.connections.Count > 1 && distance < best
                && FillLinesConnectedToTargetPoint(junction).FindAll(mayHold) is [_, ..] lines)
            {
                (best, linesConnectedToTargetPoint, targetControlPoint, targetLine) = (distance, lines, junction, null);
            }
        }

        void TryTip(Line line)
        {
            var distance = Vector2.Distance(line.Tip, point);
            if (line.HasLooseEnd && distance < best && mayHold(line) && inputTargets.Contains(line.TipEdge))
            {
                (best, targetLine, sourceLine, targetControlPoint) = (distance, line, line, null);
                // A tip at the line's start moves towards position 0 of the connection, any other
                // towards its last.
                increaseIndex = !line.TipIsStart;
            }
        }
    }

    /// <summary>Of two colours at a junction, a touch takes the one on whose side it came down.</summary>
    private Line? GetClosestLineToTouchPoint(ControlPoint junction, Vector2 point) =>
        GetClosestConnection(junction, point).lines.Find(linesConnectedToTargetPoint.Contains);

    private Line KeepSourceAmong(List<Line> lines) =>
        sourceLine is not null && lines.Contains(sourceLine) ? sourceLine : lines[0];

    private void CheckInputLines(Line inputLine)
    {
        if (!inputLines.Contains(inputLine))
        {
            inputLines.Add(inputLine);
        }

        ToggleInputLines(true);
    }

    private void ToggleInputLines(bool on)
    {
        // Width animations still running from the last toggle would pull against the new ones.
        StopAnimationsByTag(INPUT_LINES_TAG);
        foreach (var line in inputLines)
        {
            ToggleInputLine(line, on);
        }
    }

    private void ToggleInputLine(Line line, bool on)
    {
        var width = (on ? Line.HELD_WIDTH : Line.WIDTH) / (isOuterPuzzle ? 1 : 2);
        Run(new LineRendererWidthMultiplierAnimation(line.lineRenderer, WIDEN_TIME, width) { tag = INPUT_LINES_TAG });
    }

    private void StartMovingLine(Line line)
    {
        // Grow takes a partial step only if the next point is no farther than previousDistance, so
        // the largest value lets the first step through.
        line.previousDistance = float.MaxValue;
        if (playedSelectParticleSystem)
        {
            return;
        }

        playedSelectParticleSystem = true;
        var sparks = parentPanel.selectedParticleSystem;
        sparks.Node.Position = line.TipEdge.Node.Position;
        sparks.StartColor = line.GetColor();
        sparks.Play();
        parentPanel.moveLineFXManager.Fade(true, SOUND_FADE_IN_TIME);
    }

    private void StopMovingLine()
    {
        parentPanel.moveLineFXManager.Fade(false, SOUND_FADE_OUT_TIME);
        // After a pause there is no target line, and only the sound is left to fade.
        targetLine?.previousDistance = float.MaxValue;
        targetLine = null;
    }
}
