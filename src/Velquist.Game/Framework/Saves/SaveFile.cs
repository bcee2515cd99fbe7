using Velquist.Game.Framework.Saves.Format;

namespace Velquist.Game.Framework.Saves;

/// <summary>
/// One saved object on disk, with the previous version kept as a backup. Whenever the game stops, the old state or the new
/// one is there whole. Failures are logged, never thrown: the game plays on.
/// </summary>
public sealed class SaveFile<T>(string path)
    where T : class, new()
{
    private const int MAX_BYTES = 1 << 20;

    private string BackupPath => path + ".backup";

    private string StagingPath => path + ".new";

    /// <summary>The saved object, else its backup, else null. Whatever cannot be read is set aside.</summary>
    public T? Read()
    {
        if (ReadOrSetAside(path) is { } saved)
        {
            return saved;
        }

        var backup = ReadOrSetAside(BackupPath);
        if (backup is not null)
        {
            Write(backup);
        }

        return backup;
    }

    public void Write(T data) => Attempt($"write {path}", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = File.Create(StagingPath))
        {
            SaveWriter.Write(stream, data);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(StagingPath, path, BackupPath, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(StagingPath, path);
        }
    });

    public void Delete() => Attempt($"delete {path}", () =>
    {
        // The backup goes first: left on its own, it would come back as the save.
        foreach (var file in new[] { BackupPath, StagingPath, path }.Where(File.Exists))
        {
            File.Delete(file);
        }
    });

    private static T? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(file);
            return stream.Length <= MAX_BYTES ? SaveReader.Read<T>(stream) : throw new InvalidDataException("It is too large.");
        }
        catch (Exception error)
        {
            // The decoder meets damage with many kinds of exception, and none of them may stop the game.
            Log.Error($"Cannot read {file}: {error.Message}");
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        Attempt($"set {file} aside", () => File.Move(file, aside));
        return null;
    }

    private static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot {what}: {error.Message}");
        }
    }
}
