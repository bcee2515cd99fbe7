/*
 * Folds and unfolds the landing legs with timed joint swings, or puts them away at once through
 * StowLegs. RaiseLegs starts both left legs and the right one together, folds the center leg last
 * and sets the ship hovering meanwhile; LowerLegs brings the center leg down first and then the
 * others. Swings go to absolute angles, but the center leg slides by a relative offset, so raising
 * and lowering must alternate or that leg drifts.
 */
namespace Velquist.Game.Scenes.Spaceship;

// The landing legs, joint by joint. Every joint stands at angle 0.
public sealed partial class Spaceship
{
    /// <summary>The tag of the endless hover that <see cref="RaiseLegs"/> starts. Stop it before moving the ship.</summary>
    public const string HOVER_TAG = "float";

    private const float JOINT_TIME = 1;
    private const float CLAW_TIME = 0.5f;
    private const float JOINT_PAUSE = 0.15f;
    private const float FOLDED_RIGHT_CLAW = 130;
    private const float FOLDED_RIGHT_RAM = -170;
    private const float FOLDED_RIGHT_RAM_TOP = -10;
    private const float FOLDED_RIGHT_BOTTOM = -160;
    private const float FOLDED_CENTER = -88;
    /// <summary>
    /// The right leg's top ram swings out to this angle before the claw and the lower ram move, in
    /// both directions, and only then goes on to its final -10 or 0.
    /// </summary>
    private const float CLEARING_RIGHT_RAM_TOP = 40;
    private const float HOVER_HEIGHT = 20;
    private const float BOB_DEPTH = 10;
    private const float BOB_TIME = 0.5f;
    private const float BOB_PAUSE = 0.2f;

    private static readonly Vector2 legCenterOffset = new(7, -10);

    public required Node legCenter;
    public required LeftLeg legLeftFront;
    public required LeftLeg legLeftBack;
    public required Node legRightBottom;
    public required Node legRightHydraulicTopClaw;
    public required Node legRightHydraulicBottomClaw;
    public required Node legRightClaw;

    /// <summary>
    /// The right leg and center leg take about 4.85 s: four swings of 0.5 s with pauses of 0.15
    /// make 2.6, the right bottom joint adds 1.25, and the center leg 1. Hover starts in the same
    /// call, so the ship lifts while its joints still fold.
    /// </summary>
    public void RaiseLegs(bool playFX)
    {
        RaiseLeftLeg(playFX, legLeftFront);
        RaiseLeftLeg(playFX, legLeftBack);
        Run(new SequenceAnimation(
            Clank(playFX, 1), Swing(legRightHydraulicTopClaw, CLEARING_RIGHT_RAM_TOP, CLAW_TIME), Pause(),
            Clank(playFX, 2), Swing(legRightClaw, FOLDED_RIGHT_CLAW, CLAW_TIME), Pause(),
            Clank(playFX, 3), Swing(legRightHydraulicBottomClaw, FOLDED_RIGHT_RAM, CLAW_TIME), Pause(),
            Clank(playFX, 4), Swing(legRightHydraulicTopClaw, FOLDED_RIGHT_RAM_TOP, CLAW_TIME), Pause(),
            Clank(playFX, 5), Swing(legRightBottom, FOLDED_RIGHT_BOTTOM), new DelayAnimation(0.25f),
            Clank(playFX, 1), Alongside(SlideCenterLeg(legCenterOffset)), Swing(legCenter, FOLDED_CENTER)));
        Hover();
    }

    /// <summary>
    /// The block that starts the left legs does not wait for them, so they unfold alongside the
    /// right leg. The hover goes on until the caller stops it by HOVER_TAG.
    /// </summary>
    public void LowerLegs(bool playFX) => Run(new SequenceAnimation(
        Clank(playFX, 1), Alongside(SlideCenterLeg(-legCenterOffset)), Swing(legCenter, 0),
        new BlockAnimation(() =>
        {
            LowerLeftLeg(playFX, legLeftFront);
            LowerLeftLeg(playFX, legLeftBack);
        }),
        Clank(playFX, 3), Swing(legRightBottom, 0), Pause(),
        Clank(playFX, 2), Swing(legRightHydraulicTopClaw, CLEARING_RIGHT_RAM_TOP, CLAW_TIME), Pause(),
        Clank(playFX, 1), Swing(legRightHydraulicBottomClaw, 0, CLAW_TIME), Pause(),
        Clank(playFX, 4), Swing(legRightClaw, 0, CLAW_TIME), Pause(),
        Clank(playFX, 5), Swing(legRightHydraulicTopClaw, 0, CLAW_TIME)));

