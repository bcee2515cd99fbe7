namespace Velquist.Game.Framework;

/// <summary>The pad's marker: a hand over the selected thing, which dims if it stays there.</summary>
public sealed class CursorSelect : SceneObject
{
    public const float INITIAL_VISIBLE_ALPHA = 0.85f;
    public const float FINAL_VISIBLE_ALPHA = 0.5f;

    /// <summary>The overlay units in one unit of the nudges that keep the hand off a control's caption.</summary>
    public const float NUDGE_UNIT = 0.1f;

    private const string TOGGLE_TAG = "toggle";
    private const float DIM_DELAY = 1;
    private const float DIM_TIME = 0.5f;

    /// <summary>Each names the child that holds its picture.</summary>
    public enum Type
    {
        Hand,
        Drag,
        Drop,
    }

    public Type type { get; private set; }

    private PictureRenderer TypeRenderer => Node[type.ToString()].Art();

    public void Show(Type type)
    {
        Hide();
        this.type = type;
        TypeRenderer.Alpha = INITIAL_VISIBLE_ALPHA;
        var dim = new SVGFadeToAnimation(TypeRenderer, DIM_TIME, FINAL_VISIBLE_ALPHA);
        Run(new SequenceAnimation(new DelayAnimation(DIM_DELAY), dim) { tag = TOGGLE_TAG, canPause = false });
    }

    public void Hide()
    {
        StopAnimationsByTag(TOGGLE_TAG);
        TypeRenderer.Alpha = 0;
    }

    public bool Visible() => TypeRenderer.Alpha > 0;

    /// <summary>Places the marker over a point of the scene; the offset is in overlay units.</summary>
    public void SetWorldPosition(Vector2 worldPosition, Vector2 offset = default) =>
        Node.Position = handler.WorldToOverlay(worldPosition) + offset;
}
