using SkiaSharp;

namespace Velquist.Desktop;

/// <summary>
/// Frees what a scene leaves behind once the next has been drawn. Its pictures and paints hold native memory that the
/// collector does not see, and a game at rest allocates so little that it would not collect for a long while; the
/// textures of its tiles stay on as spare ones; and the C library keeps the holes.
/// </summary>
internal sealed class SceneLeftovers : IDisposable
{
    private readonly NativeHeap heap;
    private bool replaced;

    public SceneLeftovers(NativeHeap heap)
    {
        this.heap = heap;
        Scene.Unloaded += NoteReplaced;
    }

    /// <summary>Call after the frame is drawn: the tile cache lets the old scene's tiles go at the end of the first new one.</summary>
    public void FreeAfterLoad(GRContext gpu)
    {
        if (replaced)
        {
            replaced = false;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
            heap.Trim();
        }
    }

    public void Dispose() => Scene.Unloaded -= NoteReplaced;

    private void NoteReplaced() => replaced = true;
}
