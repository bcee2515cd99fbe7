using SkiaSharp;

namespace Velquist.Engine.Rendering.Drawing;

/// <summary>
/// Keeps pictures rasterised, tile by tile and zoom step by zoom step, within a memory budget. A neighbouring step stands in
/// while the sharp one is made in the background; with nothing to stand in, the frame waits rather than show a hole.
/// </summary>
internal sealed class TileCache : IDisposable
{
    private const long BUDGET_BYTES = 112 << 20;
    private const int IDLE_FRAMES = 1800;
    private const int SWEEP_FRAMES = 300;
    private const int SWEEP_TILES = 64;
    private const int RECENT_FRAMES = 2;

    /// <summary>Tiles let go are kept to be used again, up to about what a zoom lets go of in a second.</summary>
    private const int SPARE_TILES = 1024;

    /// <summary>
    /// The graphics card keeps the textures of tiles let go as spares, filling its budget, yet makes a new one for every new
    /// tile: after letting this much go, the spares are dropped.
    /// </summary>
    private const long SPARES_BYTES = 8 << 20;

    /// <summary>A new step reaches the graphics card over several frames. Small tiles, often characters, never wait.</summary>
    private const int UPLOAD_BYTES_PER_FRAME = 3 << 20;
    private const int SMALL_TILE_BYTES = 64 << 10;

    /// <summary>A much coarser copy, reaching well beyond the view, covers fast pans and zooms.</summary>
    private const int RESERVE_STEPS = -4;
    private const float RESERVE_REACH = 0.6f;
    private const float LOOK_AHEAD = 0.06f;

    /// <summary>A camera whose scale changes less than this from one picture to the next is held still.</summary>
    private const float LEAST_ZOOM = 1e-3f;

    /// <summary>How many pictures before a zoom reaches a step the tiles of that step are asked for.</summary>
    private const int ZOOM_LEAD_FRAMES = 8;

    /// <summary>
    /// A zoom that passes through a step in fewer pictures than this has left it before its tiles could be made: asked for,
    /// they would be hundreds of tiles a picture, made on the main thread and dropped unused.
    /// </summary>
    private const int LEAST_DWELL_FRAMES = 4;

    /// <summary>Limits what a picture squashed along one axis may cost, in views' worth of texels.</summary>
    private const int MAX_VIEWS = 8;
    private const int MIN_TILE_LIMIT = 16;

    /// <summary>How much denser one zoom step is than the last.</summary>
    private static readonly double StepRatio = Math.Sqrt(2);

    private static readonly int[] NeighbourSteps = [-1, 1, -2, 2, -3, 3, -4, -5, -6];

    private readonly Dictionary<Key, Tile> tiles = [];
    private readonly TilePages pages = new();
    private readonly Stack<Tile> spare = [];
    private readonly List<Tile> awaited = [];
    private readonly List<KeyValuePair<Key, Tile>> byAge = [];
    private TileWorkers? workers;
    private long frame;
    private int addedSinceSweep;
    private int sceneLoads = Scene.Loads;
    private int pagesLoads = Scene.Loads;
    private int uploadedBytes;
    private long releasedBytes;

    /// <summary>An exact cache never lets another step stand in, and so needs no background work.</summary>
    public bool Exact { get; set; }

    public GRContext? Gpu { get; set; }

    /// <summary>Where tiles are kept while the canvas is on the graphics card; null while it is not.</summary>
    public IWritableTextures? Textures { get; set; }

    /// <summary>The number of the picture being planned; it goes up by one at the end of each.</summary>
    public long Frame => frame;

    /// <summary>What the tiles in memory hold, on the graphics card or not.</summary>
    public long Bytes => tiles.Values.Sum(static tile => (long)tile.Bytes);

    /// <summary>What the texture pages that hold tiles take up, with the space that they leave empty.</summary>
    public long PageBytes => pages.Bytes;

    private TileWorkers Workers => workers ??= new TileWorkers(IsRecent);

