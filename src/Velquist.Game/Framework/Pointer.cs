namespace Velquist.Game.Framework;

/// <summary>Follows the touch in world coordinates, and measures how long the player has been idle.</summary>
public sealed class Pointer
{
    private readonly List<Vector2> points = [];

    public event Action<Vector2>? onTouchBegan;

    public event Action<Vector2>? onTouchEnded;

    /// <summary>The path of the current touch, or of the last until the next begins; oldest first.</summary>
    public IReadOnlyList<Vector2> touchPoints => points;

    /// <summary>Scaled seconds since a touch last began, moved or ended.</summary>
    public float timeSinceLastInput { get; private set; } = float.MaxValue;

    public Vector2 PointFromLast(int index) => points[^(index + 1)];

    public void CheckInput(Camera camera)
    {
        timeSinceLastInput += Clock.DeltaTime;
        if (Touch.Phase is TouchPhase.None or TouchPhase.Stationary)
        {
            return;
        }

        if (Touch.Phase == TouchPhase.Began)
        {
            points.Clear();
        }

        var point = camera.ScreenToWorld(Touch.Position);
        points.Add(point);
        if (Touch.Phase == TouchPhase.Began)
        {
            onTouchBegan?.Invoke(point);
        }
        else if (Touch.Phase == TouchPhase.Ended)
        {
            onTouchEnded?.Invoke(point);
        }

        timeSinceLastInput = 0;
    }
}
