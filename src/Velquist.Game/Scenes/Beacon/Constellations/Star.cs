namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>One star of a figure in the sky, with its lines to the stars that come after it.</summary>
public sealed class Star : SceneObject
{
    private const string TAG = "toggle";
    private const float LINE_START_ALPHA = 0.627451f;
    private const float LINE_END_ALPHA = 0.5098039f;
    private const float SHOWN_ALPHA = 0.6f;
    private const float FADE_DURATION = 1.5f;
    private const float GREY_DURATION = 0.9f;

    private static readonly Color grey = new(0.7f, 0.7f, 0.7f);

    public required PictureRenderer renderer;
    public required Template<LineRenderer> linkTemplate;
    public Star[] linkedStars = [];

    private LineRenderer[] linkLineRenderers = [];
    private float authoredScale;

    public void Toggle(bool visible)
    {
        StopAnimationsByTag(TAG);
        Run(new SVGFadeToAnimation(renderer, FADE_DURATION, visible ? SHOWN_ALPHA : 0) { tag = TAG });
        foreach (var line in linkLineRenderers)
        {
            var start = line.StartColor.WithAlpha(visible ? LINE_START_ALPHA : 0);
            var end = line.EndColor.WithAlpha(visible ? LINE_END_ALPHA : 0);
            Run(new LineRendererColorAnimation(line, FADE_DURATION, start, end) { tag = TAG });
        }

        if (visible)
        {
            var beat = Dice.Range(1.25f, 1.75f);
            var shrink = new ScaleAnimation(Node, beat, authoredScale * Dice.Range(0.35f, 0.45f));
            var swell = new ScaleAnimation(Node, beat, authoredScale * Dice.Range(0.5f, 0.65f));
            Run(new SequenceAnimation(true, shrink, swell) { tag = TAG });
        }
    }

    /// <summary>Turns grey. Only the hue is eased, so that a fade that runs at the same time keeps its say.</summary>
    public void SetComplete()
    {
        Run(new HueAnimation(renderer, GREY_DURATION, grey));
        foreach (var line in linkLineRenderers)
        {
            Run(new HueAnimation(line, GREY_DURATION, grey));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        authoredScale = Node.LocalScale.X;
        linkLineRenderers = Array.ConvertAll(linkedStars, other =>
        {
            var line = linkTemplate.Instantiate(Node.Parent);
            line.SetPoints(Node.LocalPosition, other.Node.LocalPosition);
            return line;
        });
    }

    private sealed class HueAnimation(Renderer target, float duration, Color hue) : Tween<Renderer, Color>(target, duration)
    {
        protected override Color Read(Renderer obj) => obj.Color;

        protected override void Write(Renderer obj, Color start, float progress) =>
            obj.Color = Color.Lerp(start, hue, progress).WithAlpha(obj.Alpha);
    }
}
