namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>A second, twisted view of the film that slips out of register and swims back, as old stock does.</summary>
public sealed class TheatreGhostCamera : SceneObject
{
    public const float VIEW_SIZE = 16;

    private const float HOLD_TIME = 0.2f;
    private const float RETURN_SPEED = 10;
    private const float VORTEX_DECAY = 0.97f;
    private const float HOME_SQUARED_DISTANCE = 20;

    public required Camera ghostCamera;
    public required VirtualCamera theatreCamera;

    private float initialVortexAngle;
    private float timeSinceStart;

    private VortexEffect vortex => field ??= ghostCamera.Node.Require<VortexEffect>();

    public void Init()
    {
        initialVortexAngle = vortex.Angle;
        Node.Require<VirtualCamera>().Size = VIEW_SIZE;
    }

    public void Toggle(bool active)
    {
        if (active)
        {
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    /// <summary>The ghost starts at depth 0, so it shows for as long as it takes to get back to the true view's depth.</summary>
    public void Displace(Vector2 displacement, float vortexAngle)
    {
        ghostCamera.Node.Active = true;
        Node.Position3 = new(theatreCamera.Node.Position + displacement, 0);
        theatreCamera.Enabled = false;
        vortex.Angle = vortexAngle;
        timeSinceStart = 0;
    }

    public void Reset()
    {
        theatreCamera.Enabled = true;
        Node.Position3 = theatreCamera.Node.Position3;
        vortex.Angle = initialVortexAngle;
        ghostCamera.Node.Active = false;
    }

    public override void OnWorkingUpdate()
    {
        timeSinceStart += Clock.DeltaTime;
        if (timeSinceStart > HOLD_TIME)
        {
            theatreCamera.Enabled = true;
        }

        var way = theatreCamera.Node.Position3 - Node.Position3;
        if (way.LengthSquared() < HOME_SQUARED_DISTANCE)
        {
            Reset();
            return;
        }

        Node.Position3 += Vector3.Normalize(way) * RETURN_SPEED * Clock.DeltaTime;
        if (MathF.Abs(vortex.Angle) > initialVortexAngle)
        {
            vortex.Angle = MathF.Max(initialVortexAngle, vortex.Angle * VORTEX_DECAY);
        }
    }
}