    /// <summary>Chooses the grid to draw a picture from this frame; null when the picture is out of view.</summary>
    /// <param name="zoomRate">How many times larger the camera draws things than in the last picture.</param>
    /// <param name="zoomingDetail">The share of full sharpness wanted while the camera zooms.</param>
    public TileGrid? Plan(Picture picture, Projection toScreen, SKRect view, float zoomRate = 1, float zoomingDetail = 1)
    {
        LetLastSceneGo();
        var visible = toScreen.Inverse.Apply(view);
        if (!visible.IntersectsWith(picture.Ink))
        {
            return null;
        }

        var isZooming = !Exact && Math.Abs(zoomRate - 1) > LEAST_ZOOM;
        var scale = isZooming ? toScreen.Scale * zoomingDetail : toScreen.Scale;
        var sharp = TileGrid.For(picture.Ink, scale);
        var limit = MIN_TILE_LIMIT + (MAX_VIEWS * view.Width * view.Height / (Tile.SIZE * Tile.SIZE));
        while (sharp.Cover(visible) is var cells && (float)cells.Width * cells.Height > limit)
        {
            sharp = sharp.Finer(-1);
        }

        var reserve = sharp.Finer(RESERVE_STEPS);
        var shown = IsResident(picture, sharp, visible) ? sharp : NearestResident(picture, sharp, visible);
        if (shown is null && isZooming)
        {
            // The sharp step would soon be left behind, and a copy with a sixteenth of its tiles can stand in meanwhile.
            Want(picture, reserve, visible, Urgency.Now);
            shown = reserve;
        }

        Want(picture, sharp, visible, shown is null ? Urgency.Now : Urgency.InView);
        if (!Exact)
        {
            // The coarse copy of the view comes first, so that something stands in whatever the sharp steps cost.
            Want(picture, reserve, visible, Urgency.Coarse);
            Want(picture, reserve, Widened(visible, RESERVE_REACH), Urgency.Ahead);
        }

        if (isZooming)
        {
            LookAhead(picture, sharp, scale, visible, zoomRate);
        }

        // During a zoom each step is soon left behind, so only one that has caught up is extended beyond the view.
        if (!Exact && shown == sharp)
        {
            Want(picture, sharp, Widened(visible, LOOK_AHEAD), Urgency.Ahead);
        }

        return shown ?? sharp;
    }

    /// <summary>Rasterises, on every core, the planned tiles for which nothing can stand in.</summary>
    public void FinishPlanned()
    {
        if (awaited.Count > 0)
        {
            Parallel.ForEach(awaited, static tile => tile.Rasterise());

            // Before anything is painted: a page written to between two draws from it parts them into two calls.
            foreach (var tile in awaited)
            {
                Upload(tile);
            }

            awaited.Clear();
        }
    }

