/*
 * Works the hall's two stations, steering by what the panels report instead of by recorded
 * movements. TuneScreen steps up to the screen test, where Focus brings the picture into focus and
 * Steer moves each part into place. ThreadProjector opens box after box and drags the path that
 * ThreadingSolver finds. SolveScreenTest, OpenBox and Thread can also be called alone, once their
 * panel is showing.
 */
using Velquist.Game.Framework;
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Game.Scenes.Auditorium.ScreenTest;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Rehearsal.Walkthroughs.Auditorium;

/// <summary>The screen test and the projector. Each leg does nothing when the game is already past it.</summary>
public static class StationLegs
{
    /// <summary>
    /// Serves both as the finger's step per frame and as the distance at which the lever counts as
    /// near enough.
    /// </summary>
    private const float LEVER_PACE = 0.2f;
    /// <summary>
    /// The farthest that the finger is taken from a joystick's grip.
    /// </summary>
    private const float LONGEST_PUSH = 16;
    private const float GENTLE_TILT = 0.3f;
    private const float HAND_TIME = 3.6f;
    /// <summary>
    /// Limits the loops in Focus and Steer, so a lever or part that never arrives ends in a failed
    /// check and not in an endless loop.
    /// </summary>
    private const int PATIENCE_FRAMES = 600;

    public static void TuneScreen(Player player)
    {
        var hall = HallLegs.Hall(player);
        var test = hall.screenTestPanel;
        if (test.state == AuditoriumScreenTestPanel.State.Complete)
        {
            return;
        }

        // Stepping up begins with a walk through the hall, so the station's own panel is awaited
        // afterwards.
        StepUp(player, AuditoriumPanel.State.ScreenTest);
        player.WaitForPanel<AuditoriumScreenTestPanel>();
        player.Watch((1.5f, "auditorium-screen-test"));
        SolveScreenTest(player, test);
        player.Watch((2, "auditorium-screen-tuned"), (7.8f, "auditorium-connectors"));
    }

    public static void SolveScreenTest(Player player, AuditoriumScreenTestPanel test)
    {
        Focus(player, test);
        player.Checkpoint("auditorium-screen-sharp");
        // Joysticks and parts are paired by their order in the two lists. The test must still be
        // Normal before each pair, so it may complete with the last part and no sooner.
        foreach (var (joystick, part) in test.joysticks.Zip(test.screenParts))
        {
            player.Expect(test.state == AuditoriumScreenTestPanel.State.Normal);
            Steer(player, joystick, part);
        }

        player.Expect(test.state == AuditoriumScreenTestPanel.State.Complete);
    }

    /// <summary>Ends as the projector starts up.</summary>
    public static void ThreadProjector(Player player)
    {
        var projector = HallLegs.Hall(player).projectorPanel;
        if (projector.state == ProjectorPanel.State.Complete)
        {
            return;
        }

        StepUp(player, AuditoriumPanel.State.Projector);
        player.WaitUntil(() => player.CurrentPanel == projector);
        player.Checkpoint("auditorium-projector");
        // Threading a box moves the projector's state on, which ends the loop after the last box.
        while (projector.state != ProjectorPanel.State.Complete)
        {
            var puzzle = OpenBox(player);
            // Read once the box is open and before it is threaded, so both of its checkpoints
            // carry the same number.
            var number = projector.StateIndex;
            // The first box is given extra time before its checkpoint; the others add none.
            player.Wait(puzzle.isFirst ? HAND_TIME : 0);
            player.Checkpoint($"auditorium-box-{number}");
            Thread(player, puzzle);
            player.Checkpoint($"auditorium-box-{number}-threaded");
        }

        player.Watch((6, "auditorium-projector-threaded"), (5.6f, "auditorium-projector-running"));
    }

    /// <summary>Waits until the next box is open and lit.</summary>
    public static PuzzlePanel OpenBox(Player player)
    {
        var puzzle = player.WaitForPanel<PuzzlePanel>();
        player.WaitForControl();
        player.Wait(2);
        return puzzle;
    }

    public static void Thread(Player player, PuzzlePanel puzzle)
    {
        // The solver gives null when it finds no path, and this is reported by name before any
        // drag begins.
        player.Drag(new ThreadingSolver(puzzle).Solve() ?? throw new WalkthroughException($"{puzzle} has no solution."));
        player.Expect(puzzle.state == PuzzlePanel.State.Complete);
    }

    private static void StepUp(Player player, AuditoriumPanel.State station)
    {
        var hall = HallLegs.Hall(player);
        if (hall.state != station)
        {
            // The stations' things bear the names of the states they lead to, so State.Projector
            // visits "Projector".
            HallLegs.Visit(player, station.ToString());
        }
    }

    private static void Focus(Player player, AuditoriumScreenTestPanel test)
    {
        var finger = test.calibrationLever.Node.Position;
        player.PressAt(finger);
        // The distance is measured again after every step, and the lever stops at the first
        // reading of 0.2 or less.
        for (var frame = 0; frame < PATIENCE_FRAMES && test.GetTargetDistance() > LEVER_PACE; frame++)
        {
            finger.Y -= LEVER_PACE;
            // A gamepad holds a slight tilt, while a finger has to be carried along with the
            // lever. Both go towards negative Y.
            if (Gamepad.InUse)
            {
                Player.Tilt(new(0, -GENTLE_TILT));
                player.Frames(1);
            }
            else
            {
                player.GlideTo(finger, frames: 1);
            }
        }

        // The tilt is set back to zero before the release, so that it does not carry over into the
        // next step.
        Player.Tilt(Vector2.Zero);
        player.Release();
        player.Expect(test.IsSharp);
    }

    private static void Steer(Player player, AuditoriumScreenTestJoystick joystick, AuditoriumScreenTestPart part)
    {
        var grip = joystick.Node.Position;
        player.PressAt(grip);
        for (var frame = 0; frame < PATIENCE_FRAMES && !part.IsInPlace; frame++)
        {
            // The push points from the part to its target and is at most 16 long. A part that is
            // (30, 40) away, a distance of 50, gives (9.6, 12.8); one that is 5 away gives a push
            // of 5, so the finger eases off near the end.
            var push = Vector2.Zero.MovedTowards(part.targetPosition - part.Node.LocalPosition, LONGEST_PUSH);
            if (Gamepad.InUse)
            {
                // The stick takes the direction alone, without the easing that a finger gets.
                Player.Tilt(push.Normalized());
            }
            else
            {
                player.GlideTo(grip + push, frames: 1);
            }

            player.Frames(1);
        }

        Player.Tilt(Vector2.Zero);
        player.Release();
    }
}
