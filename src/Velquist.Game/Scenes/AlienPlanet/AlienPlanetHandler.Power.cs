/*
 * Stages the two cut-scenes around the power puzzles. StartRedirectingPowerAnimation shows the
 * temple, writes a message and, through OpenPowerPuzzles, hands over to redirectingPowerPanel.
 * StartUniverseRestartAnimation comes once that panel is complete: after two more messages
 * GiveOwnPower darkens the android limb by limb, lets it fall and passes on to CloseLastCircuit.
 * Each step hangs on the end of the one before it, so moving a delay shifts everything after it.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet;

// The temple opens for its power to be redirected. It is not enough, and the android adds its own.
public sealed partial class AlienPlanetHandler
{
    private const float LIMB_STAGGER = 0.05f;

    public required VirtualCamera redirectingPowerVirtualCamera;
    public required VirtualCamera restartingUniverseAndroidZoomVirtualCamera;
    public required VirtualCamera restartingUniverseAndroidZoomOutVirtualCamera;
    public required VirtualCamera restartingUniverseAndroidFallenVirtualCamera;
    public required ParticleEmitter androidPower;

    private void StartRedirectingPowerAnimation()
    {
        StartWorking("StartRedirectingPowerAnimation", displayBands: true);
        templeRestoredVirtualCamera.TakeOver();
        Run(new BlockAnimation(4, () =>
        {
            themeBurialEnd.ResetOriginalVolume(1);
            androidTextConsole.Write(["AlienPlanet.Temple.RestartUniverse"], onFinished: new BlockAnimation(OpenPowerPuzzles));
        }));
    }

    /// <summary>
    /// Control comes back 12.5 after the message ends: 2.5 until the inside shows, 5 until the
    /// panel is set, and 5 more until StopWorking.
    /// </summary>
    private void OpenPowerPuzzles() => Run(new SequenceAnimation(
        new BlockAnimation(2.5f, LookInsideTemple),
        new BlockAnimation(5, () => SetCurrentPanel(redirectingPowerPanel)),
        new BlockAnimation(5, StopWorking)));

    private void LookInsideTemple()
    {
        redirectingPowerVirtualCamera.TakeOver();
        temple.ToggleOutside(false);
    }

    private void StartUniverseRestartAnimation()
    {
        // Nothing ends this busy spell: the scene is left first.
        StartWorking("StartUniverseRestartAnimation", displayBands: true);
        android.SetLocalPosition(androidPositionLeftTemple.Position);
        // Takes its height from the third crystal line and only fixes X, so it follows if that
        // line is moved.
        foregroundCrystalLine1.LocalPosition = foregroundCrystalLine3.LocalPosition with { X = 16000 };
        redirectingPowerVirtualCamera.TakeOver();
        // The puzzles were played with the outside hidden by LookInsideTemple, so the wall has to
        // be shown again.
        temple.ToggleOutside(true);
        Run(new SequenceAnimation(
            new BlockAnimation(3.5f, restartingUniverseAndroidZoomVirtualCamera.TakeOver),
            new BlockAnimation(4.5f, () => androidTextConsole.Write(
                ["AlienPlanet.Temple.MorePower.1", "AlienPlanet.Temple.MorePower.2"],
                onFinished: new BlockAnimation(GiveOwnPower)))));
    }

    /// <summary>
    /// The waits add up: the left foot goes dark at 6.5, the hip at 8.3, the head at 9.3 and the
    /// torso at 9.7. RunDown follows at 15.2, the fall at 16.7, its sound at 22 and
    /// CloseLastCircuit at 24.2.
    /// </summary>
    private void GiveOwnPower()
    {
        InsertVirus(immediately: false);
        // One variable is shared by the Darken calls. The closure keeps it alive after this method
        // returns, and Turn receives it by reference, so a limb can start from the delay the
        // previous one left.
        var delay = LIMB_STAGGER;
        Run(new SequenceAnimation(
            new BlockAnimation(1, () =>
            {
                androidPower.Play();
                Play("AndroidDying", HapticType.MediumImpact);
            }),
            new BlockAnimation(2, restartingUniverseAndroidZoomOutVirtualCamera.TakeOver),
            new BlockAnimation(3.5f, () => Darken(Side.leftFoot)),
            new BlockAnimation(0.4f, () => Darken(Side.rightFoot)),
            new BlockAnimation(0.4f, () => Darken(Side.rightLeg)),
            new BlockAnimation(0.4f, () => Darken(Side.leftLeg)),
            new BlockAnimation(0.6f, () => Side.hip.Require<CircuitTexture>().Turn(false)),
            new BlockAnimation(0.4f, () => Darken(Side.leftArm)),
            new BlockAnimation(0.4f, () => Side.torso.Descendant("BackpackCircuit").Require<CircuitTexture>().Turn(false)),
            new BlockAnimation(0.2f, () => Darken(Side.head)),
            new BlockAnimation(0.4f, () =>
            {
                Darken(Side.torso);
                FadeOutTeeth(1.5f);
            }),
            new BlockAnimation(5.5f, RunDown),
            new BlockAnimation(1.5f, () =>
            {
                // RunDown's slide of the hip lasts 1.5, the same as this step's wait, so the
                // animator takes over only when the hip has arrived.
                Side.animator.Enabled = true;
                Side.Fall();
            }),
            new BlockAnimation(5.3f, () => Play("AndroidFalling", HapticType.HeavyImpact)),
            new BlockAnimation(2.2f, CloseLastCircuit)));

        void Darken(Node limb) => Side.Turn(false, limb, ref delay, LIMB_STAGGER);
    }

    private void RunDown()
    {
        androidPower.Stop();
        cerebellum.Toggle(false);
        restartingUniverseAndroidFallenVirtualCamera.TakeOver();
        Run(new TranslateLocalToAnimation(Side.hip, 1.5f, new Vector2(-35, -322.44f)));
    }
}
