namespace Velquist.Game.Scenes.Spaceship;

/// <summary>
/// Leans the android's torso and head while it stands at the ship's console, over what its animator has posed: the idle
/// never turns them, but the animator writes their angles in every frame. Once it has eased back upright it lets go.
/// </summary>
public sealed class ConsoleLean : Component, ILateFrameHook
{
    /// <summary>Degrees a second, so that the largest lean takes about the time of a reach.</summary>
    private const float TURN_SPEED = 22;

    public required Node torso;
    public required Node head;

    /// <summary>The angles to lean to, counter-clockwise as the camera sees its back; zero is upright.</summary>
    public (float Torso, float Head) target;

    private (float Torso, float Head) now;

    public void OnLateFrame()
    {
        if (now == default && target == default)
        {
            return;
        }

        var step = TURN_SPEED * Clock.DeltaTime;
        now = (Toward(now.Torso, target.Torso, step), Toward(now.Head, target.Head, step));
        (torso.LocalAngle, head.LocalAngle) = now;
    }

    private static float Toward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);
}
