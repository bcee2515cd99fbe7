using System.Text.RegularExpressions;
using NVorbis;

namespace Velquist.Tests;

public partial class ContentTests
{
    private static readonly string bundles = Path.Combine(Content.Root, "AssetBundles");
    private static readonly string[] clips = Directory.GetFiles(bundles, "*.ogg", SearchOption.AllDirectories);

    [Fact]
    public void EveryClipDecodesToSomethingAudibleAndUnclipped()
    {
        Assert.NotEmpty(clips);
        Assert.All(
            clips.AsParallel().Select(path => (path, Peak: Peak(path))), clip => Assert.InRange(clip.Peak, 0.003f, 0.999f));
    }

    [Fact]
    public void EveryVoiceClipHasItsText()
    {
        var texts = Localization.Read(Localization.DEFAULT_LANGUAGE);
        var voices = clips.Where(path => Path.GetFileName(Path.GetDirectoryName(path)) == "Voice")
            .Select(Path.GetFileNameWithoutExtension);

        // A numbered clip may speak one line of a text that holds several.
        Assert.All(
            voices, key => Assert.True(texts.ContainsKey(key!) || texts.ContainsKey(Path.GetFileNameWithoutExtension(key!)), key));
    }

    [Fact]
    public void EverySoundThatTheCodeNamesExists()
    {
        var names = clips.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var played = Directory
            .GetFiles(Path.Combine(Content.Root, "..", "src", "Velquist.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => PlayedName().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .Distinct();
        Assert.All(played, name => Assert.True(names.Contains(name) || names.Contains(name + "1"), name));
    }

    [Fact]
    public void NoAssetHidesAnotherOfTheSameName()
    {
        var global = Directory.GetFiles(Path.Combine(bundles, "global"), "*", SearchOption.AllDirectories);
        foreach (var bundle in Directory.GetDirectories(bundles))
        {
            var visible = Directory.GetFiles(bundle, "*", SearchOption.AllDirectories).Union(global);
            Assert.Empty(visible.CountBy(path => Path.GetFileName(path)).Where(name => name.Value > 1).Select(name => name.Key));
        }
    }

    [GeneratedRegex("""\b(?:Play\w*|GetAudioClip|SoundClip\.Load)\(\$?"([\w.]+)""")]
    private static partial Regex PlayedName();

    private static float Peak(string path)
    {
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var (block, peak) = (new float[8192], 0f);
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            peak = Math.Max(peak, block.Take(count).Max(Math.Abs));
        }

        return peak;
    }
}
