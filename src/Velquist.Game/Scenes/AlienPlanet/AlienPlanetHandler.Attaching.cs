/*
 * Plays the scene in which the alien flies over the body, lowers the head to the neck, lets go and
 * moves clear, after which the head settles and the android rises. StartAttachingAndroidAnimation
 * runs it as one sequence whose callbacks, LowerHead, LetGoOfHead, SeatHead and GetUp, start
 * further animations beside it. Their durations are matched to the waits in the sequence, so a
 * change to one may need a change to the other. The last step enters the valley state and ends the
 * working period.
 */
namespace Velquist.Game.Scenes.AlienPlanet;

// The alien puts the android's head back on, and the android gets up.
public sealed partial class AlienPlanetHandler
{
    private const float HEAD_ON_NECK_ANGLE = 126;

    private static readonly Vector2 ABOVE_BODY = new(-37350, 22130);
    private static readonly Vector2 AT_NECK = new(-37391, 21672);
    private static readonly Vector2 CLEAR_OF_BODY = new(-37320, 22130);
    private static readonly Vector2 HEAD_ON_NECK = new(-14.4f, 426);

    public required VirtualCamera attachingAndroidCamera;

    private void StartAttachingAndroidAnimation()
    {
        var alien = Companion;
        attachingAndroidCamera.TakeOver();
        alienHeldObjectShadow.SetParent(Side.head);
        alien.shadow.SetParent(alien.Node);
        // Read before LowerHead swells the shadow to 9 by 14, so that LetGoOfHead can shrink it
        // back.
        var shadowScale = alien.shadow.LocalScale;
        alienPower.Stop();
        SetSpaceshipParticleSystemFadedValues();
        StartWorking("StartAttachingAndroidAnimation", displayBands: true);
        Run(new TranslateLocalByAnimation(foregroundCrystalLine2, 12, -introForegroundCrystalLine2PositionDiff));
        Run(new TranslateLocalByAnimation(foregroundCrystalLine3, 12, -introForegroundCrystalLine3PositionDiff));
        Run(new SequenceAnimation(
            new BlockAnimation(3, () => alien.animator.Speed = 3.5f),
            new TranslateToAnimation(alien.Node, 3, ABOVE_BODY, EasingCurve.EaseInOutSine),
            new BlockAnimation(() => alien.animator.Speed = 1),
            new BlockAnimation(0.2f, LowerHead),
            new TranslateToAnimation(alien.Node, 2.3f, AT_NECK, EasingCurve.EaseInOutSine),
            new BlockAnimation(3.5f, () => LetGoOfHead(shadowScale), duration: 1),
            new TranslateToAnimation(alien.Node, 2.3f, CLEAR_OF_BODY, EasingCurve.EaseInOutSine),
            new BlockAnimation(0.5f, SeatHead),
            new BlockAnimation(5, GetUp),
            new BlockAnimation(1.5f, Side.Idle),
            new BlockAnimation(1.5f, () =>
            {
                Side.ToggleIris(true, 1);
                androidTextConsole.Write(
                    ["AlienPlanet.LanguageTranslation.Complete.1", "AlienPlanet.LanguageTranslation.Complete.2"]);
            }),
            new BlockAnimation(4.5f, () =>
            {
                Enter(State.InValley);
                alienFlock.Enabled = true;
                StartInValley();
                StopWorking();
            })));
    }

    /// <summary>
    /// Frees both shadows from their parents before the descent, so that they do not sink with the
    /// alien and the head. The sound comes 2.2 seconds into a descent of 2.3, just before the neck
    /// is reached.
    /// </summary>
    private void LowerHead()
    {
        Companion.Attach();
        alienHeldObjectShadow.SetParent(null);
        Companion.shadow.SetParent(null);
        Run(new ScaleAnimation(Companion.shadow, 2, 9, 14, 2));
        Run(new BlockAnimation(2.2f, () => Play("AlienAttachingAndroid", HapticType.RigidImpact)));
    }

    private void LetGoOfHead(Vector2 shadowScale)
    {
        alienFlock.SortAliens();
        alienFlock.Enabled = false;
        Companion.Idle();
        // Ends the hold on the head; CarryAway sets the same offset when the husk is grasped.
        alienHandPositionDiff = null;
        Run(new ScaleAnimation(Companion.shadow, 3.6f, shadowScale.X, shadowScale.Y, 1));
    }

    private void SeatHead()
    {
        androidEyeFlashlightCircuit.minIntensity = initialEyeFlashlightMinIntensity;
        androidEyeFlashlightCircuit.maxIntensity = initialEyeFlashlightMaxIntensity;
        Side.Turn(true, 0.05f);
        // The head moves and turns for 5 seconds, which is the wait before GetUp switches the
        // animator on, so the two do not pull at it together.
        Run(new TranslateLocalToAnimation(Side.head, 5, HEAD_ON_NECK));
        Turn(Side.head, 5, HEAD_ON_NECK_ANGLE);
    }

    private void GetUp()
    {
        Companion.shadow.SetParent(Companion.Node);
        Side.animator.Enabled = true;
        Side.GetUp();
        // The shadow is deactivated only after its half-second fade, or it would vanish at once.
        Run(new SequenceAnimation(
            new SVGFadeToAnimation(alienHeldObjectShadow.Art(), 0.5f, 0),
            new BlockAnimation(() => alienHeldObjectShadow.Active = false)));
    }
}
