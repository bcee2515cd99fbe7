using Velquist.Game.Framework.Saves;

namespace Velquist.Rehearsal.Playing;

/// <summary>Notices saves from outside, by reading the file, and copies data folders about.</summary>
internal static class SaveWatcher
{
    /// <summary>Calls back with the data folder's files whenever the saved game becomes one not seen before.</summary>
    public static void Watch(Player player, Action<Dictionary<string, byte[]>> saved)
    {
        List<byte[]>? seen = null;
        player.Stepping += () => seen ??= [ReadGame()];
        player.Stepped += () =>
        {
            var game = ReadGame();
            if (game.Length > 0 && seen!.FindLastIndex(earlier => earlier.AsSpan().SequenceEqual(game)) < 0)
            {
                seen.Add(game);
                saved(ReadFolder());
            }
        };
    }

    public static void Write(Dictionary<string, byte[]> files, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    private static Dictionary<string, byte[]> ReadFolder() =>
        new DirectoryInfo(Platform.DataFolder).GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    private static byte[] ReadGame() =>
        File.Exists(PlayerData.GetSaveFileName()) ? File.ReadAllBytes(PlayerData.GetSaveFileName()) : [];
}
