using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Brain.Selection;

/// <summary>
/// A lobe's socket on the switchboard. It is lit while all its switchers point at it,
/// and activated for good once the selectors then show the patterns marked in its corners.
/// </summary>
public sealed class PartConnector : SceneObject
{
    public const float CENTER_DISTANCE = -0.3f;

    /// <summary>The entry of <see cref="patternIndexes"/> for a selector that does not matter.</summary>
    public const int ANY = 0;

    private const int MARKER_ORDER = 147;
    private const float UNLIT_ALPHA = 0.2f;
    private const float FADE_TIME = 0.5f;
    private const float PULSE_TIME = 0.25f;
    private const float PULSE_SCALE = 1.1f;
    private const int CHIME_COUNT = 3;
    private const string WIRES_TAG = "wires";

    private static readonly Color GREY = new(0.5f, 0.5f, 0.5f);

    /// <summary>On a lit connector, a marker whose selector shows its pattern is drawn at full strength, so each right key reads.</summary>
    private static readonly Color SHOWN = Color.White;

    /// <summary>An activated connector's light: amber, as on every other finished board of the brain, and never a fault's red.</summary>
    private static readonly Color MENDED = BrainLayout.AMBER;

    /// <summary>How bright the wires to the keys glow while the connector is lit and waits for them.</summary>
    private const float WIRE_INTENSITY = 1.6f;

    /// <summary>Each selector's marker lies in the corner that faces it, with its top towards the centre.</summary>
    private static readonly (Vector2 Side, float Angle)[] CORNERS =
        [(new(-1, 1), 45), (new(1, 1), -45), (new(-1, -1), 135), (new(1, -1), -135)];

    public required BrainPartPanel brainPart;

    /// <summary>For each selector, the number of the pattern that it must show.</summary>
    public required int[] patternIndexes;

    public required PartSwitcher[] switchers;

    /// <summary>The wires to the keys that this connector reads, lit while it waits for them.</summary>
    public required LightTexture wires;

    /// <summary>The light's picture once activated: a steady, filled face in place of the ring that asks.</summary>
    public required Picture mendedLight;

    private readonly List<Node> patternTransforms = [];

    /// <summary>For each marker, the selector that it stands for, and whether it is drawn at full strength.</summary>
    private readonly List<(int Selector, bool Bright)> markers = [];
    private float originalScale;

    public bool on { get; private set; }

    public bool isActive { get; private set; }

    private CircuitTexture Circuit => Node.Require<CircuitTexture>();

    public void Turn(bool on)
    {
        if (!isActive)
        {
            this.on = on;
            Circuit.Turn(on);
            TogglePatterns(on);
            LightWires(on);
        }
    }

    public void TogglePatterns(bool on)
    {
        var alpha = on ? 1 : UNLIT_ALPHA;
        foreach (var marker in patternTransforms)
        {
            if (RestoringState)
            {
                marker.Art().Alpha = alpha;
            }
            else
            {
                Run(new SVGFadeToAnimation(marker.Art(), FADE_TIME, alpha));
            }
        }
    }

    /// <summary>Flashes the marker that belongs to a selector.</summary>
    public void Pulse(int selectorIndex)
    {
        if (patternIndexes[selectorIndex] == ANY)
        {
            return;
        }

        var index = patternIndexes.Take(selectorIndex).Count(entry => entry != ANY);
        var (marker, tag) = (patternTransforms[index], PulseTag(index));
        StopAnimationsByTag(tag);
        RunPulse(
            new ScaleAnimation(marker, PULSE_TIME, originalScale * PULSE_SCALE),
            new ScaleAnimation(marker, PULSE_TIME, originalScale));
        StopAnimationsByTag(MatchTag(index));
        RunPulse(
            new SVGColorAnimation(marker.Art(), PULSE_TIME, Color.White),
            new SVGColorAnimation(marker.Art(), PULSE_TIME, RestingColor(index)));

        void RunPulse(GenericAnimation rise, GenericAnimation fall) => Run(new SequenceAnimation(rise, fall) { tag = tag });
    }

    /// <summary>While lit, brightens each marker whose selector shows its pattern, and dims the others.</summary>
    public void ShowMatches(PartPatternSelector[] selectors)
    {
        for (var index = 0; index < markers.Count; index++)
        {
            var (selector, wasBright) = markers[index];
            var isBright = on && patternIndexes[selector] == selectors[selector].patternIndex + 1;
            if (isBright == wasBright)
            {
                continue;
            }

            markers[index] = (selector, isBright);
            StopAnimationsByTag(MatchTag(index));
            Run(new SVGColorAnimation(patternTransforms[index].Art(), PULSE_TIME, RestingColor(index)) { tag = MatchTag(index) });
        }
    }

    /// <summary>Activates the connector, and says so, if it is lit and its patterns are shown.</summary>
    public bool IsActive(PartPatternSelector[] selectors, int partIndex)
    {
        if (!on || patternIndexes.Where((entry, index) => entry != ANY && entry != selectors[index].patternIndex + 1).Any())
        {
            return false;
        }

        Activate();
        Play($"Complete{(partIndex % CHIME_COUNT) + 1}");
        Haptics.Play(HapticType.LightImpact);
        return true;
    }

    public void Activate()
    {
        isActive = true;
        TogglePatterns(false);
        var light = Node["Light"].Require<LightTexture>();
        light.spriteRenderer.Picture = mendedLight;
        LightWires(false);
        if (RestoringState)
        {
            light.Color = MENDED;
            patternTransforms.ForEach(marker => marker.LocalScale3 /= 2);
        }
        else
        {
            Run(new LightTextureColorAnimation(light, FADE_TIME, MENDED));
            foreach (var (index, marker) in patternTransforms.Index())
            {
                StopAnimationsByTag(PulseTag(index));
                Run(new ScaleAnimation(marker, 1, marker.LocalScale.X / 2));
            }
        }

        Circuit.Restart(0.4f, 0.5f);
    }

    public void ActivateSynapses()
    {
        foreach (var synapse in Node["Synapses"].Children)
        {
            synapse.Require<CircuitTexture>().Turn(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (selector, (entry, (side, angle))) in patternIndexes.Zip(CORNERS).Index().Where(pair => pair.Item.First != ANY))
        {
            var marker = BrainTemplates.PartConnectorPattern.Instantiate(Node);
            (marker.Picture, marker.Color, marker.SortingOrder) = (PartPatternSelector.LoadPattern(entry), GREY, MARKER_ORDER);

            // Only a lit connector shows what it asks for at full strength.
            marker.Alpha = UNLIT_ALPHA;
            markers.Add((selector, false));
            (marker.Node.LocalPosition, marker.Node.LocalAngle) = (side * CENTER_DISTANCE, angle);
            originalScale = marker.Node.LocalScale.X;
            patternTransforms.Add(marker.Node);
        }
    }

    private void LightWires(bool on)
    {
        var intensity = on ? WIRE_INTENSITY : 0;
        StopAnimationsByTag(WIRES_TAG);
        if (RestoringState)
        {
            wires.IntensityMultiplier = intensity;
        }
        else
        {
            Run(new LightTextureIntensityAnimation(wires, FADE_TIME, intensity) { tag = WIRES_TAG });
        }
    }

    private static string PulseTag(int markerIndex) => $"pulsepattern{markerIndex}";

    private static string MatchTag(int markerIndex) => $"matchpattern{markerIndex}";

    private Color RestingColor(int markerIndex) => markers[markerIndex].Bright ? SHOWN : GREY;
}
