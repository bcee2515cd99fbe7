/*
 * Takes the android and the alien's body down to the platform, and brings the android back once
 * the burial is over. A state change in carryingAlienPanel starts the descent, which ends in
 * ReachPlatform with buryingAlienPanel as the current panel. The public callbacks then change the
 * music, start the walk back and return the camera, and FinishBurial enters RedirectingPower. The
 * descent's changes to the android's scale and to backgroundMain are undone on the way back, so
 * both halves must stay matched.
 */
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.AlienPlanet;

// The way down to the tomb, and the way back.
public sealed partial class AlienPlanetHandler
{
    private const float PLATFORM_SCALE = 0.8f;
    private const float MUSIC_FADE = 20;

    private static readonly Vector2 LOWER_CAVE = new(14518, 15451);

    public required CarryingAlienPanel carryingAlienPanel;
    public required BuryingAlienPanel buryingAlienPanel;
    public required VirtualCamera buryingAlienCamera;
    public required VirtualCamera buryingAlienZoomInCamera;
    public required MusicManager themeBurialLoop;
    public required MusicManager themeBurialEnd;
    public required Node backgroundMain;
    public required Vector2 buryingAlienBackgroundMainDisplacement;

    /// <summary>The tomb was touched.</summary>
    public void OnAlienHeadDropStart()
    {
        themeBurialLoop.Fade(false, MUSIC_FADE, new BlockAnimation(themeBurialLoop.Stop));
        // Fades in at 10, halfway through the loop's fade of 20, so UpdateBuryingAlien finds a
        // theme playing when the loop stops and does not start it again.
        Run(new BlockAnimation(10, () => themeBurialEnd.Fade(true, MUSIC_FADE)));
    }

    /// <summary>The camera has left the tomb, so the android can be put back on the headland unseen.</summary>
    public void OnAlienBurialResetAndroid()
    {
        android.SetLocalPosition(carryingAlienPanel.walkingPoints[^1]);
        android.Face(false);
        android.ScaleTo(1);
        Side.rightArm.SetSorting(null, -1500);
        android.Node.SetSorting(null, CarryingAlienPanel.DESCENT_ORDER_DROP);
        // TakeUpBody saved this order before raising it to 1000, so that step has to have run
        // first.
        CrystalLine2.SortingOrder = originalForegroundCrystalLine2SortingOrder;
        SetCurrentPanel(carryingAlienPanel);

        var valley = valleyAndroidWalkingPanel.walkingPoints;
        var lastSteps = new BlockAnimation(() => WalkSlowlyTo(valley[^2], new BlockAnimation(1, FinishBurial)));
        carryingAlienPanel.WalkAndroidTo(valley[^1].X, valley[^1].Y, lastSteps);
        // Cancels the shift made in StartDescendingToPlatformAnimation: the same displacement is
        // first added and then subtracted.
        Run(new TranslateByAnimation(backgroundMain, 8, -buryingAlienBackgroundMainDisplacement));
    }

    /// <summary>
    /// Can come before or after FinishBurial, depending on how long the walk back takes; the state
    /// tells which.
    /// </summary>
    public void OnAlienBurialComplete()
    {
        // After a quick walk back the next cut-scene already has the camera.
        if (state == State.BuryingAlien)
        {
            valleyCamera.TakeOver();
        }

        valleyAndroidWalkingPanel.parallaxLayers = null;
        valleyAndroidWalkingPanel.orthographicSizeZones = null;
    }

    private void InitBuryingAlien()
    {
        Side.onPickUpAlienGrab += OnAlienGrabbed;
        // The new state is ignored, so any change the panel reports starts the descent.
        carryingAlienPanel.onStateChanged += _ => StartDescendingToPlatformAnimation();
    }

    private void UpdateBuryingAlien()
    {
        if (!themeBurialIntro.IsPlaying() && !themeBurialLoop.IsPlaying() && !themeBurialEnd.IsPlaying())
        {
            themeBurialLoop.Play();
        }
    }

    private void StartDescendingToPlatformAnimation()
    {
        StartWorking("DescendingToPlatform", displayBands: true);
        // Released while it is still the active camera, before the next one takes over, so that it
        // does not chase the android's jump to LOWER_CAVE.
        ActiveVirtualCamera?.Follow = null;
        buryingAlienCamera.TakeOver();
        android.StopWalking();
        Side.Idle();
        android.ScaleTo(PLATFORM_SCALE);
        android.SetLocalPosition(LOWER_CAVE);
        Run(new SequenceAnimation(
            new TranslateByAnimation(backgroundMain, 3.5f, buryingAlienBackgroundMainDisplacement),
            new BlockAnimation(() => WalkSlowlyTo(buryingAlienPanel.walkingPoints[0], new BlockAnimation(ReachPlatform)))));
    }

    private void ReachPlatform()
    {
        ActiveVirtualCamera?.Node.Active = false;
        ActivateAspectRatioCamera(buryingAlienZoomInCamera);
        SetCurrentPanel(buryingAlienPanel);
        StopWorking();
    }

    private void FinishBurial()
    {
        android.Face(true);
        Enter(State.RedirectingPower);
        // Opens its own busy spell before the StopWorking below closes the old one, so the two
        // overlap without a gap.
        StartRedirectingPowerAnimation();

        // This ends the busy spell that began when the tomb was touched.
        StopWorking();
    }
}
