namespace Velquist.Game.Scenes.Room.Walking;

/// <summary>Scenery that drifts as the camera travels: with it for a positive multiplier, which reads as far away.</summary>
public sealed record ParallaxLayer(Node targetTransform, float speedMultiplier);
