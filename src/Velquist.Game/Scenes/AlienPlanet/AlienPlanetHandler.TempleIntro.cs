/*
 * Plays the scene at the temple, from the waking of its screens to the return of the alien that
 * will be killed. StartTempleIntroAnimation runs when the android's walk to the temple ends; it
 * sends the flock away through ScatterAliens, brings the temple's android in and has it speak.
 * When that line is over, waitingForAliensToReturn is set, and UpdateTemple, called while the
 * state is Temple, watches for the victim and starts the killing. InitTemple stores the eye's
 * colours, which SetAndroidEyeColor can later bring back.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet;

// The temple wakes, the aliens flee, and the mind on its screens speaks.
public sealed partial class AlienPlanetHandler
{
    /// <summary>
    /// Compared with the victim's world X. The flock fled to the right, so the victim comes back
    /// from higher values and is in reach once it drops below this.
    /// </summary>
    private const float VICTIM_IN_REACH_X = 200;
    private const float EYE_COLOR_DURATION = 2;

    /// <summary>How far down the fleeing aliens dive: any deeper, and on the way back they pass under the bottom band.</summary>
    private const float REFUGE_DROP = 300;

    /// <summary>
    /// The red eye's light is faint: the iris carries the change, and a stronger glow would wash the android's own face.
    /// </summary>
    private const float RED_EYE_LIGHT_ALPHA = 0.12f;

    public required TempleAndroid templeAndroid;
    public required Node androidPositionLeftTemple;
    public required Node androidPositionRightTemple;
    public required VirtualCamera templeCamera;
    public required VirtualCamera templeAndroidAppearingCamera;
    public required Timeline androidAppearingTimeline;
    public required MusicManager themeTempleAlien;
    public required PictureRenderer androidIris;

    private Color defaultAndroidFlashlightColor;
    private Color defaultAndroidIrisColor;
    /// <summary>
    /// Works as a latch: UpdateTemple clears it as it starts the killing, which would otherwise
    /// begin again on each update while the victim stays in reach.
    /// </summary>
    private bool waitingForAliensToReturn;

    private LightTexture EyeFlashlight => androidEyeFlashlightCircuit.GetLightTexture(0);

    private void InitTemple()
    {
        defaultAndroidFlashlightColor = EyeFlashlight.Color;
        defaultAndroidIrisColor = androidIris.Color;
    }

    private void UpdateTemple()
    {
        if (waitingForAliensToReturn && alienFlock[VICTIM].Node.Position.X < VICTIM_IN_REACH_X)
        {
            StartTempleAndroidKillsAlienAnimation(alienFlock[VICTIM]);
            waitingForAliensToReturn = false;
        }
    }

    private void StartTempleIntroAnimation()
    {
        temple.ToggleScreens(true);
        themeTempleAlien.Play();
        crystalLights.SetColor(CRYSTAL_LIGHT_TEMPLE_PERCENTAGE, immediately: false);

        // The screens' cameras settle where it will arrive, and only then is it sent far off.
        var view = templeAndroid.sideView;
        templeAndroid.SetActiveView(view, immediately: true);
        view.Node.LocalPosition = new(4000, 800);
        view.Node.LocalScale = new(0.1f);
        // Handed to the console as the end of the line, so the wait for the victim starts when the
        // speech is over, not when it begins.
        var afterLine = new BlockAnimation(() =>
        {
            view.animator.Enabled = false;
            waitingForAliensToReturn = true;
        });
        // The waits add up: the aliens scatter after 1.5 seconds, the android appears at 6, the
        // camera moves at 17 and the line starts at 20.5.
        Run(new SequenceAnimation(
            new BlockAnimation(1.5f, ScatterAliens),
            new BlockAnimation(4.5f, () =>
            {
                view.animator.Enabled = true;
                androidAppearingTimeline.Play();
            }),
            new BlockAnimation(11, templeCamera.TakeOver),
            new BlockAnimation(3.5f, () =>
                templeAndroid.textConsole.Write(["AlienPlanet.TempleAndroid.Intro"], onFinished: afterLine))));
    }

    private void ScatterAliens()
    {
        templeAndroidAppearingCamera.TakeOver();
        alienFlock.autoMovementEnabled = false;
        var count = alienFlock.aliens.Length;
        var arrived = 0;
        for (var index = 0; index < count; index++)
        {
            var alien = alienFlock[index];
            // The flock shares one X but keeps its spread in height: an alien at Y 1000 flees to Y
            // 700.
            var refuge = new Vector2(androidPositionRightTemple.Position.X + 4000, alien.Node.Position.Y - REFUGE_DROP);
            alien.Frighten();
            // OnArrived has to run once for each alien. MoveTo drops the end of a move it
            // replaces, so giving a fleeing alien another move would leave the count short and the
            // flock's own movement switched off.
            alien.MoveTo([refuge], new BlockAnimation(OnArrived));
        }

        void OnArrived()
        {
            if (++arrived == count)
            {
                // Only the last to arrive gets here. With five aliens, the fifth arrival removes
                // index 4.
                alienFlock.RemoveAlienAt(count - 1);
                alienFlock.autoMovementEnabled = true;
                alienFlock.SimulateAndroidWalked();
            }
        }
    }

    private void SetAndroidRedEye() => SetAndroidEyeColor(Color.Bytes(234, 93, 85).WithAlpha(RED_EYE_LIGHT_ALPHA), new(255, 0, 0));

    private void SetAndroidEyeColor(Color flashlightColor, Color irisColor)
    {
        // A restored game gets the colours at once; in play, light and iris fade side by side over
        // the same two seconds.
        if (RestoringState)
        {
            EyeFlashlight.Color = flashlightColor;
            androidIris.Color = irisColor;
        }
        else
        {
            Run(new LightTextureColorAnimation(EyeFlashlight, EYE_COLOR_DURATION, flashlightColor));
            Run(new SVGColorAnimation(androidIris, EYE_COLOR_DURATION, irisColor));
        }
    }
}
