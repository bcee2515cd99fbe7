using Velquist.Rehearsal.Isolation;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Commands;

/// <summary>What one straight play of a walkthrough wrote and passed: the map from which other commands set out.</summary>
/// <param name="Saves">The data folder at each distinct save.</param>
/// <param name="Checkpoints">Each checkpoint, with how many saves came before it.</param>
internal sealed record Recording(
    List<Dictionary<string, byte[]>> Saves, List<(string Name, int SavesBefore)> Checkpoints, float LongestBusySeconds)
{
    /// <summary>Null, after saying why, if the walkthrough itself fails.</summary>
    public static Recording? Of(string name)
    {
        var (saves, checkpoints, longestBusy, failure) = Fresh.Run(() => Record(name));
        if (failure is null)
        {
            return new(saves, checkpoints, longestBusy);
        }

        Console.WriteLine($"{failure}\n{name}: FAILED to play straight through");
        return null;
    }

    /// <summary>Runs trials side by side, prints the failures that they return, and counts them.</summary>
    public static int CountFailures(int trials, Func<int, string?> trial)
    {
        var failures = 0;
        Parallel.For(0, trials, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            if (trial(index) is { } failure)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine(failure);
            }
        });
        return failures;
    }

    private static (List<Dictionary<string, byte[]>>, List<(string, int)>, float, string?) Record(string name)
    {
        var (saves, checkpoints) = (new List<Dictionary<string, byte[]>>(), new List<(string, int)>());
        var player = new Player();
        var longestBusy = 0f;
        SaveWatcher.Watch(player, saves.Add);
        player.ReachedCheckpoint += checkpoint => checkpoints.Add((checkpoint, saves.Count));
        player.Stepped += () => longestBusy = Math.Max(longestBusy, player.BusySeconds);
        var failure = Walkthrough.Named(name).Attempt(player);
        return (saves, checkpoints, longestBusy, failure);
    }
}
