using System.Collections.Concurrent;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>Background threads that rasterise tiles: first those in view, then those that may come into view.</summary>
internal sealed class TileWorkers : IDisposable
{
    private const int THREADS = 2;

    private readonly ConcurrentQueue<Tile> inView = new();
    private readonly ConcurrentQueue<Tile> ahead = new();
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

    public void Request(Tile tile, bool isInView)
    {
        if (!tile.IsQueued)
        {
            tile.IsQueued = true;
            (isInView ? inView : ahead).Enqueue(tile);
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
            if (inView.TryDequeue(out var tile) || ahead.TryDequeue(out tile))
            {
                if (stillWanted(tile))
                {
                    tile.Rasterise();
                }

                tile.IsQueued = false;
            }
        }
    }
}
