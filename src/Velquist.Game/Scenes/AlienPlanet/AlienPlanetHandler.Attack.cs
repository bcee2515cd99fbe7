/*
 * Plays the killing of an alien from the first camera move to the start of the duel.
 * StartTempleAndroidKillsAlienAnimation times the main stages: Seize starts the reaching arms and
 * the lift, Drop lets the husk fall, and GatherRound sends the two friends to it. From there
 * arrival drives the flow: when the bearer is in place it calls CarryAway, whose own sequence ends
 * in FinishAttack. Several animations run side by side, so the stages depend on each other's
 * durations. The flock is disabled at the start, before the aliens are moved by hand.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.AlienPlanet;

// The temple lifts an alien and drains it; its two friends carry away what is left.
public sealed partial class AlienPlanetHandler
{
    private const int VICTIM = 1;
    private const int BEARER = 2;
    private const float EMBER_INTENSITY = 0.1f;
    private const float DRAINED_HEIGHT = 2500;

    /// <summary>How far below its floating height the husk comes to rest, its dried limbs on the floor.</summary>
    private const float FALLEN_DEPTH = 660;

    private static readonly Vector2 OUT_OF_SIGHT = new(10000, 0);

    public required VirtualCamera templeAndroidKillingAlienCamera;
    public required VirtualCamera alienZoomCamera;
    public required VirtualCamera androidZoomCamera;
    public required VirtualCamera androidZoomOutCamera;

    private Alien Bearer => alienFlock[BEARER];

    /// <summary>
    /// The victim must be the alien at index VICTIM, because FinishAttack removes it by that index
    /// and not by reference.
    /// </summary>
    private void StartTempleAndroidKillsAlienAnimation(Alien victim)
    {
        // Kept from before Drain shrinks the shadow to nothing; Drop needs its height to bring it
        // back.
        var shadowScale = victim.shadow.LocalScale;
        // Set before the camera takes over, so that this change of view is the slow one; Seize
        // restores the usual time 5.5 seconds later.
        SetCamerasBlendTime(8);
        templeAndroidKillingAlienCamera.TakeOver();
        templeAndroid.SetActiveView(templeAndroid.frontView, immediately: false);
        alienFlock.Enabled = false;
        Run(new SequenceAnimation(
            new BlockAnimation(5.5f, () => Seize(victim)),
            new BlockAnimation(11, () => Drop(victim, shadowScale)),
            new BlockAnimation(3, alienZoomCamera.TakeOver),
            new BlockAnimation(10, () => GatherRound(victim))));
    }

    private void Seize(Alien victim)
    {
        RestoreCamerasBlendTime();
        Run(new BlockAnimation(0.5f, ReachForVictim));
        Run(new BlockAnimation(1, () => Drain(victim)));
        temple.ToggleParticleSystems(true);
        victim.animator.Enabled = false;
        victim.shadow.SetParent(null);
        victim.FlapArms();
        var angle = victim.Node.Angle;
        // Four swings of 0.25 seconds take 1 second, so the rocking is over when Drain begins the
        // lift.
        Run(Rock(victim.Node, 0.25f, angle - 8, angle + 4, angle - 4, angle + 8));
    }

    /// <summary>
    /// Turns the node to each angle in order, for the given time each, and leaves it at the last
    /// one.
    /// </summary>
    private static SequenceAnimation Rock(Node node, float duration, params float[] angles) =>
        new([.. angles.Select(angle => new RotateSlerpToAnimation(node, duration, Angles.AboutZ(angle)))]);

    private void ReachForVictim()
    {
        Side.animator.Enabled = false;
        Turn(Side.rightArm, 0.5f, 75);
        Turn(Side.rightLowerArm, 0.5f, -25);
        Turn(Side.head, 0.5f, 45);

        Companion.Face(true, immediately: true);
        var nearArm = FreeArm(Companion);
        Run(new BlockAnimation(1.1f, () =>
        {
            Turn(nearArm, 0.6f, -85);
            Turn(nearArm["Arm2"], 0.6f, 45);
        }));

        var farArm = FreeArm(Bearer);
        Run(new SequenceAnimation(
            new BlockAnimation(2.1f, () =>
            {
                Turn(farArm, 1, -130);
                Turn(farArm["Arm2"], 1, 35);
            }),
            new BlockAnimation(1, () => Turn(farArm["Arm2/Arm3/ArmThumb"], 0.4f, -35))));
    }

    /// <summary>Takes an alien's reaching arm from its animator and makes it bend the other way.</summary>
    private static Node FreeArm(Alien alien)
    {
        alien.animator.Enabled = false;
        // The flip is relative to the present scale, so a second call on the same alien would undo
        // the first.
        alien.frontRightArm.LocalScale *= new Vector2(-1, 1);
        return alien.frontRightArm;
    }

    private void Drain(Alien victim)
    {
        // The lift starts 1 second after Seize and lasts 10, so it ends as Drop begins, 11 seconds
        // after Seize. A longer lift would work against the fall.
        Run(new TranslateByAnimation(victim.Node, 10, new Vector2(0, DRAINED_HEIGHT), EasingCurve.EaseOutSine));
        Run(new ScaleAnimation(victim.shadow, 10, 0));
        Run(new SequenceAnimation(
            new BlockAnimation(4.5f, victim.Dissolve),
            new BlockAnimation(6, () =>
            {
                victim.Toggle(false);
                victim.RemoveAllGoo();
                victim.OrganLight.Restart(EMBER_INTENSITY, EMBER_INTENSITY);
                temple.ToggleParticleSystems(false);
            })));
    }

    private void Drop(Alien victim, Vector2 shadowScale)
    {
        // Gives the three figures back to the animators that ReachForVictim and FreeArm had
        // switched off to pose their limbs.
        Side.animator.Enabled = true;
        Companion.animator.Enabled = true;
        Bearer.animator.Enabled = true;
        foreach (var arm in victim.Arms)
        {
            arm.Active = false;
        }

        // The fall undoes the rise of 2500 and goes 660 further, 3160 in all. The small bounce of
        // 100 up and down adds nothing to that, so the husk rests 660 below where it floated.
        Run(new SequenceAnimation(
            new TranslateByAnimation(victim.Node, 10, new Vector2(0, -DRAINED_HEIGHT - FALLEN_DEPTH), EasingCurve.EaseInSine),
            new BlockAnimation(() => Play("AlienDropping", HapticType.LightImpact)),
            new TranslateByAnimation(victim.Node, 1, new Vector2(0, 100), EasingCurve.EaseOutSine),
            new TranslateByAnimation(victim.Node, 1, new Vector2(0, -100), EasingCurve.EaseInOutSine),
            new BlockAnimation(() =>
            {
                Play("AlienDropping", HapticType.SoftImpact, volumeMultiplier: 0.5f);
                victim.Lie(onFloor: true);
            })));
        // Six swings of 1.9 seconds take 11.4, enough to cover the 10 seconds of the fall and part
        // of the bounce.
        Run(Rock(victim.core, 1.9f, -15, 10, -20, 15, -12, 6));
        Run(new ScaleAnimation(victim.shadow, 10, 3, shadowScale.Y, 1));
    }

    private void GatherRound(Alien victim)
    {
        alienFlock.SortAliens();
        victim.shadow.SetSorting(null, -2000);
        // The husk lies 660 below its old floating height, so adding FALLEN_DEPTH measures from
        // that height again: one friend stops 250 below it, the other 125 above.
        var body = victim.Node.Position;

        // Beside it at its friend's own height, and above it for the bearer to reach down.
        var beside = body + new Vector2(600, FALLEN_DEPTH - 250);
        var above = body + new Vector2(-753, FALLEN_DEPTH + 125);
        // Two waypoints make the alien travel level at its present height first, and only then
        // rise or sink to its place.
        Companion.MoveTo(
            [beside with { Y = Companion.Node.Position.Y }, beside],
            1.5f,
            new BlockAnimation(() => Companion.Face(false, immediately: true)));
        Bearer.MoveTo(
            [above with { Y = Bearer.Node.Position.Y }, above],
            1.5f,
            new BlockAnimation(() => CarryAway(victim, above)));
    }

    private void CarryAway(Alien victim, Vector2 above)
    {
        // The callbacks below keep this alien itself, and so do not depend on what the flock holds
        // at that index later.
        var bearer = Bearer;
        bearer.Face(true, immediately: true);
        bearer.PickUp();
        var forearm = bearer.frontRightArm["Arm2/Arm3"];
        forearm.SetSorting(null, victim.core.Art().SortingOrder - 1, addValue: false);
        // Taken before the first Stoop changes them, so that the second can put the shadow back.
        var (shadowPlace, shadowScale) = (bearer.shadow.Position, bearer.shadow.LocalScale);
        // The target lies 785 above the husk, so 780 down from there puts the shadow 5 above the
        // husk's own height.
        Stoop(-300, above + new Vector2(0, -780), new(-12, 35));
        Run(new SequenceAnimation(
            new BlockAnimation(3, () =>
            {
                (alienHand, alienHeldObject, alienHeldObjectShadow) = (forearm["ArmHand"], victim.core, victim.shadow);
                // Needs the hand assigned just before. It records the offset between hand and husk
                // at the moment of the grasp, after the bearer has finished stooping.
                alienHandPositionDiff = alienHand.Position - victim.core.Position;
                victim.Lie(onFloor: false);
                bearer.Hold();
                Stoop(300, shadowPlace, shadowScale);
            }),
            new BlockAnimation(5, () =>
            {
                victim.shadow.SetParent(bearer.Node);
                bearer.shadow.SetParent(bearer.Node);
                Companion.MoveTo([Companion.Node.Position + OUT_OF_SIGHT], null);
                // The husk is hidden only once its bearer has arrived out of sight.
                bearer.MoveTo([bearer.Node.Position + OUT_OF_SIGHT], new BlockAnimation(() => victim.Node.Active = false));
            }),
            new BlockAnimation(5, androidZoomCamera.TakeOver),
            new BlockAnimation(5, () => androidTextConsole.Write(["AlienPlanet.Temple.Intro.1", "AlienPlanet.Temple.Intro.2"])),
            new BlockAnimation(2, SetAndroidRedEye),
            new BlockAnimation(4.5f, androidZoomOutCamera.TakeOver),
            new BlockAnimation(1, FinishAttack)));

        // Moves the bearer and its shadow together for 2.5 seconds, within the 3 that the sequence
        // waits before the grasp. The rise is relative, so the two calls, with -300 and 300, must
        // cancel out.
        void Stoop(float rise, Vector2 shadowTarget, Vector2 scale)
        {
            Run(new TranslateByAnimation(bearer.Node, 2.5f, new Vector2(0, rise)));
            Run(new TranslateToAnimation(bearer.shadow, 2.5f, shadowTarget));
            Run(new ScaleAnimation(bearer.shadow, 2.5f, scale.X, scale.Y, 1));
        }
    }

    private void FinishAttack()
    {
        StopSpaceshipParticleSystems();
        // The higher index goes first, so that taking out the bearer cannot shift the victim's
        // place.
        alienFlock.RemoveAlienAt(BEARER);

        // Left in the flock, the dead alien would be sent after the android at the end of every later walk.
        alienFlock.RemoveAlienAt(VICTIM);
        Enter(State.AndroidVsAndroid);
        StartAndroidVsAndroidIntroAnimation();
    }
}
