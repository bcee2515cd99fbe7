using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal.Hidden;

/// <summary>A direction, and the id of the scene that it leads to.</summary>
public sealed record BeaconConsoleHospitalSceneLink(GridDirection direction, string id);
