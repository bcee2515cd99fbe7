namespace Velquist.Game.Scenes.Beacon.Terminal.Hidden;

/// <summary>One place in the hidden pages, and the ways on from it. A scene with none is an ending.</summary>
public sealed record BeaconConsoleHospitalScene(BeaconConsoleHospitalSceneLink[] links);
