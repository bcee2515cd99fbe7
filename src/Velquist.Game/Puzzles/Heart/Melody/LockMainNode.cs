/*
 * Animates one jewel through its centre, its echo, a flare and a light. LockMusicPanel calls Pulse
 * for each note demonstrated or played, FadeIn and then Pulse to celebrate a melody, and
 * OnMusicOver when the lock is solved or restored. FadeIn, Pulse and an unrestored OnMusicOver
 * stop the running animations first, so the latest call wins.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Heart.Melody;

/// <summary>One of the five jewels on the heart: first a note of the melody, then the tip of a chain.</summary>
public sealed class LockMainNode : SceneObject
{
    /// <summary>
    /// ResetEcho returns to this scale, while swells multiply the scale found at creation. From
    /// 0.4, a swell of 1.7 reaches 0.68.
    /// </summary>
    public const float ECHO_REST_SCALE = 0.4f;

    private const float SWELL = 1.7f;
    private const float RIGHT_SWELL = 1.4f;
    private const float WRONG_SWELL = 0.8f;
    private const float FLASH_TIME = 0.2f;
    private const float ECHO_TIME = 1.6f;
    private const float SETTLE_TIME = 0.5f;

    private static readonly Color SETTLED = Color.Bytes(255, 151, 54);
    private static readonly Color WRONG = new(1, 0, 0);

    public required PictureRenderer center;
    public required PictureRenderer echo;
    public required LightTexture light;

    /// <summary>Flashes with each note, so that the melody can be followed without the sound.</summary>
    public required ParticleEmitter flare;

    private float originalCenterScale;
    private float originalEchoScale;

    public event Action<LockMainNode>? onCollision;

    public CircuitTexture Circuit => Node.Require<CircuitTexture>();

    public void CollideWith(LockMainNode other) => onCollision?.Invoke(other);

    /// <summary>
    /// Leaves the centre swollen and the echo faded; the Pulse that the panel runs a second later
    /// brings both back to rest.
    /// </summary>
    public void FadeIn()
    {
        StopAllAnimations();
        Run(new ScaleAnimation(center.Node, FLASH_TIME, originalCenterScale * SWELL));
        Run(new SVGColorAnimation(center, FLASH_TIME, Color.White));
        Run(new ScaleAnimation(echo.Node, ECHO_TIME, originalEchoScale * SWELL));
        Run(new SVGFadeToAnimation(echo, ECHO_TIME, 0));
    }

    /// <summary>
    /// The centre takes 0.6 seconds to swell or shrink, hold and return, which fits within the one
    /// second between demonstrated notes.
    /// </summary>
    public void Pulse(bool rightSequence)
    {
        StopAllAnimations();
        flare.StartColor = rightSequence ? light.Color : WRONG;
        flare.Emit(1);
        Run(new SequenceAnimation(
            new ScaleAnimation(center.Node, FLASH_TIME, originalCenterScale * (rightSequence ? RIGHT_SWELL : WRONG_SWELL)),
            new DelayAnimation(FLASH_TIME),
            new ScaleAnimation(center.Node, FLASH_TIME, originalCenterScale)));
        if (rightSequence)
        {
            Run(new SVGColorAnimation(center, FLASH_TIME, Color.White));
            Run(new ScaleAnimation(echo.Node, ECHO_TIME, originalEchoScale * SWELL));
        }
        else
        {
            Run(new SequenceAnimation(
                new SVGColorAnimation(center, FLASH_TIME, WRONG),
                new DelayAnimation(0.3f),
                new SVGColorAnimation(center, FLASH_TIME, Color.White)));
            // A wrong note draws the echo in instead of spreading it.
            Run(new ScaleAnimation(echo.Node, FLASH_TIME, 0));
        }

        // The reset has to wait for the fade, or the echo would jump back while still visible.
        Run(new SequenceAnimation(new SVGFadeToAnimation(echo, ECHO_TIME, 0), new BlockAnimation(ResetEcho)));
    }

    public void OnMusicOver()
    {
        Circuit.Restart(1, 1.5f);
        // A restored room shows the end state at once, without animation.
        if (RestoringState)
        {
            center.Alpha = echo.Alpha = 0;
            light.Color = SETTLED;
            return;
        }

        // Also cancels a pending ResetEcho, which would make the echo opaque again. After the last
        // melody the final pulse starts at 1.5 seconds and its echo lasts until 3.1, but the panel
        // finishes at 3.
        StopAllAnimations();
        Run(new SVGFadeToAnimation(center, SETTLE_TIME, 0));
        Run(new SVGFadeToAnimation(echo, SETTLE_TIME, 0));
        Run(new LightTextureColorAnimation(light, SETTLE_TIME, SETTLED));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Swells are measured from these resting scales, so quick repeated notes do not add up.
        originalCenterScale = center.Node.LocalScale.X;
        originalEchoScale = echo.Node.LocalScale.X;
    }

    private void ResetEcho()
    {
        echo.Node.LocalScale3 = new(ECHO_REST_SCALE);
        echo.Color = Color.White;
    }
}
