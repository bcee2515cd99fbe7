using System.Runtime.InteropServices;

namespace Velquist.Desktop;

/// <summary>
/// Hands freed memory back to the system now and then. Tiles of every size come and go on several threads, and the GNU C
/// library would otherwise keep some 200 MB of the holes that they leave.
/// </summary>
internal sealed class NativeHeap : IDisposable
{
    private static readonly TimeSpan interval = TimeSpan.FromSeconds(3);

    private readonly Timer? timer;

    public NativeHeap()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            timer = new(_ => Trim(trim), null, interval, interval);
        }
    }

    public void Dispose() => timer?.Dispose();

    private static unsafe void Trim(nint function) => ((delegate* unmanaged<nuint, int>)function)(0);
}
