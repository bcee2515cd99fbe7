/*
 * Plays the alien's death as one long chain of timed steps, from its faint to the moment the
 * android holds the body. StartAlienDyingAnimation leads to Kneel once the android has walked
 * over, Kneel to HearLastWords, and that to TakeUpBody. The busy spell opened at the start is
 * closed by the last step of HearLastWords, so a break anywhere in the chain would leave the scene
 * busy. TakeUpBody also saves the sorting order of CrystalLine2, which the way back from the tomb
 * needs.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.AlienPlanet;

// The last alien sinks to the ground and dies in the android's arms.
public sealed partial class AlienPlanetHandler
{
    private static readonly Vector2 buryingAlienInitialDiff = new(1500, -300);
    private static readonly Vector2 IN_ANDROIDS_HANDS = new(105, -45);
    private static readonly Vector2 BODY_SHADOW_AHEAD = new(40, 0);

    public required VirtualCamera alienDyingCamera;
    public required VirtualCamera alienDyingZoomInCamera;
    public required MusicManager themeBurialIntro;

    private int originalForegroundCrystalLine2SortingOrder;

    private PictureRenderer CrystalLine2 => foregroundCrystalLine2.Art();

    private void PlaceCompanionBesideAndroid() =>
        Companion.Node.LocalPosition = android.Node.LocalPosition + buryingAlienInitialDiff;

    private void StartAlienDyingAnimation(Alien alien)
    {
        StartWorking("AlienDying", displayBands: true);
        themeBurialIntro.Play();
        alienFlock.Enabled = false;
        crystalLights.SetColor(CRYSTAL_LIGHT_BURYING_ALIEN_PERCENTAGE, 150, immediately: false);
        Run(new SequenceAnimation(
            new BlockAnimation(3, () =>
            {
                // Whatever came before, it must lie in front of the android's body and behind its arm.
                alienFlock.SortAliens();
                alienDyingCamera.TakeOver();
                // Detached from the body, or the shadow would be dragged down with it when the
                // alien sinks by 500.
                alien.shadow.SetParent(alien.Node.Parent);
                alien.Faint();
            }),
            new BlockAnimation(3, () =>
            {
                // Runs beside the sequence. Its 3.8 is shorter than the wait of 5 before the
                // android walks, so the walk's target is read from where the body came to rest.
                Run(new TranslateByAnimation(alien.Node, 3.8f, new Vector2(0, -500)));
                SlideShadow(alien, 3.8f, distance: 300, width: 6);
            }),
            new BlockAnimation(5, () => android.WalkTo(
                [alien.Node.LocalPosition + new Vector2(-300, -200)],
                new BlockAnimation(() => Kneel(alien)),
                durationMultiplier: 1.5f,
                walkSpeedMultiplier: 1.3f,
                replaceView: true))));
    }

    /// <summary>
    /// Moves the shadow sideways and changes its width, keeping its height. The chain calls it with
    /// distances 300, -200 and -100, which add up to 0, while the width goes from 6 to 4 to 2.5.
    /// </summary>
    private void SlideShadow(Alien alien, float duration, float distance, float width)
    {
        Run(new TranslateByAnimation(alien.shadow, duration, new Vector2(distance, 0)));
        Run(new ScaleAnimation(alien.shadow, duration, width, alien.shadow.LocalScale.Y, 1));
    }

    private void Kneel(Alien alien) => Run(new SequenceAnimation(
        new BlockAnimation(0.5f, () =>
        {
            Side.rightArm.SetSorting(null, 500);
            Side.PickUpAlien();
            SlideShadow(alien, 3.5f, distance: -200, width: 4);
        }),
        new BlockAnimation(5, alienDyingZoomInCamera.TakeOver),
        new BlockAnimation(3.5f, () => HearLastWords(alien))));

    /// <summary>
    /// Reached through Side.onPickUpAlienGrab during the pick-up that Kneel starts. It moves
    /// Companion, so the alien handed along the chain has to be that one.
    /// </summary>
    private void OnAlienGrabbed() => Run(new SequenceAnimation(
        new BlockAnimation(0.2f, Companion.Hang),
        new TranslateByAnimation(Companion.Node, 0.8f, new Vector2(0, 360))));

    private void HearLastWords(Alien alien)
    {
        alien.bubble.ShowDying();
        alien.bubble.Hide(15);
        Run(new SequenceAnimation(
            new BlockAnimation(19, () =>
            {
                valleyAndroidWalkingPanel.ResetParallaxLayers();
                androidTextConsole.Write(["AlienPlanet.BuryingAlien.Response"]);
            }),
            new BlockAnimation(5, () =>
            {
                alienDyingCamera.TakeOver();
                alien.Die();
            }),
            new BlockAnimation(5, () => SlideShadow(alien, 4, distance: -100, width: 2.5f)),
            new BlockAnimation(6, () => TakeUpBody(alien)),
            new BlockAnimation(1.5f, () =>
            {
                // The moves in TakeUpBody last 1.2 and this step waits 1.5, so the body is in
                // place before the panel takes over.
                SetCurrentPanel(carryingAlienPanel);
                StopWorking();
            })));
    }

    private void TakeUpBody(Alien alien)
    {
        alien.animator.Enabled = false;
        alien.shadow.SetParent(android.Node);
        // Parented before the move, because IN_ANDROIDS_HANDS is a position local to the wrist.
        alien.Node.SetParent(Side.rightWrist);
        Run(new TranslateLocalToAnimation(alien.Node, 1.2f, IN_ANDROIDS_HANDS, EasingCurve.EaseInOutSine));
        // The body's shadow joins the android's, under the feet that now carry it.
        var underFeet = android.Node.ToLocal(Side.shadow.Parent!.ToWorld(AndroidSide.STANDING_SHADOW_POSITION + BODY_SHADOW_AHEAD));
        // The target went through world space because the standing position is relative to the
        // parent of Side.shadow, while this shadow now hangs from android.Node.
        Run(new TranslateLocalToAnimation(alien.shadow, 1.2f, underFeet, EasingCurve.EaseInOutSine));
        Side.carryingAlienHead = true;
        Side.Idle();
        // Has to be read before the next line overwrites it; OnAlienBurialResetAndroid puts it
        // back.
        originalForegroundCrystalLine2SortingOrder = CrystalLine2.SortingOrder;
        CrystalLine2.SortingOrder = 1000;
    }
}
