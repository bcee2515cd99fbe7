namespace Velquist.Game.Puzzles.Heart.Covers;

/// <summary>One sliding plate of a cover.</summary>
public sealed class HeartCoverSlider : SceneObject
{
    private const float CLOSE_DURATION = 1;

    /// <summary>Where the plate is folded away to, and so where it stands while its cover is open.</summary>
    public required Vector2 closedPosition;

    private Vector2 initialPosition;

    public void Toggle(bool open)
    {
        if (open)
        {
            initialPosition = Node.LocalPosition;
        }

        var target = open ? closedPosition : initialPosition;
        if (RestoringState)
        {
            Node.LocalPosition = target;
        }
        else
        {
            Run(new TranslateLocalToAnimation(Node, CLOSE_DURATION, target, EasingCurve.EaseInOutSine));
        }
    }
}
