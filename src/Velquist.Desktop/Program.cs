/*
 * Starts the game and turns its outcome into an exit code: 0 after a normal end or help, 1 after a
 * failure, 2 for a bad command line. Main settles the options, the data folder and the log before
 * Play opens the window and sound. Play then loops until Stage has quit: wait, take input, run the
 * steps that are due, draw once.
 */
using System.Globalization;
using Velquist.Game;

namespace Velquist.Desktop;

internal static class Program
{
    private const int FAILED = 1;
    private const int BAD_USAGE = 2;

    private static int Main(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (!LaunchOptions.TryParse(arguments, out var options, out var problem))
        {
            Console.Error.WriteLine(problem);
            return BAD_USAGE;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Help);
            return 0;
        }

        // Must precede the log, which is created in this folder.
        Platform.DataFolder = options.DataFolder ?? Platform.DataFolder;
        Platform.OpenPage = Browser.Open;
        using var log = new LogFile(Platform.DataFolder);

        // A failure on a worker thread cannot be caught below, but it can still be written down and reported.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Log.Error($"{crash.ExceptionObject}");
            GameWindow.Alert(StoppedMessage(log));
        };
        try
        {
            Play(options.FirstScene);
            return 0;
        }
        catch (MissingFacilityException missing)
        {
            // No message box here, as the missing thing may be the display itself.
            Log.Error(missing.Message);
            Console.Error.WriteLine(missing.Message);
            return FAILED;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            GameWindow.Alert(StoppedMessage(log));
            return FAILED;
        }
    }

    private static string StoppedMessage(LogFile log) => $"Velquist has stopped unexpectedly. The details are in {log.Path}";

    private static void Play(string firstScene)
    {
        using var window = new GameWindow();
        // Disposed in reverse order, so the sound stream closes before the window shuts SDL down.
        using var sound = new SoundDevice();
        var pacer = new FramePacer();
        Stage.Start(SceneCatalogue.Layouts, firstScene, seed: Environment.TickCount);
        while (!Stage.HasQuit)
        {
            var steps = pacer.WaitForSteps();
            window.PollEvents();
            // Several steps may share one drawn frame after a delay; quitting in one of them skips
            // the rest.
            for (var step = 0; step < steps && !Stage.HasQuit; step++)
            {
                Stage.Step();
            }

            window.Present();
        }
    }
}
