using System.Runtime.InteropServices;

namespace Velquist.Desktop;

/// <summary>
/// Hands freed memory back to the system now and then, and after every scene load. Tiles of every size come and go on
/// several threads, and the GNU C library would otherwise keep the holes that they leave. Giving large blocks pages of
/// their own would keep fewer holes, but the driver's own large blocks then cost a fresh mapping on every draw.
/// </summary>
internal sealed class NativeHeap : IDisposable
{
    private static readonly TimeSpan interval = TimeSpan.FromSeconds(3);

    private readonly nint trim;
    private readonly nint info;
    private readonly Timer? timer;

    public unsafe NativeHeap()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out trim))
        {
            timer = new(_ => Trim(), null, interval, interval);
        }

        NativeLibrary.TryGetExport(library, "mallinfo2", out info);
    }

    /// <summary>What the C library has handed out and not yet had back, for a report; 0 where it cannot say.</summary>
    public unsafe long InUseBytes
    {
        get
        {
            if (info == 0)
            {
                return 0;
            }

            var heap = ((delegate* unmanaged<Info>)info)();
            return (long)(heap.InUse + heap.Mapped);
        }
    }

    /// <summary>Hands back now what is free. Elsewhere than on the GNU C library, does nothing.</summary>
    public unsafe void Trim()
    {
        if (trim != 0)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    public void Dispose() => timer?.Dispose();

    /// <summary>The C library's report: ten counts, of which the fifth is what it mapped apart and the eighth what is in use.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct Info
    {
        private const int COUNTS = 10;
        private const int MAPPED = 4;
        private const int IN_USE = 7;

        private fixed ulong counts[COUNTS];

        public readonly ulong InUse => counts[IN_USE];

        public readonly ulong Mapped => counts[MAPPED];
    }
}
