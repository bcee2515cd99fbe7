/*
 * Plays one walkthrough from an empty data folder and reports how it went. Run first hangs its
 * observers on the player's events, for checkpoints, pictures, saves and the window, and only then
 * calls Attempt, which drives the game and so raises them. Attempt's null result means success.
 */
using System.Diagnostics;
using Velquist.Desktop;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Commands;

/// <summary>Plays a walkthrough once, and photographs it if asked.</summary>
internal static class PlayCommand
{
    public static bool Run(string name, CommandOptions options)
    {
        // Declared first and so disposed last, once the photographer, sound and window are gone.
        using var folder = new TemporaryDataFolder();
        using var window = options.Window ? new GameWindow() : null;
        using var sound = options.Window ? new SoundDevice() : null;
        using var photographer = options.Shots is null ? null : new Photographer(options.Shots);
        var player = new Player();
        var (checkpoints, saves, watch) = (0, 0, Stopwatch.StartNew());

        player.ReachedCheckpoint += checkpoint =>
        {
            checkpoints++;
            Console.WriteLine($"{Clock.UnscaledTime,7:F1} s  {checkpoint}");
            if (checkpoint.Contains(options.Only))
            {
                photographer?.Take(checkpoint);
            }

            // An exact match, while Only accepts part of a name. It comes after the picture, so
            // the last checkpoint is still photographed.
            if (checkpoint == options.Until)
            {
                throw new EnoughException();
            }
        };
        if (options.Every is { } every)
        {
            player.Stepped += () => photographer?.TakeEvery(every);
        }

        if (options.Saves is { } savesFolder)
        {
            SaveWatcher.Watch(player, files => SaveWatcher.Write(files, Path.Combine(savesFolder, $"{++saves:000}")));
        }

        if (window is not null)
        {
            ShowIn(window, player);
        }

        var failure = Walkthrough.Named(name).Attempt(player);
        if (failure is not null)
        {
            photographer?.Take("failure");
            Console.WriteLine(failure);
        }

        Console.WriteLine(
            $"{name}: {(failure is null ? "played" : "FAILED")}, {checkpoints} checkpoints, " +
            $"{Clock.UnscaledTime:F0} game seconds in {watch.Elapsed.TotalSeconds:F1} s, {photographer?.Count ?? 0} pictures");
        return failure is null;
    }

    /// <summary>
    /// Presents only when the pacer's count of steps has run out: if WaitForSteps returns 3, the
    /// next two steps pass unseen and the third is shown.
    /// </summary>
    private static void ShowIn(GameWindow window, Player player)
    {
        var pacer = new FramePacer();
        var stepsDue = 0;
        player.Stepped += () =>
        {
            if (--stepsDue <= 0)
            {
                // Keeps the window responsive without letting real input mix with the
                // walkthrough's.
                window.PollEvents(takeInput: false);
                window.Present();
                stepsDue = pacer.WaitForSteps();
            }
        };
    }
}
