namespace Velquist.Engine.Cameras;

/// <summary>An orthographic view from its node's position and angle. Cameras are drawn one over another, by depth.</summary>
public sealed class Camera : Component
{
    /// <summary>A change of size faster than this from one picture to the next is a cut, not a zoom.</summary>
    private const float LARGEST_ZOOM_PER_FRAME = 1.5f;

    private static readonly List<Camera> live = [];

    private (long Frame, float Size) drawn;

    /// <summary>The live cameras, in no particular order.</summary>
    public static IReadOnlyList<Camera> Live => live;

    /// <summary>The live camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => live.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float Depth { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>The part of the screen that it draws to, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>What the view is cleared to first; null leaves the cameras below showing.</summary>
    public Color? Background { get; set; }

    /// <summary>Below 1, the cameras below show through, as in a double exposure.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>While set, the cameras below are drawn once and then shown as a still, which costs next to nothing.</summary>
    public bool FreezesCamerasBelow { get; set; }

    /// <summary>
    /// The share of full sharpness at which pictures are drawn while the view zooms. Below 1, a long zoom makes a few coarse
    /// tiles at each step it passes instead of thousands of sharp ones that it leaves at once; the sharp ones follow as it holds still.
    /// </summary>
    public float ZoomingDetail { get; set; } = 1;

    /// <summary>When set, it draws not to the screen but to a texture of this shape, for texture renderers to show.</summary>
    public float? TextureAspect { get; set; }

    public float Aspect => TextureAspect ?? (Screen.ASPECT * Viewport.Width / Viewport.Height);

    /// <summary>The view's width and height in world units.</summary>
    public Vector2 ViewSize => new(2 * Size * Aspect, 2 * Size);

    /// <summary>A world point as a fraction of the view, with (0, 0) at its lower left.</summary>
    public Vector2 WorldToViewport(Vector2 world) =>
        ((world - Node.ExactPosition).ToVector2().Rotated(-Node.Angle) / ViewSize) + new Vector2(0.5f);

    public Vector2 ViewportToWorld(Vector2 viewport) =>
        (Node.ExactPosition + ((viewport - new Vector2(0.5f)) * ViewSize).Rotated(Node.Angle)).ToVector2();

    public Vector2 WorldToScreen(Vector2 world) => (Viewport.Min + (WorldToViewport(world) * Viewport.Size)) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(((screen / Screen.Size) - Viewport.Min) / Viewport.Size);

    /// <summary>Whether it is the first camera painted in the last picture, with nothing below it for its effects to rework.</summary>
    internal bool IsLowest { get; set; }

    /// <summary>How many times larger things are drawn than in the picture before: above 1 while zooming in; 1 after a cut.</summary>
    internal float ZoomRate { get; private set; } = 1;

    /// <summary>Called once the view is drawn in a picture, numbered in order.</summary>
    internal void NoteDrawn(long picture)
    {
        if (picture != drawn.Frame)
        {
            var rate = picture == drawn.Frame + 1 && Size > 0 ? drawn.Size / Size : 1;
            ZoomRate = rate is > 1 / LARGEST_ZOOM_PER_FRAME and < LARGEST_ZOOM_PER_FRAME ? rate : 1;
            drawn = (picture, Size);
        }
    }

    protected override void OnEnabled() => live.Add(this);

    protected override void OnDisabled() => live.Remove(this);
}
