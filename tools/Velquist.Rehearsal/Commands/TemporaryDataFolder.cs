namespace Velquist.Rehearsal.Commands;

/// <summary>Points the game at an empty data folder, so that a rehearsal never touches the player's saves.</summary>
internal sealed class TemporaryDataFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velquist-");

    public TemporaryDataFolder() => Platform.DataFolder = folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