    /// <summary>
    /// Puts the legs at once where <see cref="RaiseLegs"/> leaves them, for a ship that is first seen in flight.
    /// </summary>
    public void StowLegs()
    {
        foreach (var leg in new[] { legLeftFront, legLeftBack })
        {
            leg.Bottom.LocalAngle = LeftLeg.FOLDED_BOTTOM;
            leg.BottomClaw2.LocalAngle = LeftLeg.FOLDED_CLAW_2;
            leg.BottomHydraulicClaw2Top.LocalAngle = LeftLeg.FOLDED_RAM_TOP;
            leg.BottomHydraulicClaw2.LocalAngle = leg.HydraulicClaw1.LocalAngle = LeftLeg.FOLDED_RAM;
            leg.Claw1.LocalAngle = LeftLeg.FOLDED_CLAW_1;
        }

        legRightClaw.LocalAngle = FOLDED_RIGHT_CLAW;
        legRightHydraulicBottomClaw.LocalAngle = FOLDED_RIGHT_RAM;
        legRightHydraulicTopClaw.LocalAngle = FOLDED_RIGHT_RAM_TOP;
        legRightBottom.LocalAngle = FOLDED_RIGHT_BOTTOM;
        legCenter.LocalAngle = FOLDED_CENTER;
        // Added to the position, where the angles above are set: a second call would shift the leg
        // by another (7, -10).
        legCenter.LocalPosition += legCenterOffset;
    }

    private static RotateSlerpToAnimation Swing(Node joint, float angle, float duration = JOINT_TIME) =>
        new(joint, duration, Angles.AboutZ(angle));

    private static DelayAnimation Pause() => new(JOINT_PAUSE);

    /// <summary>
    /// Claw 2 and its two rams swing together for 1 s, and the shin follows after 0.15 s. The other
    /// ram and claw 1 move one after the other in the same 2.15 s, so both halves finish together.
    /// </summary>
    private void RaiseLeftLeg(bool playFX, LeftLeg leg)
    {
        Run(Swing(leg.BottomHydraulicClaw2Top, LeftLeg.FOLDED_RAM_TOP));
        Run(Swing(leg.BottomHydraulicClaw2, LeftLeg.FOLDED_RAM));
        Run(new SequenceAnimation(
            Clank(playFX, 2), Swing(leg.BottomClaw2, LeftLeg.FOLDED_CLAW_2), Pause(),
            Clank(playFX, 4), Swing(leg.Bottom, LeftLeg.FOLDED_BOTTOM)));
        Run(new SequenceAnimation(
            Swing(leg.HydraulicClaw1, LeftLeg.FOLDED_RAM), Pause(), Swing(leg.Claw1, LeftLeg.FOLDED_CLAW_1)));
    }

    private void LowerLeftLeg(bool playFX, LeftLeg leg)
    {
        Run(new SequenceAnimation(
            Clank(playFX, 3), Swing(leg.Bottom, 0), Pause(),
            Clank(playFX, 1), Alongside(Swing(leg.BottomClaw2, 0)), Alongside(Swing(leg.BottomHydraulicClaw2Top, 0)),
            Swing(leg.BottomHydraulicClaw2, 0)));
        Run(new SequenceAnimation(Swing(leg.Claw1, 0), Pause(), Clank(playFX, 4), Swing(leg.HydraulicClaw1, 0)));
    }

    private void Hover()
    {
        // The distances follow the ship's size: at scale 0.5 it rises 10 and bobs by 5. Each bob
        // goes down and back up by the same amount, so repeating it does not carry the ship away.
        var up = Vector2.UnitY * Node.LocalScale.X;
        var bob = new SequenceAnimation(
            repeat: true,
            new TranslateByAnimation(Node, BOB_TIME, -BOB_DEPTH * up), new DelayAnimation(BOB_PAUSE),
            new TranslateByAnimation(Node, BOB_TIME, BOB_DEPTH * up), new DelayAnimation(BOB_PAUSE));
        Run(new SequenceAnimation(new TranslateByAnimation(Node, JOINT_TIME, HOVER_HEIGHT * up), bob) { tag = HOVER_TAG });
    }

    private TranslateLocalByAnimation SlideCenterLeg(Vector2 offset) => new(legCenter, JOINT_TIME, offset);

    /// <summary>A step that starts an animation and moves on without waiting for it.</summary>
    private BlockAnimation Alongside(GenericAnimation animation) => new(() => Run(animation));

    /// <summary>
    /// Gives null when playFX is off, so a sequence that takes a clank must accept a null step.
    /// </summary>
    private BlockAnimation? Clank(bool playFX, int number) => playFX ? new(() => Play($"SpaceshipLeg{number}")) : null;
}
