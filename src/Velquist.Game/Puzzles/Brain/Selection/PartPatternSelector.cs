/*
 * Cycles a key through its pictures, fading picture and light together. Init has to run first,
 * because it supplies the pictures and records the light's full intensity before TogglePatterns
 * alters it. Turn then moves the key between Off and Normal, while Switch passes through Switching
 * and swaps the picture once it has faded out. The delayed steps in Switch look at state again, so
 * a key turned off in the meantime stays dark.
 */
using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Brain.Selection;

/// <summary>A key that shows one of five patterns, and steps to the next when tapped.</summary>
public sealed class PartPatternSelector : SceneObject
{
    public const int PATTERN_COUNT = 5;

    private const string HIGHLIGHT_TAG = "highlight";
    private const string TOGGLE_TAG = "togglepatterns";
    private const float FADE_TIME = 0.2f;
    private const float ECHO_TIME = 2.5f;
    private const float ECHO_SCALE = 1.3f;

    public required PictureRenderer pattern;
    public int patternIndex;

    private Picture[] patternAssets = [];
    private float originalIntensity;

    public enum State
    {
        Normal,
        Off,
        Switching,
    }

    public State state { get; private set; }

    private LightTexture light => field ??= Node["Light"].Require<LightTexture>();

    /// <summary>Patterns are numbered from 1.</summary>
    public static Picture LoadPattern(int number) => Artwork.Load($"PartPattern{number}").Picture();

    /// <summary>
    /// Expects a picture at each index that patternIndex can take, which is 0 to 4, because
    /// SetPattern and PulseSymbol index the array unchecked.
    /// </summary>
    public void Init(Picture[] patternAssets)
    {
        this.patternAssets = patternAssets;
        SetPattern();
        originalIntensity = light.IntensityMultiplier;
        // The enum's default is Normal, so without this the first Turn(true) would be taken for a
        // repeat and return early.
        state = State.Off;
    }

    public void Turn(bool on)
    {
        var wanted = on ? State.Normal : State.Off;
        // Switching equals neither wanted value, so a Turn during a switch still takes effect.
        if (state == wanted)
        {
            return;
        }

        state = wanted;
        TogglePatterns(on);
        // The breathing sequence repeats without end, so it must stop before another highlight
        // fade starts.
        StopAnimationsByTag(HIGHLIGHT_TAG);
        var highlight = Node.Art();
        if (on)
        {
            handler.currentPanel?.AddInteractive(this);
            GenericAnimation[] breath =
                [new SVGFadeToAnimation(highlight, 2, 0.6f), new SVGFadeToAnimation(highlight, 2, 0.45f)];
            Run(new SequenceAnimation(repeat: true, breath) { tag = HIGHLIGHT_TAG });
        }
        else
        {
            handler.currentPanel?.RemoveInteractive(this);
            Run(new SVGFadeToAnimation(highlight, 1, 0) { tag = HIGHLIGHT_TAG });
        }
    }

    public void TogglePatterns(bool on)
    {
        StopAnimationsByTag(TOGGLE_TAG);
        Run(new SVGFadeToAnimation(pattern, FADE_TIME, on ? 1 : 0) { tag = TOGGLE_TAG });
        Run(new LightTextureIntensityAnimation(light, FADE_TIME, on ? originalIntensity : 0));
    }

    public void Switch()
    {
        if (state == State.Off)
        {
            return;
        }

        state = State.Switching;
        // Uses the index before the step, so 0, 2 and 4 play Switch1, and 1 and 3 play Switch2.
        Play($"Switch{(patternIndex % 2) + 1}");
        // The index moves at once and wraps from 4 to 0, while the visible picture follows only
        // after the fade.
        patternIndex = (patternIndex + 1) % PATTERN_COUNT;
        TogglePatterns(false);
        Run(new BlockAnimation(FADE_TIME, () =>
        {
            SetPattern();
            if (state == State.Switching)
            {
                TogglePatterns(true);
                // Normal returns only if nothing else changed the state during the fade in; an Off
                // set meanwhile is kept.
                Run(new BlockAnimation(FADE_TIME, () => state = state == State.Switching ? State.Normal : state));
            }
        }));
    }

    /// <summary>Lets a copy of the pattern swell and fade away.</summary>
    public void PulseSymbol()
    {
        if (state == State.Off)
        {
            return;
        }

        var echo = BrainTemplates.PartSelectorPattern.Instantiate(Node);
        // The echo starts exactly over the pattern, so it seems to grow out of it.
        echo.Node.CopyLocalPose(pattern.Node);
        echo.Picture = patternAssets[patternIndex];
        Run(new SVGFadeToAnimation(echo, ECHO_TIME, 0));
        // Scaling lasts as long as the fade, so the echo is switched off only when it has become
        // invisible.
        Run(new SequenceAnimation(
            new ScaleAnimation(echo.Node, ECHO_TIME, ECHO_SCALE),
            new BlockAnimation(() => echo.Node.Active = false)));
    }

    private void SetPattern() => pattern.Picture = patternAssets[patternIndex];
}
