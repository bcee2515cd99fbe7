/*
 * Records one straight play, then starts a separate game from each save found and plays on, side
 * by side. A trial ends well when enough further saves have gone by or the walkthrough finishes;
 * its failure text, if any, is printed and counted.
 */
using Velquist.Rehearsal.Isolation;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Commands;

/// <summary>Proves that no save is a dead end: from each, a fresh game plays on through the next two, or to the end.</summary>
public static class ResumeCommand
{
    private const int SAVES_TO_PASS = 2;

    public static bool Run(string name, CommandOptions options)
    {
        if (Recording.Of(name) is not { Saves: var saves })
        {
            return false;
        }

        // Numbered from one in the message, so index 0 reads as save 1.
        var failures = Recording.CountFailures(saves.Count, index =>
            ResumeAfresh(name, saves[index]) is { } failure ? $"From save {index + 1}: {failure}" : null);
        Console.WriteLine($"{name}: resumed from {saves.Count} saves, {failures} failed");
        return failures == 0;
    }

    private static string? ResumeAfresh(string name, Dictionary<string, byte[]> save) => Fresh.Run(() => Resume(name, save));

    private static string? Resume(string name, Dictionary<string, byte[]> save)
    {
        var player = new Player();
        var passed = 0;
        SaveWatcher.Watch(player, _ =>
        {
            // Near the end fewer saves remain, so this never throws and Attempt runs to the
            // finish.
            if (++passed == SAVES_TO_PASS)
            {
                throw new EnoughException();
            }
        });
        return Walkthrough.Named(name).Attempt(player, save);
    }
}
