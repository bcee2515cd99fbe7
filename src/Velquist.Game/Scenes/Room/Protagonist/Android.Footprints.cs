/*
 * Lends out footprint nodes from a queue that is filled once at start. Whoever takes one must give
 * it back through ReturnFootprintToCache, or the pool shrinks.
 */
using Velquist.Game.Scenes.Room.Protagonist.Layout;

namespace Velquist.Game.Scenes.Room.Protagonist;

// A fixed pool of footprints, so that walking makes no nodes.
public sealed partial class Android
{
    private const int FOOTPRINT_CACHE_COUNT = 100;

    public bool placeFootprints;

    private readonly Queue<Node> footprints = [];

    /// <summary>
    /// Gives null when all prints are lent out, so callers must cope with a step that leaves none.
    /// </summary>
    public Node? GetCachedFootprint() => footprints.TryDequeue(out var footprint) ? footprint : null;

    public void ReturnFootprintToCache(Node footprint)
    {
        footprint.Active = false;
        footprints.Enqueue(footprint);
    }

    private void InitFootprints()
    {
        while (footprints.Count < FOOTPRINT_CACHE_COUNT)
        {
            footprints.Enqueue(AndroidLayout.FOOTPRINT.Instantiate());
        }
    }
}
