/*
 * Runs the opening cut-scene from the first camera to the language puzzle. StartIntroAnimation
 * leads to DescendToWreck, which moves the scenery, darkens the android and calls BringAliens; the
 * companion's arrival then triggers PickUpHead, which wakes the head, enters TranslatingLanguage
 * and closes the busy spell. UpdateIntro brightens the sky meanwhile. The offsets and small
 * helpers here are used again when a saved game is restored, so a change to where the intro ends
 * must suit both paths.
 */
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet;

// Dawn over the wreck: the android runs down, and an alien picks up its head and wakes it.
public sealed partial class AlienPlanetHandler
{
    /// <summary>
    /// The intro moves the scenery by these offsets over time, and RestoreTranslatingLanguage adds
    /// them at once.
    /// </summary>
    private static readonly Vector2 introMonolithPositionDiff = new(-4000, -2500);
    private static readonly Vector2 introForegroundCrystalLine2PositionDiff = new(0, -4000);
    private static readonly Vector2 introForegroundCrystalLine3PositionDiff = new(0, -250);
    private static readonly Vector2 PICK_UP_OFFSET = new(550, 350);

    public required VirtualCamera introCamera;
    public required Timeline introTimeline;
    public required MusicManager themeIntro;
    public required Node monolith;
    public required Cerebellum cerebellum;
    public required CircuitTexture androidEyeFlashlightCircuit;
    public required ParticleEmitter alienPower;

    /// <summary>Where each alien ends the intro, from the android's head.</summary>
    public required Vector2[] introAlienFinalPositions;
    public required float[] introAlienMoveSpeedMultipliers;

    /// <summary>
    /// Read by InitIntro, which must run before SetIntroEyeFlashlightCircuitValues replaces the
    /// circuit's range with 0.25 to 0.35.
    /// </summary>
    private float initialEyeFlashlightMinIntensity;
    private float initialEyeFlashlightMaxIntensity;

    private void InitIntro()
    {
        initialEyeFlashlightMinIntensity = androidEyeFlashlightCircuit.minIntensity;
        initialEyeFlashlightMaxIntensity = androidEyeFlashlightCircuit.maxIntensity;
    }

    /// <summary>
    /// The minimum stops the sky exactly at DAYLIGHT however long a frame takes. FadeToBlack runs
    /// the same rate backwards.
    /// </summary>
    private void UpdateIntro() => dayNightCycleGradient.currentTimeOfDay =
        Math.Min(DAYLIGHT, dayNightCycleGradient.currentTimeOfDay + (Clock.DeltaTime * DAYLIGHT_PER_SECOND));

    private void StartIntroAnimation()
    {
        StartWorking("StartIntroAnimation", displayBands: true);
        introCamera.TakeOver();
        alienFlock.Enabled = false;
        Run(new SequenceAnimation(
            new BlockAnimation(3, themeIntro.Play),
            new BlockAnimation(3, DescendToWreck)));
    }

    /// <summary>
    /// The scenery moves run side by side while the sequence adds up its waits: the lights go out
    /// at 14, teeth and iris at 16, the aliens come at 19.5 and are sorted at 20.5.
    /// </summary>
    private void DescendToWreck()
    {
        introTimeline.Play();
        Run(new TranslateLocalByAnimation(monolith, 8, introMonolithPositionDiff));
        Run(new TranslateLocalByAnimation(foregroundCrystalLine2, 15, introForegroundCrystalLine2PositionDiff));
        Run(new TranslateLocalByAnimation(foregroundCrystalLine3, 15, introForegroundCrystalLine3PositionDiff));
        Run(new SequenceAnimation(
            new BlockAnimation(14, () => Side.Turn(false, 0.05f)),
            new BlockAnimation(2, () =>
            {
                FadeOutTeeth(0.5f);
                cerebellum.Toggle(false);
                Side.ToggleIris(false, 1);
            }),
            new BlockAnimation(3.5f, BringAliens),
            new BlockAnimation(1, alienFlock.SortAliens)));
    }

    private void BringAliens()
    {
        var head = Side.head.Position;
        Companion.Node.Active = true;
        Companion.MoveTo([head + introAlienFinalPositions[0]], new BlockAnimation(0.1f, PickUpHead));
        // Starts at 1 because Companion has taken entry 0. Both intro arrays need an entry for
        // each index of the flock.
        for (var index = 1; index < alienFlock.aliens.Length; index++)
        {
            var alien = alienFlock[index];
            // The last alien faces the other way from the rest: in a flock of 4, aliens 1 and 2
            // get true and alien 3 gets false.
            var facesRight = index < alienFlock.aliens.Length - 1;
            alien.Node.Active = true;
            alien.MoveTo(
                [head + introAlienFinalPositions[index]],
                introAlienMoveSpeedMultipliers[index],
                new BlockAnimation(() => alien.Face(facesRight, immediately: true)));
        }
    }

    private void PickUpHead()
    {
        var alien = Companion;
        alien.PickUp();
        alienHeldObjectShadow.SetParent(null);
        // Position and shadow scale are kept before the animations change them, so the alien can
        // return to both after the grab.
        var place = alien.Node.Position;
        var shadowScale = alien.shadow.LocalScale;
        // Lasts 2, just as long as the delay of 0.5 and the move of 1.5 below, so the shadow is
        // fully spread when the alien reaches the head.
        Run(new ScaleAnimation(alien.shadow, 2, 7, 14, 2));
        Run(new SequenceAnimation(
            new DelayAnimation(0.5f),
            new TranslateToAnimation(alien.Node, 1.5f, Side.head.Position + PICK_UP_OFFSET, EasingCurve.EaseInOutSine),
            new BlockAnimation(() =>
            {
                alienHandPositionDiff = alienHand.Position - Side.head.Position;
                alien.Hold();
                Run(new ScaleAnimation(alien.shadow, 2, shadowScale.X, shadowScale.Y, 1));
            }),
            new TranslateToAnimation(alien.Node, 1.5f, place),
            new BlockAnimation(1.5f, () =>
            {
                alienPower.Play();
                Play("AlienPower", HapticType.LightImpact);
            }),
            new BlockAnimation(1.5f, () =>
            {
                // The narrower range is set before the head lights up, so the eye does not come on
                // at its usual brightness.
                SetIntroEyeFlashlightCircuitValues();
                LightHead(delayIncrease: 0.1f);
            }),
            new BlockAnimation(4.5f, () =>
            {
                CalmAlienPower();
                cerebellum.Toggle(true);
            }),
            new BlockAnimation(3, () =>
            {
                androidTextConsole.updateAndroid = true;
                Enter(State.TranslatingLanguage);
                SetCurrentPanel(languageTranslationPanel);
                StopWorking();
            })));
    }

    /// <summary>
    /// The delay starts at 0 and is passed by reference, so Turn can stagger the head's lights by
    /// delayIncrease. The restore passes 0 to light them without a stagger.
    /// </summary>
    private void LightHead(float delayIncrease)
    {
        var delay = 0f;
        Side.Turn(true, Side.head, ref delay, delayIncrease);
    }

    private void CalmAlienPower() => alienPower.Lifetime = 0.2f;

    private void SetIntroEyeFlashlightCircuitValues()
    {
        androidEyeFlashlightCircuit.minIntensity = 0.25f;
        androidEyeFlashlightCircuit.maxIntensity = 0.35f;
    }
}
