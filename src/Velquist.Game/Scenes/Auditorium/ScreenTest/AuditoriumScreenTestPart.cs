namespace Velquist.Game.Scenes.Auditorium.ScreenTest;

/// <summary>A piece of the test picture, which one joystick slides about.</summary>
public sealed class AuditoriumScreenTestPart : SceneObject
{
    public const float TOLERANCE = 13.5f;

    private const float UNSELECTED_ALPHA = 0.4f;

    /// <summary>The bounds of its local position, before they are multiplied by its own scale.</summary>
    public required Vector2 topLeftLimit;
    public required Vector2 bottomRightLimit;
    public required Vector2 targetPosition;

    /// <summary>The emblem that lights up in the darkened piece, once the whole picture is tuned.</summary>
    public required PictureRenderer emblem;
    public bool isSelected;

    public bool IsInPlace => Vector2.Distance(Node.LocalPosition, targetPosition) <= TOLERANCE;

    public void Init() => Toggle(isSelected);

    public void Toggle() => Toggle(!isSelected);

    public void Toggle(bool isSelected)
    {
        this.isSelected = isSelected;
        Node.Art().Alpha = isSelected ? 1 : UNSELECTED_ALPHA;
    }

    public void Move(Vector2 step) => Node.LocalPosition = Vector2.Clamp(
        Node.LocalPosition + step,
        new Vector2(topLeftLimit.X, bottomRightLimit.Y) * Node.LocalScale,
        new Vector2(bottomRightLimit.X, topLeftLimit.Y) * Node.LocalScale);
}
