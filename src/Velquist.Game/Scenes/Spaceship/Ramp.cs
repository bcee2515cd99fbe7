/*
 * Hauls the deck to its level pose in two overlaid sets of tweens: Rise starts the halfway heave
 * at once and the level one later, and each Heave moves the deck, both pistons and the holder
 * together. While state is being restored, Rise writes the end pose directly, without sound or
 * haptics. The front piston's foot is not in Pose, because it travels only once, during the first
 * heave.
 */
namespace Velquist.Game.Scenes.Spaceship;

/// <summary>The deck that the ship stands on, and the hoist that hauls it level in two heaves.</summary>
public sealed class Ramp : SceneObject
{
    private const float HEAVE_TIME = 2;
    private const float SECOND_HEAVE_DELAY = 2.5f;

    private static readonly Vector2 pistonFoot = new(2328, -428);
    private static readonly Pose halfway = new(Tilt: -10, PistonAngle: -35, Extension: new(0, 50), Holder: new(1604.8f, 827.7f));
    private static readonly Pose level = new(Tilt: 0, PistonAngle: -30, Extension: new(0, 550), Holder: new(1930.8f, 1008.7f));

    public required Node pistonFront;
    public required Node pistonBack;
    public required Node holder;

    public void Rise()
    {
        if (RestoringState)
        {
            Node.LocalAngle = level.Tilt;
            pistonFront.LocalAngle = level.PistonAngle;
            pistonFront.LocalPosition = pistonFoot;
            pistonBack.LocalPosition = level.Extension;
            holder.LocalPosition = level.Holder;
            return;
        }

        Run(new TranslateLocalToAnimation(pistonFront, HEAVE_TIME, pistonFoot));
        Heave("SpaceshipRamp1", halfway);
        // The first heave ends after 2 s, so the deck rests for 0.5 s and is level after about 4.5
        // s. A delay below HEAVE_TIME would leave two tweens pulling at the same nodes.
        Run(new BlockAnimation(SECOND_HEAVE_DELAY, () => Heave("SpaceshipRamp2", level)));
    }

    private void Heave(string sound, Pose pose)
    {
        Play(sound);
        Haptics.Play(HapticType.MediumImpact);
        Run(new RotateSlerpToAnimation(Node, HEAVE_TIME, Angles.AboutZ(pose.Tilt)));
        Run(new RotateSlerpToAnimation(pistonFront, HEAVE_TIME, Angles.AboutZ(pose.PistonAngle)));
        Run(new TranslateLocalToAnimation(pistonBack, HEAVE_TIME, pose.Extension));
        Run(new TranslateLocalToAnimation(holder, HEAVE_TIME, pose.Holder));
    }

    private sealed record Pose(float Tilt, float PistonAngle, Vector2 Extension, Vector2 Holder);
}
