namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>A painted glow that stands for the stars too small to be particles, and so fades as the particles die out.</summary>
public sealed class Afterglow : Component, ILateFrameHook
{
    /// <summary>The share of its usual population below which the loss begins to show.</summary>
    private const float FULL_SHARE = 0.85f;

    public required ParticleEmitter stars;
    public required PictureRenderer glow;

    private int mostStars = 1;

    public void OnLateFrame()
    {
        mostStars = Math.Max(mostStars, stars.Count);
        glow.Alpha = float.Clamp(stars.Count / (FULL_SHARE * mostStars), 0, 1);
    }
}
