/*
 * Shows, moves or hides a touch mark by scaling its two circles, with visible recording whether a
 * move must first shrink the mark at its old place.
 */
namespace Velquist.Game.Scenes.Space.Satellites.Scenery;

/// <summary>Two circles that mark where the last touch ended on a satellite's screen.</summary>
public sealed class SatelliteTouch : SceneObject
{
    private const float BIG_SCALE = 1.2f;
    private const float SMALL_SCALE = 0.5f;
    private const float GROW_DURATION = 0.2f;
    private const float MOVE_DURATION = 0.15f;
    private const float HIDE_DURATION = 0.25f;

    public required Node smallCircle;
    public required Node bigCircle;

    private bool visible;

    public void Toggle(bool visible, Vector2 position)
    {
        // A new touch may come in the middle of a move, and two runs would pull at the same
        // scales.
        StopAllAnimations();
        Run(visible
            ? new SequenceAnimation(
                this.visible ? Shrink(MOVE_DURATION) : null,
                new BlockAnimation(() => Node.Position = position),
                new ScaleAnimation(bigCircle, GROW_DURATION, BIG_SCALE),
                new ScaleAnimation(smallCircle, GROW_DURATION, SMALL_SCALE))
            : Shrink(HIDE_DURATION));
        // Written last, because the sequence above is built from the old value.
        this.visible = visible;
    }

    private SequenceAnimation Shrink(float duration) =>
        new(new ScaleAnimation(smallCircle, duration, 0), new ScaleAnimation(bigCircle, duration, 0));
}
