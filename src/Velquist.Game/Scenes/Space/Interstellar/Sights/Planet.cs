namespace Velquist.Game.Scenes.Space.Interstellar.Sights;

/// <summary>
/// A planet of the dying sun. It swells on the near side of its orbit and dwindles on the far side. It tells the sides apart by
/// the signs of its place in the world, so the sun must stand at the origin.
/// </summary>
public sealed class Planet : DisappearingSpaceObject
{
    /// <summary>How far its sorting order rises when it comes in front of the sun.</summary>
    public const int ORDER_STEP = 50;

    private const float VANISHING_TIME_PER_SCALE = 12;
    private const float ATMOSPHERE_SIZE_PER_SCALE = 48;
    private const float MIN_SCALE_DECAY = 0.15f;
    private const float MAX_SCALE_DECAY = 0.9f;

    public required Node orbitingObject;
    public required float ellipseA;
    public required float ellipseB;

    /// <summary>The orbit's tilt in degrees; <see cref="angle"/> and <see cref="speed"/> are in radians.</summary>
    public required float orbitAngle;

    public required float speed;
    public required float angle;
    public bool behindOrbitingObject;
    public bool crossedCenter;
    public bool scaleAtmosphere;

    private float minScale = 0.02f;
    private float maxScale;
    private Vector2 previousLocalPosition;

    private ParticleEmitter atmosphere => field ??= Node["Atmosphere"].Require<ParticleEmitter>();

    /// <summary>Its night side and lit rim, drawn with the light on the right, so that they turn to face the sun.</summary>
    private Node shade => field ??= Node["Shade"];

    /// <summary>The globe and its parts, which all change sides together.</summary>
    private PictureRenderer[] pictures => field ??= [.. Node.AllBelow<PictureRenderer>()];

    private float Growth => (behindOrbitingObject, crossedCenter) switch
    {
        (false, false) => 0.2f,
        (false, true) => -0.2f,
        (true, false) => -0.6f,
        (true, true) => 0.1f,
    };

    public override void Appear()
    {
        base.Appear();
        handler.RegisterForWorkingUpdate(this);
    }

    public override void Disappear()
    {
        base.Disappear();
        Run(new ScaleAnimation(Node, Node.LocalScale.X * VANISHING_TIME_PER_SCALE, 0));
    }

    public override void OnWorkingUpdate()
    {
        angle = Orbited(angle, speed);
        var offset = OnEllipse(ellipseA, ellipseB, angle);
        Node.Position = orbitingObject.Position + offset.Rotated(orbitAngle);
        TrackSides(orbitingObject.Position + offset);
        shade.Angle = (orbitingObject.Position - Node.Position).Angle();
        Resize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        maxScale = Node.LocalScale.X;
    }

    private void TrackSides(Vector2 localPosition)
    {
        if ((localPosition.X >= 0) != (previousLocalPosition.X >= 0))
        {
            crossedCenter = !crossedCenter;
        }

        if ((localPosition.Y >= 0) != (previousLocalPosition.Y >= 0))
        {
            crossedCenter = false;
            behindOrbitingObject = !behindOrbitingObject;
            foreach (var picture in pictures)
            {
                picture.SortingOrder += behindOrbitingObject ? -ORDER_STEP : ORDER_STEP;
            }
        }

        previousLocalPosition = localPosition;
    }

    private void Resize()
    {
        // The upper limit decays faster than the lower one, and in the end passes it.
        var scale = MathF.Max(minScale, MathF.Min(maxScale, Node.LocalScale.X + (Growth * Clock.DeltaTime)));
        Node.LocalScale3 = new(scale);
        if (scaleAtmosphere)
        {
            atmosphere.StartSize = scale * ATMOSPHERE_SIZE_PER_SCALE;
        }

        if (state == State.Disappearing)
        {
            minScale -= MIN_SCALE_DECAY * minScale * Clock.DeltaTime;
            maxScale -= MAX_SCALE_DECAY * maxScale * Clock.DeltaTime;
        }
    }
}
