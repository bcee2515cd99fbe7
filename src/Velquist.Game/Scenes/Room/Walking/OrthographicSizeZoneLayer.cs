namespace Velquist.Game.Scenes.Room.Walking;

/// <summary>Scenery that shifts a little while a zone's zoom changes. Only the sign of the distance counts.</summary>
public sealed record OrthographicSizeZoneLayer(Node targetTransform, float targetDistanceY);
