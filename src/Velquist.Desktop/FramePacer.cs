using System.Diagnostics;
using static SDL.SDL3;

namespace Velquist.Desktop;

/// <summary>Keeps logic at its fixed rate: sleeps until a step is due, and catches up a little after a slow frame.</summary>
public sealed class FramePacer
{
    private const int MAX_CATCH_UP_STEPS = 5;

    private static readonly TimeSpan step = TimeSpan.FromSeconds(1.0 / Clock.FRAMES_PER_SECOND);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>Returns how many steps to run now: at least one.</summary>
    public int WaitForSteps()
    {
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }

        var steps = 1 + Math.Max(0, (int)((watch.Elapsed - due) / step));
        due += step * steps;
        return Math.Min(steps, MAX_CATCH_UP_STEPS);
    }
}
