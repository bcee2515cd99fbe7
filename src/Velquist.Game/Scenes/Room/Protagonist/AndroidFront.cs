namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>The android walking towards the camera.</summary>
public sealed class AndroidFront(Node rig) : AndroidFacingView(rig);
