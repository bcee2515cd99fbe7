/*
 * Checks the shipped assets against the game's source text, without running the game. The clips
 * and the source files are read once into static fields, and regular expressions then pull sound
 * names and line keys out of the code and the chapter files. Voice is checked both ways: a clip
 * must have a text, and a spoken key must have a text and a clip.
 */
using System.Text.RegularExpressions;
using NVorbis;

namespace Velquist.Tests;

public partial class ContentTests
{
    /// <summary>
    /// Static fields are initialised in textual order, so this must stay above clips, which uses
    /// it.
    /// </summary>
    private static readonly string bundles = Path.Combine(Content.Root, "AssetBundles");
    private static readonly string[] clips = Directory.GetFiles(bundles, "*.ogg", SearchOption.AllDirectories);
    private static readonly string[] gameCode = [.. Directory
        .GetFiles(Path.Combine(Content.Root, "..", "src", "Velquist.Game"), "*.cs", SearchOption.AllDirectories)
        .Select(File.ReadAllText)];

    [Fact]
    public void EveryClipDecodesToSomethingAudibleAndUnclipped()
    {
        Assert.NotEmpty(clips);
        // Silence fails the lower bound and a peak at or near full scale the upper one. Decoding
        // is the slow part, so it runs in parallel.
        Assert.All(
            clips.AsParallel().Select(path => (path, Peak: Peak(path))), clip => Assert.InRange(clip.Peak, 0.003f, 0.999f));
    }

    [Fact]
    public void EveryVoiceClipHasItsText()
    {
        var texts = Localization.Read(Localization.DEFAULT_LANGUAGE);
        var voices = clips.Where(IsVoice).Select(Path.GetFileNameWithoutExtension);

        Assert.All(voices, key => Assert.True(HasText(texts, key!), key));
    }

    [Fact]
    public void EverySoundThatTheCodeNamesExists()
    {
        var names = clips.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var played = gameCode.SelectMany(code => PlayedName().Matches(code)).Select(match => match.Groups[1].Value).Distinct();
        // An interpolated name is captured up to its brace, so $"Step{n}" yields Step and passes
        // if Step1 exists.
        Assert.All(played, name => Assert.True(names.Contains(name) || names.Contains(name + "1"), name));
    }

    /// <summary>A line stays on screen only while it types or its clip plays, so a spoken line without a clip all but vanishes.</summary>
    [Fact]
    public void EveryVoicedLineHasItsTextAndClip()
    {
        var texts = Localization.Read(Localization.DEFAULT_LANGUAGE);
        var voices = clips.Where(IsVoice).Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var cast = Directory.GetFiles(Path.Combine(Content.Root, "..", "tools", "sound", "chapters"), "*.toml")
            .SelectMany(chapter => CastSection().Matches(File.ReadAllText(chapter)))
            .SelectMany(section => CastKey().Matches(section.Value));
        var spoken = gameCode.SelectMany(code => SpokenCall().Matches(code)).SelectMany(call => QuotedKey().Matches(call.Value));
        // Both patterns capture the key in group 1, which lets their matches be joined here.
        var keys = cast.Concat(spoken).Select(match => match.Groups[1].Value).Distinct().ToList();

        // Assert.All passes on an empty list, so a pattern that no longer matches anything would
        // otherwise go unnoticed.
        Assert.NotEmpty(keys);
        Assert.All(keys, key =>
        {
            Assert.True(HasText(texts, key), $"{key} has no text");
            Assert.True(voices.Contains(key), $"{key} has no clip");
        });
    }

    [Fact]
    public void NoAssetHidesAnotherOfTheSameName()
    {
        var global = Directory.GetFiles(Path.Combine(bundles, "global"), "*", SearchOption.AllDirectories);
        foreach (var bundle in Directory.GetDirectories(bundles))
        {
            // Union drops equal paths, so the global bundle does not clash with itself when its
            // own turn comes.
            var visible = Directory.GetFiles(bundle, "*", SearchOption.AllDirectories).Union(global);
            Assert.Empty(visible.CountBy(path => Path.GetFileName(path)).Where(name => name.Value > 1).Select(name => name.Key));
        }
    }

    [GeneratedRegex("""(?:\b(?:Play\w*|GetAudioClip|SoundClip\.Load|AddMusic|AddLoop|Sound)\(|[aA]udioClipName = )\$?"([\w.]+)""")]
    private static partial Regex PlayedName();

    // The words of a call that hands keys to a speaking console, up to the end of its statement.
    [GeneratedRegex("""(?:TextConsole\.Write|\bSay|\bAddComment)\([^;]*|\bcomments = [^;]*""")]
    private static partial Regex SpokenCall();

    /// <summary>
    /// A key starts with a capital and has at least one dot: "Intro.Door" matches, "Intro" does
    /// not. Interpolated strings are passed over, since their full key is unknown here.
    /// </summary>
    [GeneratedRegex("""(?<![\w$])"([A-Z]\w*(?:\.\w+)+)(?=")""")]
    private static partial Regex QuotedKey();

    /// <summary>
    /// Runs from the section's heading to the next opening bracket, normally the following heading.
    /// </summary>
    [GeneratedRegex("""^\[voices\][^\[]*""", RegexOptions.Multiline)]
    private static partial Regex CastSection();

    [GeneratedRegex("""^"([\w.]+)"\s*=""", RegexOptions.Multiline)]
    private static partial Regex CastKey();

    // A numbered clip may speak one line of a text that holds several.
    private static bool HasText(Dictionary<string, string> texts, string key) =>
        texts.ContainsKey(key) || texts.ContainsKey(Path.GetFileNameWithoutExtension(key));

    /// <summary>
    /// The clip must lie directly in a folder named Voice, not deeper.
    /// </summary>
    private static bool IsVoice(string clip) => Path.GetFileName(Path.GetDirectoryName(clip)) == "Voice";

    private static float Peak(string path)
    {
        // With clipping off, an overdriven clip reports its real peak, such as 1.2, instead of one
        // cut off at full scale.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var (block, peak) = (new float[8192], 0f);
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            // The last block is usually shorter, and Take keeps out samples left over from the
            // block before.
            peak = Math.Max(peak, block.Take(count).Max(Math.Abs));
        }

        return peak;
    }
}
