namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>An arm of the side rig, in degrees forward from hanging straight along the torso.</summary>
internal readonly record struct Arm(float Swing, float Bend, float Wrist = 0);
