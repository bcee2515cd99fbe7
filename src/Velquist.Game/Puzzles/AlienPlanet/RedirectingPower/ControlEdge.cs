using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>
/// The arrow at one end of a connection or of a line, shown while power can be pulled that way.
/// A final edge is a goal, which a line of its colour must reach.
/// </summary>
public sealed class ControlEdge : InputTarget
{
    public const float LIGHT_INTENSITY = 0.2f;

    private const string TOGGLE_TAG = "toggle";
    private const float TOGGLE_TIME = 0.5f;
    private const float DIFFUSED_ALPHA = 0.3f;

    public static readonly Color purple = new(1, 0, 0.7882353f);

    public required LightTexture light;
    public required ParticleEmitter directionParticleSystem;
    public LineColor finalColor;
    public bool isFinal;

    private bool puzzleFinished;

    public ParticleEmitter? finalEdgeParticleSystem { get; private set; }

    private PictureRenderer Highlight => Node["FinalEdgeFX/Highlight"].Art();

    public bool IsGoalOf(LineColor lineColor) => isFinal && finalColor == lineColor;

    public void Init(bool isOuterPuzzle)
    {
        if (!isFinal)
        {
            return;
        }

        finalEdgeParticleSystem = Node["FinalEdgeFX"].Require<ParticleEmitter>();
        if (!isOuterPuzzle && finalColor == LineColor.Purple)
        {
            finalEdgeParticleSystem.StartColor = purple;
        }

        Highlight.Color = finalEdgeParticleSystem.StartColor;
        Ripple(Highlight);
    }

    /// <param name="direction">Degrees from straight up. Without one, the arrow fades away as it stands.</param>
    public void Toggle(bool visible, bool immediately = false, float? direction = null)
    {
        var art = Node.Art();
        var (alpha, intensity) = visible ? (1, LIGHT_INTENSITY) : (0, 0);
        SetPlaying(directionParticleSystem, visible);
        Node.LocalAngle = direction ?? Node.LocalAngle;

        // A fade from where it already rests would change nothing, and the arrows are toggled on every frame of a drag.
        if (!immediately && art.Alpha == alpha && light.IntensityMultiplier == intensity && GetAnimationCountOfTag(TOGGLE_TAG) == 0)
        {
            return;
        }

        StopAnimationsByTag(TOGGLE_TAG);
        if (immediately)
        {
            art.Alpha = alpha;
            light.IntensityMultiplier = intensity;
            return;
        }

        Run(new SVGFadeToAnimation(art, TOGGLE_TIME, alpha) { tag = TOGGLE_TAG });
        Run(new LightTextureIntensityAnimation(light, TOGGLE_TIME, intensity) { tag = TOGGLE_TAG });
    }

    /// <summary>
    /// Once the puzzle is solved there is nothing more to pull, and an arrow left standing would say otherwise. It goes
    /// at once, though it is put away with its connection only later.
    /// </summary>
    public void FadeAway()
    {
        SetPlaying(directionParticleSystem, false);
        Run(new SVGTintAnimation(Node.Art(), TOGGLE_TIME, Color.Clear));
        Run(new SVGTintAnimation(light.spriteRenderer, TOGGLE_TIME, Color.Clear));
    }

    public void ToggleFinalFX(bool visible)
    {
        if (finalEdgeParticleSystem is not null)
        {
            SetPlaying(finalEdgeParticleSystem, visible);
        }
    }

    public void Diffuse(float cover)
    {
        if (finalEdgeParticleSystem is not null)
        {
            finalEdgeParticleSystem.Alpha = float.Lerp(1, DIFFUSED_ALPHA, cover);
            Highlight.Tint = Color.White.WithAlpha(1 - cover);
        }
    }

    public void SetColor(LineColor lineColor, Color color)
    {
        Node.Art().Color = color;
        directionParticleSystem.StartColor = lineColor == LineColor.Purple ? purple : color;
    }

    public void OnPuzzleFinished()
    {
        if (isFinal && !puzzleFinished)
        {
            puzzleFinished = true;
        }
        else
        {
            Toggle(false);
        }
    }

    private static void SetPlaying(ParticleEmitter emitter, bool playing)
    {
        if (playing)
        {
            emitter.Play(withChildren: false);
        }
        else
        {
            emitter.Stop(withChildren: false);
        }
    }

    private void Ripple(PictureRenderer highlight)
    {
        var appear = new SVGFadeToAnimation(highlight, 1, 0.5f);
        Run(new SequenceAnimation(
            repeat: true,
            new BlockAnimation(() => Run(appear)),
            new ScaleAnimation(highlight.Node, 3, 4),
            new SVGFadeToAnimation(highlight, 1.5f, 0),
            new BlockAnimation(() => highlight.Node.LocalScale = Vector2.One)));
    }
}
