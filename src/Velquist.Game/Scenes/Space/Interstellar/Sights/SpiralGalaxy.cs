/*
 * Turns the children of armParent on every update from OnStart on, and lets them die out once the
 * state is Disappearing. The inherited Disappear merely sets that state, so the update has to look
 * for it, and then brakes the turning and cuts the emitters' rates.
 */
namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>A galaxy that turns, and then stops making stars.</summary>
public sealed class SpiralGalaxy : DisappearingSpaceObject
{
    public const string CORE = "Core";
    public const int MAIN_ARMS = 4;

    private const float PAN_DURATION = 38;
    private const float BRAKING = 0.05f;
    private const float MINOR_ARM_PACE = 0.45f;
    private const float CORE_DECLINE_PER_FRAME = 1.5f;
    private const float ARM_DECLINE_PER_FRAME = 2;

    private static readonly Vector2 PAN = new(7200, 1000);

    public required Node armParent;

    /// <summary>Degrees a second.</summary>
    private float rotationSpeed = -28;

    public override void Appear()
    {
        base.Appear();
        Run(new TranslateByAnimation(camera?.Node, PAN_DURATION, PAN, EasingCurve.EaseOutSine));
    }

    public override void OnWorkingUpdate()
    {
        if (state == State.Disappearing)
        {
            // The speed is negative, so braking adds to it, and the cap at 0 keeps the turn from
            // reversing. From -28 that takes 560 seconds.
            rotationSpeed = MathF.Min(0, rotationSpeed + (BRAKING * Clock.DeltaTime));
        }

        for (var index = 0; index < armParent.Children.Count; index++)
        {
            var arm = armParent.Children[index];
            // Child order matters: the first four turn at the full 28 degrees a second, later ones
            // at 28 * 0.45 = 12.6.
            arm.LocalAngle += rotationSpeed * (index < MAIN_ARMS ? 1 : MINOR_ARM_PACE) * Clock.DeltaTime;
            if (state == State.Disappearing)
            {
                arm.Require<ParticleEmitter>().Rate -= arm.Name == CORE ? CORE_DECLINE_PER_FRAME : ARM_DECLINE_PER_FRAME;
            }
        }
    }

    protected override void OnStart() => handler.RegisterForWorkingUpdate(this);
}
