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

    /// <summary>
    /// The camera of the true picture. It may still be on its way from another shot (the cold intro pulls back from the
    /// necklace), so the ghost takes its framing from it rather than from the shot it is heading for, or it would
    /// show a second, differently sized film.
    /// </summary>
    public required Camera pictureCamera;

    private float initialVortexAngle;
    private float timeSinceStart;

    private VortexEffect vortex => field ??= ghostCamera.Node.Require<VortexEffect>();

    private VirtualCamera shot => field ??= Node.Require<VirtualCamera>();

    /// <summary>Where the true picture is looked at from: the live framing, at the depth of the shot.</summary>
    private Vector3 picture => new(pictureCamera.Node.Position, theatreCamera.Node.Position3.Z);

    public void Init()
    {
        initialVortexAngle = vortex.Angle;
        shot.Size = VIEW_SIZE;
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
        shot.Size = pictureCamera.Size;
        Node.Position3 = new(pictureCamera.Node.Position + displacement, 0);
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

        shot.Size = pictureCamera.Size;
        var way = picture - Node.Position3;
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