    /// <param name="mask">Given the projection from the picture's units to the tiles' canvas, a filter to draw them through.</param>
    public void Draw(
        DrawPass pass, Picture picture, TileGrid grid, Projection toScreen, SKRect view, SKPaint paint,
        Func<Projection, SKMaskFilter>? mask = null)
    {
        var visible = toScreen.Inverse.Apply(view);
        if (!visible.IntersectsWith(grid.Ink))
        {
            return;
        }

        var cells = grid.Cover(visible);

        // One matrix and whole-numbered corners make neighbouring tiles meet exactly.
        var fromFirstTile = Projection.Translation(cells.Left * Tile.SIZE, cells.Top * Tile.SIZE);
        var texelsToScreen = toScreen * grid.ToTexels.Inverse * fromFirstTile;
        pass.Push(texelsToScreen);
        using var filter = mask?.Invoke(fromFirstTile.Inverse * grid.ToTexels);
        paint.MaskFilter = filter;
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var column = cells.Left; column < cells.Right; column++)
            {
                var corner = new SKPoint((column - cells.Left) * Tile.SIZE, (row - cells.Top) * Tile.SIZE);
                Use(picture, grid, column, row).Draw(pass, texelsToScreen, corner, paint);
            }
        }

        paint.MaskFilter = null;
        pass.Pop();
    }

    /// <summary>Puts a ready tile on the graphics card, if it is drawn there and not yet on it.</summary>
    public void Upload(Tile tile)
    {
        CloseLastScenesPages();
        tile.Upload(pages, Textures);
    }

    public Blocks SolidBlocks(Picture picture, TileGrid grid, int column, int row) =>
        tiles.GetValueOrDefault(new Key(picture, grid.Step, column, row)) is { IsReady: true } tile ? tile.Solid : default;

    public bool IsBlank(Picture picture, TileGrid grid, SKRect area) =>
        All(picture, grid, area, static (tile, _) => tile.IsBlank);

    public void EndFrame()
    {
        LetLastSceneGo();
        if (frame % SWEEP_FRAMES == 0 || addedSinceSweep > SWEEP_TILES)
        {
            Sweep();
        }

        uploadedBytes = 0;
        frame++;
    }

    public void Dispose()
    {
        workers?.Dispose();
        foreach (var tile in tiles.Values)
        {
            tile.Release(pages);
        }

        tiles.Clear();
        pages.Dispose();
    }

    private static SKRect Widened(SKRect area, float share) => SKRect.Inflate(area, area.Width * share, area.Height * share);

    /// <summary>
    /// Asks for the step that a zoom heads for, a few pictures before it is reached, over what will be in view then. Asked
    /// for sooner, its tiles would cover more than that view, and cost memory that the zoom never uses.
    /// </summary>
    private void LookAhead(Picture picture, TileGrid sharp, double scale, SKRect visible, float zoomRate)
    {
        var isZoomingIn = zoomRate > 1;
        if (Math.Pow(isZoomingIn ? zoomRate : 1 / zoomRate, LEAST_DWELL_FRAMES) >= StepRatio)
        {
            return;
        }

        var remaining = isZoomingIn ? TileGrid.LeastScaleFor(sharp.Step + 1) / scale : scale / TileGrid.LeastScaleFor(sharp.Step);
        if (remaining >= 1 && remaining < Math.Pow(isZoomingIn ? zoomRate : 1 / zoomRate, ZOOM_LEAD_FRAMES))
        {
            var reach = isZoomingIn ? (1 / remaining) - 1 : remaining - 1;
            Want(picture, sharp.Finer(isZoomingIn ? 1 : -1), Widened(visible, (float)reach / 2), Urgency.Ahead);
        }
    }

    private bool IsRecent(Tile tile) => frame - tile.LastUsed < RECENT_FRAMES;

    /// <summary>A new scene's tiles go to pages of their own, so that the last one's are given back whole.</summary>
    private void CloseLastScenesPages()
    {
        if (pagesLoads != Scene.Loads)
        {
            pagesLoads = Scene.Loads;
            pages.Close();
        }
    }

    /// <summary>
    /// Lets every tile go before the new scene's first is made: the last scene's pictures would otherwise stay for as long
    /// as they fit, and with them their documents, and its pages would stand beside the new ones for a frame. A tile of a
    /// picture kept across the load is made again, on a new page, rather than keep a whole page of the last scene.
    /// </summary>
    private void LetLastSceneGo()
    {
        if (sceneLoads == Scene.Loads)
        {
            return;
        }

        sceneLoads = Scene.Loads;
        CloseLastScenesPages();
        foreach (var tile in tiles.Values)
        {
            Let(tile);
        }

        tiles.Clear();
        awaited.Clear();
    }

    private void Let(Tile tile)
    {
        releasedBytes += tile.Bytes;
        tile.Release(pages);
        if (spare.Count < SPARE_TILES)
        {
            spare.Push(tile);
        }
    }

    /// <summary>The nearest finer or coarser grid whose tiles are all in memory, to show while the sharp one is made.</summary>
    private TileGrid? NearestResident(Picture picture, TileGrid sharp, SKRect visible)
    {
        foreach (var steps in Exact ? [] : NeighbourSteps)
        {
            if (IsResident(picture, sharp.Finer(steps), visible))
            {
                return sharp.Finer(steps);
            }
        }

        return null;
    }

    private bool IsResident(Picture picture, TileGrid grid, SKRect area) =>
        All(picture, grid, area, static (tile, textures) => tile.IsResident(textures));

    private bool All(Picture picture, TileGrid grid, SKRect area, Func<Tile, IWritableTextures?, bool> holds)
    {
        var cells = grid.Cover(area);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var column = cells.Left; column < cells.Right; column++)
            {
                if (!tiles.TryGetValue(new Key(picture, grid.Step, column, row), out var tile) || !holds(tile, Textures))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void Want(Picture picture, TileGrid grid, SKRect area, Urgency urgency)
    {
        var cells = grid.Cover(area);
        for (var row = cells.Top; row < cells.Bottom; row++)
        {
            for (var column = cells.Left; column < cells.Right; column++)
            {
                var tile = Use(picture, grid, column, row);
                if (tile.IsReady)
                {
                    UploadIfThereIsTime(tile);
                }
                else if (urgency == Urgency.Now)
                {
                    awaited.Add(tile);
                }
                else
                {
                    Workers.Request(tile, urgency switch
                    {
                        Urgency.Coarse => TileWorkers.Priority.Coarse,
                        Urgency.InView => TileWorkers.Priority.InView,
                        _ => TileWorkers.Priority.Ahead,
                    });
                }
            }
        }
    }

    private void UploadIfThereIsTime(Tile tile)
    {
        if (!tile.IsResident(Textures) && (uploadedBytes < UPLOAD_BYTES_PER_FRAME || tile.Bytes < SMALL_TILE_BYTES))
        {
            uploadedBytes += tile.Bytes;
            Upload(tile);
        }
    }

    private Tile Use(Picture picture, TileGrid grid, int column, int row)
    {
        var key = new Key(picture, grid.Step, column, row);
        if (!tiles.TryGetValue(key, out var tile))
        {
            tiles[key] = tile = (spare.TryPop(out var reused) ? reused : new Tile()).Reset(picture.Drawing, grid, column, row);
            addedSinceSweep++;
        }

        tile.LastUsed = frame;
        return tile;
    }

    private void Sweep()
    {
        addedSinceSweep = 0;
        byAge.AddRange(tiles);
        byAge.Sort(static (a, b) => b.Value.LastUsed.CompareTo(a.Value.LastUsed));

        // Space left empty on the texture pages is memory spent as surely as the tiles'.
        var bytes = pages.EmptyBytes;
        foreach (var (key, tile) in byAge)
        {
            bytes += tile.Bytes;
            if (!IsRecent(tile) && (bytes > BUDGET_BYTES || frame - tile.LastUsed > IDLE_FRAMES))
            {
                Let(tile);
                tiles.Remove(key);
            }
        }

        byAge.Clear();
        if (releasedBytes >= SPARES_BYTES)
        {
            releasedBytes = 0;
            Gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    private enum Urgency
    {
        Now,
        Coarse,
        InView,
        Ahead,
    }

    private readonly record struct Key(Picture Picture, int Step, int Column, int Row);
}
