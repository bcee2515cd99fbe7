namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>A line that the player has drawn, from the lock star that it hangs under to another.</summary>
public sealed class LockStarLink : SceneObject
{
    public required LineRenderer lineRenderer;

    /// <summary>Null while the link is still being dragged.</summary>
    public LockStar? linkedStar;

    public LockStar Origin => field ??= Node.Parent!.Require<LockStar>();

    /// <summary>The line of the sky that a finished link claims to be.</summary>
    public Pair<Star> Line => new(Origin.star, linkedStar!.star);

    public bool Touches(LockStar star) => Origin == star || linkedStar == star;

    public void Toggle(bool visible)
    {
        if (visible)
        {
            PulseColor(lineRenderer.StartColor);
            return;
        }

        StopAllAnimations();
        Run(Recolor(lineRenderer.StartColor.WithAlpha(0), LockStar.FADE_DURATION));
    }

    public void PulseColor(Color color)
    {
        StopAllAnimations();
        Run(new SequenceAnimation(Recolor(color, LockStar.FADE_DURATION), new BlockAnimation(Pulse)));
    }

    private void Pulse()
    {
        var color = lineRenderer.StartColor;
        Run(new SequenceAnimation(
            true, Recolor(color.WithAlpha(0.8f), LockStar.FLICKER_STEP), Recolor(color.WithAlpha(1), LockStar.FLICKER_STEP)));
    }

    private LineRendererColorAnimation Recolor(Color color, float duration) => new(lineRenderer, duration, color, color);
}
