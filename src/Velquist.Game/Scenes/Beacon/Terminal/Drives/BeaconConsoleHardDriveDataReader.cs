namespace Velquist.Game.Scenes.Beacon.Terminal.Drives;

/// <summary>Reads the drives, in the order in which they are repaired.</summary>
public static class BeaconConsoleHardDriveDataReader
{
    public static BeaconConsoleHardDrive[] Read() =>
        [.. Content.Xml("HardDrives").Elements().Select(drive => new BeaconConsoleHardDrive(drive.Value))];
}
