using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship;

// The boarding lift: a hatch, three rails that telescope one after another, and the platform.
public sealed partial class Spaceship
{
    private const float OPEN_HATCH_ANGLE = -120;
    private const float RAIL_TIME = 0.6f;

    public required Node bottomDoor;
    public required Node liftRail1;
    public required Node liftRail2;
    public required Node liftRail3;
    public required Node liftBase;

    /// <summary>Where the launch site has one: a cyan mark on the lowered platform, for the android to board by.</summary>
    public CircuitTexture? boardingMark;

    /// <summary>From the outermost rail to the platform.</summary>
    private (Node Part, Vector2 Raised, Vector2 Lowered)[] LiftStages =>
    [
        (liftRail1, new(-8, -10), new(-8, -97)),
        (liftRail2, Vector2.Zero, new(0, -58)),
        (liftRail3, Vector2.Zero, new(0, -57)),
        (liftBase, Vector2.Zero, new(0, -55)),
    ];

    public void LowerLift()
    {
        if (RestoringState)
        {
            bottomDoor.LocalAngle = OPEN_HATCH_ANGLE;
            Array.ForEach(LiftStages, stage => stage.Part.LocalPosition = stage.Lowered);
            boardingMark?.Turn(true);
            return;
        }

        Play("SpaceshipLiftLower");
        Haptics.Play(HapticType.HeavyImpact);
        Run(new SequenceAnimation(
        [
            Swing(bottomDoor, OPEN_HATCH_ANGLE),
            .. LiftStages.Select(stage => Telescope(stage.Part, stage.Lowered)),
            new BlockAnimation(() => boardingMark?.Turn(true)),
        ]));
    }

    public void RaiseLift()
    {
        boardingMark?.Turn(false);
        Play("SpaceshipLiftRaise");
        Haptics.Play(HapticType.MediumImpact);
        Run(new SequenceAnimation(
            [.. LiftStages.Reverse().Select(stage => Telescope(stage.Part, stage.Raised)), Swing(bottomDoor, 0)]));
    }

    private static SequenceAnimation Telescope(Node part, Vector2 target) =>
        new(new TranslateLocalToAnimation(part, RAIL_TIME, target), Pause());
}
