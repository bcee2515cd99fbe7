namespace Velquist.Game.Scenes.Room.Walking;

/// <summary>A stretch of the camera's travel, ends included, over which it eases to another size.</summary>
public sealed record OrthographicSizeZone(
    int minX, int maxX, float targetOrthographicSize, float sizeChangeDuration, params OrthographicSizeZoneLayer[] layers);
