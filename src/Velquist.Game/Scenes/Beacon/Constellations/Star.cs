namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>One star of a figure in the sky, with its lines to the stars that come after it.</summary>
public sealed class Star : SceneObject
{
    private const string TAG = "toggle";
    private const string LOOK_TAG = "look";
    private const float LINE_START_ALPHA = 0.85f;
    private const float LINE_END_ALPHA = 0.7f;
    private const float SHOWN_ALPHA = 0.75f;
    private const float FADE_DURATION = 1.5f;
    private const float GREY_DURATION = 0.9f;
    private const float LOOK_DURATION = 0.5f;

    private static readonly Color grey = new(0.7f, 0.7f, 0.7f);

    /// <summary>The figure to draw burns amber, the goal's colour; the others wait dimmed, and a drawn one all but fades.</summary>
    private static readonly Color wanted = new(1, 0.88f, 0.66f);
    private static readonly Color waiting = Color.White.WithAlpha(0.5f);
    private static readonly Color done = Color.White.WithAlpha(0.12f);

    public required PictureRenderer renderer;
    public required Template<LineRenderer> linkTemplate;
    public Star[] linkedStars = [];

    private LineRenderer[] linkLineRenderers = [];
    private float authoredScale;
    private Color look = Color.White;

    public enum Look
    {
        Wanted,
        Waiting,
        Done,
    }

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

    /// <summary>Marks the figure as the one to draw, one still to come, or one drawn. Only the tint is eased.</summary>
    public void Show(Look figure)
    {
        var tint = figure switch
        {
            Look.Wanted => wanted,
            Look.Waiting => waiting,
            _ => done,
        };
        if (tint == look)
        {
            return;
        }

        look = tint;
        StopAnimationsByTag(LOOK_TAG);
        Run(new SVGTintAnimation(renderer, LOOK_DURATION, tint) { tag = LOOK_TAG });
        foreach (var line in linkLineRenderers)
        {
            Run(new SVGTintAnimation(line, LOOK_DURATION, tint) { tag = LOOK_TAG });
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
