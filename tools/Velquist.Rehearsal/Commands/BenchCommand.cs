/*
 * Plays a walkthrough in a window while timing each frame, and decides whether the run stayed
 * within fixed limits. Run connects the player's events: BeginFrame and EndFrame enclose each
 * step, and Report closes the view that a checkpoint ends. Figures gather per view in a list, and
 * only the worst of each is kept for the verdict. Frames that load a scene are measured apart from
 * the rest, and memory is followed throughout.
 */
using System.Diagnostics;
using Velquist.Desktop;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Commands;

/// <summary>Plays a walkthrough flat out in the real window, and holds the frames after each checkpoint to the budgets.</summary>
internal sealed class BenchCommand(GameWindow window, bool sample)
{
    /// <summary>
    /// The limits apply to the worst view, not to an average over the run: one view above any of
    /// them fails the bench.
    /// </summary>
    private const double MEDIAN_BUDGET_MS = 16;
    private const double SLOW_BUDGET_MS = 33;
    private const double LOGIC_BUDGET_MS = 1;
    private const double ALLOCATION_BUDGET = 2048;
    private const double LOAD_BUDGET_MS = 1000;
    private const double MEMORY_BUDGET_MB = 600;
    private const int SAMPLED_FRAMES = 150;

    // After frames that were not drawn, the picture cache is colder than play would ever leave it.
    private const int WARM_UP_FRAMES = 20;

    // The last scene's leftovers are freed after the first new frame: memory is read once the new scene has settled.
    private const int SETTLING_FRAMES = 30;

    private readonly List<(double Total, double Logic, double Bytes)> frames = [];
    private string view = "(opening)";
    private int framesInView;
    private int warmUp;
    private bool loading;
    private long frameStart;
    private long bytesAtStart;
    /// <summary>
    /// Holds the last load until its memory can be read; null when no load is waiting to be
    /// reported.
    /// </summary>
    private (string Scene, double Milliseconds, int FramesLeft)? settling;
    private (double Median, double Slow, double Logic, double Bytes, double Load) worst;
    private (long Bytes, string View, string Scene, long Managed, GraphicsMemory Memory)? peak;

    public static bool Run(string name, CommandOptions options)
    {
        // The folder is declared before the window, so it is disposed after it and still exists
        // while the window closes.
        using var folder = new TemporaryDataFolder();
        using var window = new GameWindow();
        var bench = new BenchCommand(window, options.Sample);
        var player = new Player();
        player.Stepping += bench.BeginFrame;
        player.Stepped += bench.EndFrame;
        player.ReachedCheckpoint += bench.Report;
        // Subscribed after Report, and handlers run in that order, so the view that ends at the
        // chosen checkpoint is still printed before the exception stops the run.
        player.ReachedCheckpoint += checkpoint =>
        {
            if (checkpoint == options.Until)
            {
                throw new EnoughException();
            }
        };
        Console.WriteLine($"{"view",-36} frames  median     p99   logic   bytes");
        var failure = Walkthrough.Named(name).Attempt(player);
        // No checkpoint follows the last view, so its frames are reported here, along with a load
        // that had not settled when the run ended.
        bench.Report("");
        bench.ReportLoad();

        var (median, slow, logic, bytes, load) = bench.worst;
        // This is the system's own peak for the process, which can be higher than the one noted
        // once a frame.
        var memory = Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024;
        var holds = failure is null && median <= MEDIAN_BUDGET_MS && slow <= SLOW_BUDGET_MS && logic <= LOGIC_BUDGET_MS
            && bytes <= ALLOCATION_BUDGET && load <= LOAD_BUDGET_MS && memory <= MEMORY_BUDGET_MB;
        Console.Write(failure is null ? "" : failure + "\n");
        bench.ReportPeak();
        Console.WriteLine(
            $"{name}: {(holds ? "within budget" : "OVER BUDGET")}; worst median {median:F1} ms, p99 {slow:F1} ms, logic {logic:F2} ms, " +
            $"{bytes:F0} bytes a frame at rest; slowest load {load:F0} ms; peak memory {memory:F0} MB");
        return holds;
    }

