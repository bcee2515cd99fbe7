using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>A star on the lock's face. The links drawn from it are its children.</summary>
public sealed class LockStar : SceneObject
{
    public const float FADE_DURATION = 0.35f;
    public const float FLICKER_STEP = 0.015f;

    public required PictureRenderer renderer;

    /// <summary>The star in the sky that it stands for.</summary>
    public required Star star;

    public LockConstellation Figure => field ??= Node.Parent!.Require<LockConstellation>();

    public IEnumerable<LockStarLink> Links => Node.AllBelow<LockStarLink>();

    public void Toggle(bool visible)
    {
        StopAllAnimations();
        var flicker = new SequenceAnimation(true, Fade(0.6f, FLICKER_STEP), Fade(1, FLICKER_STEP));
        Run(visible ? new SequenceAnimation(Fade(1, FADE_DURATION), flicker) : Fade(0, FLICKER_STEP));
        foreach (var link in Links)
        {
            link.Toggle(visible);
        }
    }

    private SVGFadeToAnimation Fade(float alpha, float duration) => new(renderer, duration, alpha);
}
