/*
 * Plays the opening from the walk to the cliff's edge, through the title, to the arrival in the
 * valley. StartIntroAnimation runs up to the title and saves the Logo state, while RestoreTitle
 * sets up the same view at once. LeaveTitle then starts the descent, which goes through
 * FollowLedge and ends in ReturnToValley. The two backgrounds are moved by distances, not to fixed
 * places, so the shift made for the title and the one made on the way down must cancel out.
 */
using Velquist.Game.Frontend.Logo;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon;

// The walk to the cliff's edge, the title over the valley, and the way down.
public sealed partial class BeaconHandler
{
    public const float ANDROID_SCALE_CLIFF_EDGE = 0.7f;
    public const float FOREGROUND_LOGO_SCALE = 15;
    private const float FOREGROUND_FINAL_SCALE = 6;
    private const float FOREGROUND_Y_BELOW_TITLE = -130000;
    private const float BACKGROUND1_TRANSLATION_Y = -1000;
    private const float BACKGROUND2_TRANSLATION_Y = -1000;
    private const float TIME_BEFORE_TITLE_HINT = 10;
    private const string TITLE_HINT_TAG = "titlehint";

    /// <summary>The path below the steps climbs a little as it runs out to the right, and the feet keep to it.</summary>
    private const float LOWER_PATH_RISE = 60;

    /// <summary>
    /// The last point is where she or it must stand under the title, so RestoreTitle reads it too.
    /// </summary>
    public static readonly Vector2[] androidWalkToCliffEdgePoints = [new(-300, 7000), new(-3196, 7490)];
    public static readonly Vector2 logoForegroundPosition = new(36000, -110500);
    private static readonly Vector2[] androidWalkToValleyPoints = [new(-759, 2830)];
    private static readonly Vector2 finalForegroundPosition = new(6000, -43600);
    private static readonly Vector2 behindFrontDune = new(1000, 2600);

    public required Node foreground;
    public required Node background1;
    public required Node background2;
    public required Node beaconFrontDune;
    public required Node dunesFront;
    public required ParticleEmitter foregroundDustStart;
    public required ParticleEmitter foregroundDustEnd;
    public required VirtualCamera introCamera;
    public required VirtualCamera walkingDownToValleyCamera;
    public required Timeline introTimeline;
    public required Timeline timelineWalkingDownToValley;
    public required MusicManager themeBeaconIntro;
    public required GameLogo gameLogo;

    /// <summary>Shows a player who lingers over the title that a tap leads on.</summary>
    public required CursorHintDrag titleHint;

    public void StartIntroAnimation()
    {
        introCamera.Node.Active = true;
        androidTextConsole.Write(["Beacon.DataRepaired.1", "Beacon.DataRepaired.2"]);
        android.WalkTo(androidWalkToCliffEdgePoints, new BlockAnimation(FaceValley), 1, 1, true);
        StartWorking("StartWorking", true);
        // Music and timeline start at 0.1 seconds, the cut comes at 12.9, the cliff rises at 30.9,
        // and the title accepts a tap from 36.4.
        Run(new SequenceAnimation(
            new BlockAnimation(0.1f, () =>
            {
                introTimeline.Play();
                themeBeaconIntro.Play();
            }),
            new BlockAnimation(12.8f, CutToBeacon),
            new BlockAnimation(18, RaiseCliffIntoTitle),
            new BlockAnimation(5.5f, () =>
            {
                SaveState(State.Logo);
                introCamera.SwitchTo(walkingDownToValleyCamera);
                OfferTitleHint();
                StopWorking();
            })));
    }

    private void FaceValley()
    {
        android.Node.LocalScale3 = new(ANDROID_SCALE_CLIFF_EDGE);
        android.ReplaceView(Android.View.Back);
        android.activeView.Idle();
    }

    /// <summary>
    /// Enlarges the foreground and puts it 19500 below its title position, from where
    /// RaiseCliffIntoTitle brings it up.
    /// </summary>
    private void CutToBeacon()
    {
        foreground["Front1"].Destroy();
        foreground.LocalScale3 = new(FOREGROUND_LOGO_SCALE);
        foreground.LocalPosition = logoForegroundPosition with { Y = FOREGROUND_Y_BELOW_TITLE };
        signal.StartBeaconSignalAnimation();
    }

    private void RaiseCliffIntoTitle()
    {
        const float DURATION = 6;
        foregroundDustStart.Stop();
        foregroundDustEnd.Play();
        Run(new TranslateLocalToAnimation(foreground, DURATION, logoForegroundPosition, EasingCurve.EaseInOutSine));
        Run(new TranslateByAnimation(background1, DURATION, new Vector2(0, BACKGROUND1_TRANSLATION_Y)));
        Run(new TranslateByAnimation(background2, DURATION, new Vector2(0, BACKGROUND2_TRANSLATION_Y)));
    }

