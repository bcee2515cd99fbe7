namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>Where a foot of the side rig is. Posing feet, not knees, is what keeps them planted.</summary>
/// <param name="X">The ankle's distance ahead of the standing hips, were the foot flat.</param>
/// <param name="Lift">Its height off the ground.</param>
/// <param name="Pitch">Degrees by which it rolls back on its heel or, when negative, forward on its ball.</param>
internal readonly record struct Foot(float X, float Lift = 0, float Pitch = 0)
{
    private const float ANKLE_HEIGHT = 36;
    private const float TOES_STRAIGHT_LIFT = 30;
    private const float MAX_TOE_BEND = 60;

    private static readonly Vector2 HEEL = new(-24, -ANKLE_HEIGHT);
    private static readonly Vector2 BALL = new(48, -30);

    public Vector2 Ankle
    {
        get
        {
            var pivot = Pitch > 0 ? HEEL : BALL;
            return new Vector2(X, ANKLE_HEIGHT + Lift) + pivot - pivot.Rotated(Pitch);
        }
    }

    /// <summary>The toes stay flat on the ground while the heel rises, and straighten in the air.</summary>
    public float ToeBend => Math.Clamp(-Pitch, 0, MAX_TOE_BEND) * Math.Clamp(1 - (Lift / TOES_STRAIGHT_LIFT), 0, 1);
}
