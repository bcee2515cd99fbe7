using Velquist.Game.Scenes.Spaceship.ControlPanel;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>What the valley needs of the launch site. <paramref name="Base"/> holds all that is seen of it.</summary>
public sealed record LaunchSite(Node Base, Spaceship Ship, ControlPanelPanel ControlPanel);
