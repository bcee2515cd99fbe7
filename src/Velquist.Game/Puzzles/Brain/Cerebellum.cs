namespace Velquist.Game.Puzzles.Brain;

/// <summary>The wheel at the back of the android's skull. Once mended, it spins for as long as the android has power.</summary>
public sealed class Cerebellum : SceneObject
{
    private const float DEGREES_PER_SECOND = 20;

    public bool rotateAlways;

    /// <summary>Whether the player is turning it by hand.</summary>
    public bool isRotating;

    public void Toggle(bool rotating)
    {
        rotateAlways = rotating;
        if (rotating)
        {
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    public override void OnWorkingUpdate() => Node.LocalAngle += DEGREES_PER_SECOND * Clock.DeltaTime;

    protected override void OnStart() => Toggle(rotateAlways);
}
