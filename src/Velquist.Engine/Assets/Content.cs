using System.Xml.Linq;
using Velquist.Engine.Services;

namespace Velquist.Engine.Assets;

/// <summary>Finds assets by name: in the global bundle, then in the bundle named after the current scene.</summary>
public static class Content
{
    private const string FOLDER = "content";

    private static readonly HashSet<string> missing = [];

    /// <summary>The content folder: beside the program when published, further up when run from the repository.</summary>
    public static string Root { get => field ??= FindRoot(); set; }

    public static AssetBundle Global => field ??= new("global");

    public static AssetBundle? SceneBundle { get; private set; }

    /// <summary>Everything that was asked for and not found. The game survives these; a walkthrough does not.</summary>
    public static IReadOnlyCollection<string> Missing => missing;

    /// <summary>The asset in that file (name and extension), or null.</summary>
    public static T? Find<T>(string file, Func<string, T> read)
        where T : class => Global.Find(file, read) ?? SceneBundle?.Find(file, read);

    /// <summary>As <see cref="Find"/>, for an asset that ought to be there: its absence is reported.</summary>
    public static T? Load<T>(string file, Func<string, T> read)
        where T : class
    {
        var asset = Find(file, read);
        if (asset is null)
        {
            ReportMissing(file);
        }

        return asset;
    }

    /// <summary>The root element of an XML asset; an empty one if the asset is missing.</summary>
    public static XElement Xml(string name) =>
        Load(name + ".xml", path => XElement.Parse(File.ReadAllText(path), LoadOptions.PreserveWhitespace)) ?? new("Missing");

    public static void ReportMissing(string what)
    {
        if (missing.Add(what))
        {
            Log.Error($"Missing asset: {what}");
        }
    }

    internal static void SwitchSceneBundle(string scene) => SceneBundle = new(scene.ToLowerInvariant());

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, FOLDER, "AssetBundles")))
            {
                return Path.Combine(folder.FullName, FOLDER);
            }
        }

        return Path.Combine(AppContext.BaseDirectory, FOLDER);
    }
}
