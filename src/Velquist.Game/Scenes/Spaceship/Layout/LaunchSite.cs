using Velquist.Game.Scenes.Spaceship.ControlPanel;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>The ship on its pad, and the console beside it.</summary>
public sealed record LaunchSite(Node Base, Spaceship Ship, ControlPanelPanel ControlPanel);