    private static long Megabytes(long bytes) => bytes >> 20;

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        // The position is rounded down: of 60 sorted values, a share of 0.99 gives index 58, the
        // second largest, and 0.5 gives index 29. The list must not be empty.
        return sorted[(int)((sorted.Length - 1) * share)];
    }

    private static string Holdings(long managed, GraphicsMemory memory) =>
        $"(managed {Megabytes(managed)}, tiles {Megabytes(memory.TileBytes)}, pages {Megabytes(memory.PageBytes)}, " +
        $"graphics cache {Megabytes(memory.CacheBytes)}, native heap {Megabytes(memory.NativeBytes)})";

    private void BeginFrame()
    {
        NotePeak();
        // Read before the step, because a scene requested by now is loaded during the frame that
        // is about to begin.
        loading = Scene.Requested is not null;
        if (loading)
        {
            // A scene left before it settled is read as it was, before the next one is loaded over it.
            ReportLoad();
        }

        // Both starting values are taken last, so the work above is not charged to the frame.
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        frameStart = Stopwatch.GetTimestamp();
    }

    private void EndFrame()
    {
        // Taken before polling and presenting, so this is the time of the step alone.
        var logic = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        var zooming = Camera.Main?.Node.Get<CameraRig>() is { IsBlending: true };
        // When sampling, a view is drawn for its first 150 frames and then only stepped, which
        // saves time. Loads and camera blends are still drawn. The count goes up only when
        // sampling is on.
        if (sample && ++framesInView > SAMPLED_FRAMES && !zooming && !loading)
        {
            warmUp = WARM_UP_FRAMES;
            return;
        }

        // Events are still handled so the window keeps responding, but input is not taken, as it
        // would disturb the walkthrough.
        window.PollEvents(takeInput: false);
        window.Present();
        var total = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        if (loading)
        {
            // A load is judged by its own limit and returns here, so it does not count among the
            // view's frames.
            worst.Load = Math.Max(worst.Load, total);
            settling = (Scene.Name, total, SETTLING_FRAMES);
            return;
        }

        if (settling is { } wait)
        {
            // Counts drawn frames only. Starting from 30, the thirtieth frame after the load finds
            // 1 left and prints the report.
            settling = wait with { FramesLeft = wait.FramesLeft - 1 };
            if (wait.FramesLeft <= 1)
            {
                ReportLoad();
            }
        }

        // After a skipped stretch this passes over 20 drawn frames, as the count falls from 20 to
        // 0, and records from the twenty-first. With no warm-up set, it is below zero at once.
        if (--warmUp < 0)
        {
            frames.Add((total, logic, GC.GetAllocatedBytesForCurrentThread() - bytesAtStart));
        }
    }

    private void ReportLoad()
    {
        if (settling is not { } load)
        {
            return;
        }

        // Cleared before printing, so a load is reported once even though three places call this
        // method.
        settling = null;
        var memory = window.Memory;
        Console.WriteLine(
            $"loaded {load.Scene} in {load.Milliseconds:F0} ms; settled at {Megabytes(Environment.WorkingSet)} MB resident " +
            Holdings(GC.GetTotalMemory(false), memory));
    }

    /// <summary>
    /// Notes the view in which the memory was highest, and what the drawing held then. Read before a frame begins, so that
    /// neither its time nor what it allocates is counted.
    /// </summary>
    private void NotePeak()
    {
        var resident = Environment.WorkingSet;
        if (resident > (peak?.Bytes ?? 0))
        {
            peak = (resident, view, Scene.Name, GC.GetTotalMemory(false), window.Memory);
        }
    }

    private void ReportPeak()
    {
        // The pattern matches only if a peak has been noted, and takes it apart in the same step.
        if (peak is var (bytes, atView, scene, managed, memory))
        {
            Console.WriteLine($"highest at {Megabytes(bytes)} MB resident in {atView} ({scene}) " + Holdings(managed, memory));
        }
    }

    private void Report(string nextView)
    {
        const double QUIETEST_QUARTER = 0.25;

        // A few frames say nothing about a percentile: they are counted with the view that follows.
        if (frames.Count >= Clock.FRAMES_PER_SECOND)
        {
            var median = Percentile(frames.Select(frame => frame.Total), 0.5);
            var slow = Percentile(frames.Select(frame => frame.Total), 0.99);
            var logic = Percentile(frames.Select(frame => frame.Logic), 0.5);
            // The lower quarter is used because some frames allocate for one-off events; this
            // figure stands for a frame at rest.
            var bytes = Percentile(frames.Select(frame => frame.Bytes), QUIETEST_QUARTER);
            Console.WriteLine($"{view,-36} {frames.Count,6} {median,7:F1} {slow,7:F1} {logic,7:F2} {bytes,7:F0}");
            // Each figure keeps its own maximum, so the worst values may come from different
            // views. Load is carried over unchanged, since EndFrame maintains it.
            worst = (Math.Max(worst.Median, median), Math.Max(worst.Slow, slow), Math.Max(worst.Logic, logic),
                Math.Max(worst.Bytes, bytes), worst.Load);
            frames.Clear();
        }

        (view, framesInView) = (nextView, 0);
    }
}
