namespace Velquist.Engine.Assets;

/// <summary>A folder of assets, each found by its file name wherever it lies in the folder.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, string> paths = [];
    private readonly Dictionary<(string File, Type Type), object> loaded = [];

    internal AssetBundle(string name)
    {
        var folder = Path.Combine(Content.Root, "AssetBundles", name);
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            paths[Path.GetFileName(path)] = path;
        }
    }

    /// <summary>The file names, with their extensions.</summary>
    public IEnumerable<string> Files => paths.Keys;

    /// <summary>The asset in that file, read from its path the first time; null if the bundle has no such file.</summary>
    public T? Find<T>(string file, Func<string, T> read)
        where T : class
    {
        if (!loaded.TryGetValue((file, typeof(T)), out var asset) && paths.TryGetValue(file, out var path))
        {
            loaded[(file, typeof(T))] = asset = read(path);
        }

        return (T?)asset;
    }

    /// <summary>Forgets what was loaded. An asset lives on for as long as something still uses it.</summary>
    public void Unload() => loaded.Clear();
}
