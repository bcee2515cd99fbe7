namespace Velquist.Game.Framework;

/// <summary>
/// The hand that demonstrates a gesture: it presses, follows a path and lets go. A path of one point is a tap.
/// Each puzzle has its own, but all of a scene's move the same four pictures.
/// </summary>
public sealed class CursorHintDrag : SceneObject
{
    public const float DISPLAY_TRANSPARENCY = 0.98f;
    public const float INTERVAL = 3.5f;

    private const string CURSOR_TAG = "cursor";
    private const float FADE_TIME = 0.2f;
    private const float GROW_TIME = 0.4f;
    private const float GROWN_SCALE = 1.5f;
    private const float SECONDS_PER_OVERLAY_UNIT = 0.35f;
    private const float LINGER_TIME = 1;
    private const float RING_START_SCALE = 0.2f;
    private const float RING_END_SCALE = 1.25f;
    private const float RING_GROW_TIME = 1.5f;
    private const float RING_FADE_DELAY = 1.2f;
    private const float RING_FADE_TIME = 0.6f;

    public Vector2[] points = [];

    /// <summary>Whether the points are fractions of the screen, in place of points of the scene.</summary>
    public bool viewportPoints;

    /// <summary>
    /// Whether a ring marks where the hand presses. A gesture that takes hold of nothing in particular, only to steer
    /// something that then turns away, would leave the ring framing empty space.
    /// </summary>
    public bool marksPress = true;

    public bool IsShowing { get; private set; }

    /// <summary>Where the hand points in the scene while it shows, for a piece that turns to follow it.</summary>
    public Vector2? Fingertip => !IsShowing ? null
        : HandClick.Alpha > 0 ? handler.OverlayToWorld(HandClick.Node.Position)
        : Hand.Alpha > 0 ? handler.OverlayToWorld(Hand.Node.Position)
        : null;

    private static PictureRenderer Hand => Part("Hand");

    private static PictureRenderer HandClick => Part("HandClick");

    private static PictureRenderer HighlightStart => Part("HighlightStart");

    private static PictureRenderer HighlightEnd => Part("HighlightEnd");

    public void Show() => Show(points);

    public void Show(Vector2[] points, bool repeat = true, GenericAnimation? onEnd = null)
    {
        if (!OptionsData.SharedInstance.cursorHintsOn || points.Length == 0)
        {
            return;
        }

        this.points = points;
        IsShowing = true;
        StopAnimationsByTag(CURSOR_TAG);
        var start = GetPoint(0);
        GenericAnimation?[] steps =
        [
            new BlockAnimation(() => Appear(start)),
            new SVGFadeToAnimation(Hand, FADE_TIME, DISPLAY_TRANSPARENCY),
            new DelayAnimation(FADE_TIME),
            new BlockAnimation(() => Swap(Hand, HandClick)),
            .. Enumerable.Range(1, points.Length - 1).Select(MoveTo),
            new BlockAnimation(Release),
            new DelayAnimation(LINGER_TIME),
            new BlockAnimation(() => Run(new ScaleAnimation(Hand.Node, FADE_TIME, 1) { tag = CURSOR_TAG })),
            new DelayAnimation(FADE_TIME),
            new SVGFadeToAnimation(Hand, FADE_TIME, 0),

            // Before onEnd, which may well start the next demonstration.
            new BlockAnimation(() => IsShowing = repeat),
            onEnd,
            repeat ? new DelayAnimation(INTERVAL) : null,
        ];
        Run(new SequenceAnimation(repeat, steps) { tag = CURSOR_TAG });
    }

    public void Hide()
    {
        if (!IsShowing)
        {
            return;
        }

        IsShowing = false;
        StopAllAnimations();
        foreach (var picture in new[] { Hand, HandClick, HighlightStart, HighlightEnd })
        {
            Run(new SVGFadeToAnimation(picture, FADE_TIME, 0));
        }
    }

    /// <summary>A point of the path, in the overlay.</summary>
    public Vector2 GetPoint(int index) =>
        viewportPoints ? handler.overlayCamera.ViewportToWorld(points[index]) : handler.WorldToOverlay(points[index]);

    private static PictureRenderer Part(string name) => handler.kit.CursorHint[name].Art();

    private static void Swap(PictureRenderer shown, PictureRenderer next)
    {
        next.Node.Position = shown.Node.Position;
        next.Node.LocalScale = new(GROWN_SCALE);
        next.Alpha = DISPLAY_TRANSPARENCY;
        shown.Alpha = 0;
    }

    private void Appear(Vector2 position)
    {
        HandClick.Alpha = 0;
        Hand.Node.Position = position;
        Hand.Node.LocalScale = Vector2.One;
        Run(new ScaleAnimation(Hand.Node, GROW_TIME, GROWN_SCALE) { tag = CURSOR_TAG });
        if (marksPress)
        {
            ShowHighlight(HighlightStart, position);
        }
    }

    private TranslateToAnimation MoveTo(int index) =>
        new(HandClick.Node, SECONDS_PER_OVERLAY_UNIT * Vector2.Distance(GetPoint(index - 1), GetPoint(index)), GetPoint(index));

    private void Release()
    {
        Swap(HandClick, Hand);
        ShowHighlight(HighlightEnd, Hand.Node.Position);
    }

    private void ShowHighlight(PictureRenderer ring, Vector2 position)
    {
        var tag = ring == HighlightStart ? "highlightstart" : "highlightend";
        StopAnimationsByTag(tag);
        ring.Node.Position = position;
        ring.Node.LocalScale = new(RING_START_SCALE);
        Run(new SVGFadeToAnimation(ring, FADE_TIME, DISPLAY_TRANSPARENCY) { tag = tag });
        Run(new ScaleAnimation(ring.Node, RING_GROW_TIME, RING_END_SCALE) { tag = tag });
        var fadeOut = new SVGFadeToAnimation(ring, RING_FADE_TIME, 0);
        Run(new SequenceAnimation(new DelayAnimation(RING_FADE_DELAY), fadeOut) { tag = tag });
    }
}
