using Velquist.Rehearsal.Isolation;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Commands;

/// <summary>
/// Lets a <see cref="Monkey"/> loose at each checkpoint, reaching it in a fresh game from the nearest save before it.
/// </summary>
public static class MonkeyCommand
{
    private const string NOT_REACHED = "The checkpoint was not reached.";

    // A monkey can stumble into cut-scenes that its walkthrough never shows, and the departure runs on into the whole journey.
    private const float LEAST_BUSY_LIMIT = 360;
    private const float BUSY_MARGIN = 30;

    public static bool Run(string name, CommandOptions options)
    {
        if (Recording.Of(name) is not { } recording)
        {
            return false;
        }

        var checkpoints = recording.Checkpoints.DistinctBy(checkpoint => checkpoint.Name).ToArray();
        var busyLimit = Math.Max(LEAST_BUSY_LIMIT, recording.LongestBusySeconds + BUSY_MARGIN);
        var failures = Recording.CountFailures(checkpoints.Length, index =>
        {
            var (checkpoint, savesBefore) = checkpoints[index];
            var later = checkpoints.Where(other => other.SavesBefore > savesBefore).Select(other => other.Name).ToHashSet();
            var seed = (options.Seed * checkpoints.Length) + index;
            var outcome = NOT_REACHED;

            // A resumed game may skip the cut-scene that holds the checkpoint; then set out from further back.
            for (var save = savesBefore - 1; save >= -1 && outcome == NOT_REACHED; save--)
            {
                var dataFolder = save < 0 ? null : recording.Saves[save];
                outcome = TrialAfresh(name, dataFolder, checkpoint, later, seed, options.Seconds, busyLimit);
            }

            return outcome is null ? null : $"At \"{checkpoint}\" with --seed {options.Seed}: {outcome}";
        });
        Console.WriteLine(
            $"{name}: seed {options.Seed}, {options.Seconds} s at each of {checkpoints.Length} checkpoints, {failures} failed");
        return failures == 0;
    }

    private static string? TrialAfresh(
        string name, Dictionary<string, byte[]>? save, string target, HashSet<string> later,
        int seed, float seconds, float busyLimit) =>
        Fresh.Run(() => Trial(name, save, target, later, new Monkey(seed, seconds, busyLimit)));

    private static string? Trial(
        string name, Dictionary<string, byte[]>? save, string target, HashSet<string> later, Monkey monkey)
    {
        var player = new Player();
        var reached = false;
        player.ReachedCheckpoint += checkpoint =>
        {
            reached = checkpoint == target;
            if (reached)
            {
                monkey.Play(player);
            }

            if (reached || (save is not null && later.Contains(checkpoint)))
            {
                throw new EnoughException();
            }
        };
        return Walkthrough.Named(name).Attempt(player, save) ?? (reached ? null : NOT_REACHED);
    }
}
