namespace Velquist.Game.Scenes.Spaceship;

/// <summary>
/// The joints of one of the two legs under the ship's tail: the shin, its two claws, and the rams that work them.
/// </summary>
public sealed record LeftLeg(
    Node Bottom, Node BottomClaw2, Node BottomHydraulicClaw2Top, Node BottomHydraulicClaw2, Node HydraulicClaw1, Node Claw1)
{
    public const float FOLDED_BOTTOM = -145;
    public const float FOLDED_CLAW_1 = 95;
    public const float FOLDED_CLAW_2 = -120;
    public const float FOLDED_RAM = 160;
    public const float FOLDED_RAM_TOP = -145;
}
