namespace Velquist.Game.Framework;

/// <summary>Watches the last moments of a drag, to tell how hard something was flung.</summary>
public sealed class DragObserver
{
    private const float MEMORY = 0.4f;

    private readonly List<TouchInfo> touchInfos = [];
    private float timeElapsed;

    public IReadOnlyList<TouchInfo> TouchInfos => touchInfos;

    /// <summary>To be called every frame while the drag lasts.</summary>
    public void AddTouchPoint(Vector2 touchPoint)
    {
        timeElapsed += Clock.DeltaTime;
        touchInfos.Add(new(touchPoint, timeElapsed));
        while (timeElapsed - touchInfos[0].timeElapsed > MEMORY)
        {
            touchInfos.RemoveAt(0);
        }
    }

    public void Clear()
    {
        touchInfos.Clear();
        timeElapsed = 0;
    }

    /// <summary>The squared distance over the plain, unsquared time. The panels' thresholds are tuned to that.</summary>
    public float GetSpeedSquared() =>
        touchInfos is [var oldest, .., var newest] && newest.timeElapsed > oldest.timeElapsed
            ? Vector2.DistanceSquared(oldest.touchPoint, newest.touchPoint) / (newest.timeElapsed - oldest.timeElapsed)
            : 0;

    public readonly record struct TouchInfo(Vector2 touchPoint, float timeElapsed);
}
