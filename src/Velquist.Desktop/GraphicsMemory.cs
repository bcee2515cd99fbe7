namespace Velquist.Desktop;

/// <summary>What the window's drawing holds in memory, for a report.</summary>
/// <param name="TileBytes">The tiles of pictures, on the graphics card or not.</param>
/// <param name="CacheBytes">The graphics card's budgeted resources: surfaces off the screen, images, and spare textures.</param>
public readonly record struct GraphicsMemory(long TileBytes, long CacheBytes);
