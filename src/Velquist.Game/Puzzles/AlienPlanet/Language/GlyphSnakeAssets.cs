namespace Velquist.Game.Puzzles.AlienPlanet.Language;

/// <summary>
/// A snake's pictures: one for each time that its stroke passes over a cell, and the whole glyph for the bubble.
/// </summary>
public sealed record GlyphSnakeAssets(Picture?[] assets, Picture? bubbleAsset);
