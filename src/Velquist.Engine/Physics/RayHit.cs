namespace Velquist.Engine.Physics;

/// <summary>Where a ray first meets a collider, and how far that is from the ray's start.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
