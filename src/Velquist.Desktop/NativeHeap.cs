using System.Runtime.InteropServices;

namespace Velquist.Desktop;

/// <summary>
/// Keeps the GNU C library from holding on to freed memory. Tiles of every size come and go on several threads, and the
/// holes that they leave would otherwise stay with the program.
/// </summary>
internal sealed class NativeHeap : IDisposable
{
    /// <summary>
    /// Blocks this large, such as the textures of tiles, get pages of their own that go back to the system when freed.
    /// Left to itself, the library raises this bar to the largest block freed so far, and tiles then fill its heap with holes.
    /// </summary>
    private const int OWN_PAGES_FROM_BYTES = 128 << 10;
    private const int M_MMAP_THRESHOLD = -3;

    private static readonly TimeSpan interval = TimeSpan.FromSeconds(3);

    private readonly nint trim;
    private readonly Timer? timer;

    public unsafe NativeHeap()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "mallopt", out var option))
        {
            ((delegate* unmanaged<int, int, int>)option)(M_MMAP_THRESHOLD, OWN_PAGES_FROM_BYTES);
        }

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out trim))
        {
            timer = new(_ => Trim(), null, interval, interval);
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
}
