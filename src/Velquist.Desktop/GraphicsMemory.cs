namespace Velquist.Desktop;

/// <summary>What the window's drawing holds in memory, for a report.</summary>
/// <param name="TileBytes">The tiles of pictures, on the graphics card or not.</param>
/// <param name="PageBytes">The graphics card's texture pages that hold tiles, with the space that they leave empty.</param>
/// <param name="CacheBytes">The graphics card's budgeted resources: surfaces off the screen, images, and spare textures.</param>
/// <param name="NativeBytes">All that the C library's heap holds in use; a software driver's textures are part of it.</param>
public readonly record struct GraphicsMemory(long TileBytes, long PageBytes, long CacheBytes, long NativeBytes);
