/*
 * Plays at random for a stretch of game time, then checks that the game can still be brought to
 * rest. Play alternates one random act with a random pause and looks for broken poses after each;
 * at the end it backs out of the menus and waits until the scene is idle. All choices draw on one
 * seeded generator, so an added, removed or reordered draw changes the whole run that a seed
 * gives.
 */
using Velquist.Game.Framework;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Commands;

/// <summary>A player with no idea: taps, drags, holds, Escape, Return, menu visits and pauses, all at random.</summary>
internal sealed class Monkey(int seed, float seconds, float busyLimit)
{
    private const float AIMED_SHARE = 0.6f;
    /// <summary>
    /// The full width of the scatter in pixels, so an aimed point lands at most 6 from its target
    /// on each axis.
    /// </summary>
    private const float AIM_SCATTER = 12;
    private const float EXIT_BUTTON_BERTH = 220;

    private readonly Random random = new(seed);

    public void Play(Player player)
    {
        // The walkthrough may be holding the pointer down when the checkpoint arrives.
        player.Release();
        var end = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < end)
        {
            Act(player);
            // Half the pauses last 0 to 3 frames, so that acts crowd each other; the rest last up
            // to 44.
            player.Frames(random.Next(2) == 0 ? random.Next(4) : random.Next(45));
            CheckPoses(player);
        }

        while (InDialog(player) || (player.Handler?.InOptions() ?? false))
        {
            player.PressBack();
            player.Wait(1);
            // The deadline counts from the end of play, not from each press.
            player.Expect(Clock.UnscaledTime < end + busyLimit, "Escape to close the menus");
        }

        player.WaitUntil(() => !player.IsBusy, busyLimit, "the scene to stop being busy");
        CheckPoses(player);
    }

    private static bool InDialog(Player player) => player.CurrentPanel is DialogPanel;

    private static void CheckPoses(Player player)
    {
        // One NaN or infinite coordinate makes the squared length non-finite too, so a single test
        // covers both axes.
        var broken = Scene.Root.SelfAndDescendants()
            .FirstOrDefault(node => !float.IsFinite(node.ToWorld(Vector2.One).LengthSquared()));
        player.Expect(broken is null, $"{broken} to have a finite pose");
    }

    private static bool NearExitButton(Player player, Vector2 point) =>
        (player.Handler?.InOptions() ?? false) && Scene.FindAll<Button>().Any(button =>
            button.Node.Name.Contains("Exit") && Vector2.Distance(Sight.Locate(button.Node), point) < EXIT_BUTTON_BERTH);

    private void Act(Player player)
    {
        // A dialog is only ever declined: confirming it would end the game or erase it.
        switch (InDialog(player) ? 0 : random.Next(24))
        {
            case 0:
                player.PressBack();
                break;
            case 1:
                player.Minimise();
                break;
            case 2:
                TapButton(player, "OptionsButton");
                break;
            case 3:
                TapButton(player, "ReturnButton");
                break;
            // With the options open, 4 to 7 also go back, making it 5 chances in 24; otherwise
            // they fall through to a gesture.
            case < 8 when player.Handler?.InOptions() ?? false:
                player.PressBack();
                break;
            default:
                Gesture(player);
                break;
        }
    }

    private static void TapButton(Player player, string name)
    {
        if (Scene.Find(name) is { } button && Sight.Locate(button) is var point
            && Sight.IsOnScreen(point) && !NearExitButton(player, point))
        {
            player.TapScreen(point);
        }
    }

    private void Gesture(Player player)
    {
        var point = PickPoint();
        if (NearExitButton(player, point))
        {
            return;
        }

        player.MoveOnScreen(point);
        player.Press();
        // Of the seven equally likely values -3 to 3, four give no stroke, which leaves a plain
        // tap or hold.
        for (var strokes = random.Next(-3, 4); strokes > 0; strokes--)
        {
            // One stroke in four aims at where the pointer already is, and so holds still for its
            // frames.
            player.GlideOnScreen(random.Next(4) == 0 ? Touch.Position : PickPoint(), random.Next(1, 30));
            if (random.Next(12) == 0)
            {
                player.PressBack();
            }
        }

        player.Frames(random.Next(20) == 0 ? random.Next(5 * Clock.FRAMES_PER_SECOND) : 0);
        player.Release();
    }

    /// <summary>More often than not near something that the game cares about, or little would ever be hit.</summary>
    private Vector2 PickPoint()
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle());
        if (random.NextSingle() > AIMED_SHARE)
        {
            return anywhere * Screen.Size;
        }

        var targets = Scene.Root.SelfAndDescendants()
            .Where(node => node.ActiveInScene && (node.Name == "Interactive" || node.Get<InputTarget>() is not null))
            .Select(Sight.Locate)
            .Where(Sight.IsOnScreen)
            .ToArray();
        var aimed = targets.Length == 0
            ? anywhere * Screen.Size
            : targets[random.Next(targets.Length)] + ((anywhere - new Vector2(0.5f)) * AIM_SCATTER);
        // Scatter can push a target near the edge out of view, where MoveOnScreen would fail the
        // run.
        return Sight.IsOnScreen(aimed) ? aimed : anywhere * Screen.Size;
    }
}