    private void RestoreTitle()
    {
        walkingDownToValleyCamera.Node.Active = true;
        FaceValley();
        android.SetLocalPosition(androidWalkToCliffEdgePoints[^1]);
        foreground.LocalScale3 = new(FOREGROUND_LOGO_SCALE);
        foreground.LocalPosition = logoForegroundPosition;
        // Adds to the current position, so this may run only once: a second run would lower the
        // backgrounds by 2000, and ShrinkForeground gives back only 1000.
        background1.LocalPosition += new Vector2(0, BACKGROUND1_TRANSLATION_Y);
        background2.LocalPosition += new Vector2(0, BACKGROUND2_TRANSLATION_Y);
        foregroundDustEnd.Play();
        gameLogo.Show();
        OfferTitleHint();
    }

    /// <summary>
    /// The tag lets LeaveTitle cancel the hint during its 10 seconds of waiting, or it would appear
    /// over the descent.
    /// </summary>
    private void OfferTitleHint() => Run(new BlockAnimation(TIME_BEFORE_TITLE_HINT, titleHint.Show) { tag = TITLE_HINT_TAG });

    /// <summary>
    /// Returns true only if the title was showing and the descent has begun, so a caller can tell
    /// whether the call was used.
    /// </summary>
    private bool LeaveTitle()
    {
        if (state != State.Logo)
        {
            return false;
        }

        StopAnimationsByTag(TITLE_HINT_TAG);
        titleHint.Hide();
        StartWalkDownToValleyAnimation();
        return true;
    }

    private void StartWalkDownToValleyAnimation()
    {
        timelineWalkingDownToValley.Play();
        // Leaving the Logo state at once makes a second LeaveTitle return false instead of
        // starting the walk again.
        state = State.WalkingDownToValley;
        StartWorking("StartWalkDownToValleyAnimation", true);
        beaconVolumeMultiplier = BEACON_VOLUME_MULTIPLIER_IN_VALLEY;
        StartValleyTheme();
        // The target is relative to where the android stands after the wait: 500 to the right and
        // 1000 down.
        Run(new BlockAnimation(1.5f, () => WalkTo(android.Node.LocalPosition + new Vector2(500, -1000), FollowLedge)));
    }

    private void FollowLedge()
    {
        android.ReplaceView(Android.View.Side);
        android.ResetStepSpeedMultiplier(0.5f);
        WalkTo(new(3000, android.Node.LocalPosition.Y + LOWER_PATH_RISE));
        ShrinkForeground();
        // Runs on time, not on arrival: 8 seconds later the android is set behind the front dune,
        // and a new walk from there replaces the one along the path.
        Run(new BlockAnimation(8, () =>
        {
            // The new parent and scale have to be in place before the position is set and the
            // valley walk begins.
            SetInValleyProperties(true);
            android.Node.Position = behindFrontDune;
            WalkTo(androidWalkToValleyPoints[^1], () => ReturnToValley(walkingDownToValleyCamera));
        }));
    }

    private void ShrinkForeground()
    {
        const float DURATION = 4;
        Run(new ScaleAnimation(foreground, DURATION, FOREGROUND_FINAL_SCALE));
        Run(new TranslateToAnimation(foreground, DURATION, finalForegroundPosition));
        // Raises each background by the 1000 it was lowered for the title.
        Run(new TranslateByAnimation(background1, DURATION, new(0, -BACKGROUND1_TRANSLATION_Y), EasingCurve.EaseInOutSine));
        Run(new TranslateByAnimation(background2, DURATION, new(0, -BACKGROUND2_TRANSLATION_Y), EasingCurve.EaseInOutSine));
    }

    private void SetInValleyProperties(bool walkingDownToValley)
    {
        beaconFrontDune.SetSorting("Foreground", 2140);
        dunesFront.SetSorting("Foreground", 2000);
        android.Node.SetParent(scene);
        android.ScaleTo(ANDROID_SCALE_IN_VALLEY);
        // The order matters: what was on Foreground3 passes through Foreground2 and ends on
        // Foreground with the rest. Swapped, it would stop at Foreground2.
        android.Node.ChangeLayer("Foreground3", "Foreground2", true);
        android.Node.ChangeLayer("Foreground2", "Foreground", true);
        // On the walk down the foreground and its dust stay for 5 more seconds; otherwise the wait
        // is 0.
        Run(new BlockAnimation(walkingDownToValley ? 5 : 0, () =>
        {
            foreground.Active = false;
            foregroundDustStart.Node.Active = false;
            foregroundDustEnd.Node.Active = false;
        }));
    }

    private void StartValleyTheme()
    {
        const float CROSS_FADE = 2.5f;
        // If there is no such node, or it has no music, only the valley theme fades in.
        Scene.Find("ThemeLabExit")?.Get<MusicManager>()?.Fade(false, CROSS_FADE);
        themeValley.Fade(true, CROSS_FADE);
    }
}
