/*
 * Plays the trailer and moves on to the beacon scene when it ends or when the player taps twice in
 * quick succession. Touches and the gamepad's select button feed the same tap counter, which
 * relies on a per-frame clock.
 */
namespace Velquist.Game.Frontend.Demo;

/// <summary>
/// A short trailer for showing the game in public, which then runs into its
/// opening. The story never comes here.
/// </summary>
public sealed class DemoVideoHandler : SceneHandler
{
    private const float WIND_FADE_TIME = 1.5f;
    private const float DOUBLE_TAP_TIME = 0.8f;

    public required VideoPlayer videoPlayer;

    /// <summary>
    /// Starts at the largest value so that the first tap can't pass for the second of a pair.
    /// </summary>
    private float timeSinceLastTouch = float.MaxValue;

    public override GameScene GameScene => GameScene.DemoVideo;

    public override bool SavesState => false;

    public override bool LogEvents => false;

    public override void OnWorkingUpdate() => timeSinceLastTouch += Clock.DeltaTime;

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        CountTap();
        return true;
    }

    public override bool OnGamepadSelectUp()
    {
        CountTap();
        return false;
    }

    protected override void OnStart()
    {
        Scene.Find("FXWind")?.Require<FXManager>().Fade(false, WIND_FADE_TIME);
        videoPlayer.EndReached += SkipVideo;
        Scene.Find("Spacescape")?.DestroyNow();
        StartWorking(nameof(GameScene.DemoVideo), displayBands: true);
        // Keeps the tap clock running; without it the time would stay at zero after one tap, and
        // any later tap would count as a double.
        RegisterForWorkingUpdate(this);
    }

    private void CountTap()
    {
        // Taps 0.5 s apart skip the trailer. At 1 s apart, the later one restarts the clock and
        // counts as a new first tap.
        if (timeSinceLastTouch < DOUBLE_TAP_TIME)
        {
            SkipVideo();
        }
        else
        {
            timeSinceLastTouch = 0;
        }
    }

    private void SkipVideo()
    {
        // Set before the load, because the next scene's cover reads the flag at its start, skips
        // its fade and clears it.
        SceneTransition.cancel = true;
        OnSceneExit();
        Scene.Load(nameof(GameScene.Beacon));
    }
}
