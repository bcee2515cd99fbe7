namespace Velquist.Game.Framework;

/// <summary>
/// Quiets the on-screen buttons while the bands frame a cut-scene: the help button leaves, since nothing can be
/// done, and the gear dims until the pointer moves.
/// </summary>
public sealed class CutSceneButtons : SceneObject, IFrameHook
{
    private const float DIMMED_GEAR = 0.3f;
    private const float GEAR_FADE_TIME = 0.5f;

    /// <summary>Quicker than the bands, so that they never close over the help button.</summary>
    private const float HELP_FADE_TIME = 0.2f;

    /// <summary>Real seconds for which a moved pointer keeps the gear bright.</summary>
    private const float WAKE_TIME = 2;

    public required CinematicBands bands;
    public required CanvasGroup gear;
    public required CanvasGroup help;

    /// <summary>For a film that draws its bands back before it ends, and is still a film.</summary>
    public bool keepQuiet;

    private Vector2 pointerAt;
    private float sincePointerMoved = float.MaxValue;
    private bool wasQuiet;

    public void OnFrame()
    {
        var quiet = keepQuiet || !bands.AreOut;

        // Only a move made during the film asks for the menu: the one that set it going, such as a drop, does not.
        var begins = quiet && !wasQuiet;
        sincePointerMoved = begins ? float.MaxValue
            : Touch.Position != pointerAt ? 0
            : sincePointerMoved + Clock.UNSCALED_DELTA_TIME;
        (pointerAt, wasQuiet) = (Touch.Position, quiet);
        Approach(gear, quiet && sincePointerMoved > WAKE_TIME ? DIMMED_GEAR : 1, GEAR_FADE_TIME);
        Approach(help, quiet ? 0 : 1, HELP_FADE_TIME);
    }

    private static void Approach(CanvasGroup group, float alpha, float fadeTime)
    {
        var step = Clock.UNSCALED_DELTA_TIME / fadeTime;
        group.Alpha = Math.Clamp(alpha, group.Alpha - step, group.Alpha + step);
    }
}
