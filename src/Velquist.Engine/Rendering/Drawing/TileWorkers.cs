using System.Diagnostics.CodeAnalysis;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Background threads that rasterise tiles: first the coarse ones that can stand in for a view, then the sharp ones in view,
/// then those that may come into view.
/// </summary>
internal sealed class TileWorkers : IDisposable
{
    private const int THREADS = 2;

    /// <summary>Plain queues, which keep their storage: a concurrent one allocates anew as it goes, a little at every tile.</summary>
    private readonly Queue<Tile>[] queues = [new(), new(), new()];
    private readonly SemaphoreSlim pending = new(0);
    private readonly Predicate<Tile> stillWanted;
    private readonly Thread[] threads = new Thread[THREADS];
    private volatile bool stopping;

    public TileWorkers(Predicate<Tile> stillWanted)
    {
        this.stillWanted = stillWanted;
        for (var i = 0; i < THREADS; i++)
        {
            threads[i] = new Thread(Work) { IsBackground = true, Name = "Tiles" };
            threads[i].Start();
        }
    }

    /// <summary>Queues a tile, or queues it again if it has become more urgent: the copy found later finds it ready.</summary>
    public void Request(Tile tile, Priority priority)
    {
        if (tile.Queued is not { } queued || priority < queued)
        {
            tile.Queued = priority;
            lock (queues)
            {
                queues[(int)priority].Enqueue(tile);
            }

            pending.Release();
        }
    }

    public void Dispose()
    {
        stopping = true;
        pending.Release(THREADS);
        Array.ForEach(threads, thread => thread.Join());
        pending.Dispose();
    }

    private void Work()
    {
        for (pending.Wait(); !stopping; pending.Wait())
        {
            if (TryTake(out var tile))
            {
                if (stillWanted(tile))
                {
                    tile.Rasterise();
                }

                tile.Queued = null;
            }
        }
    }

    private bool TryTake([NotNullWhen(true)] out Tile? tile)
    {
        lock (queues)
        {
            tile = null;
            foreach (var queue in queues)
            {
                if (queue.TryDequeue(out tile))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public enum Priority
    {
        Coarse,
        InView,
        Ahead,
    }
}
