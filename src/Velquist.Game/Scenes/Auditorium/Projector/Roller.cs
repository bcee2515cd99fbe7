using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>A roller or a reel, and how the film lies round it. Points are in the world, angles in degrees.</summary>
public sealed class Roller : SceneObject
{
    private const float IDLE_ROTATION_SPEED = 60;
    private const float MIN_BEND = 10;

    /// <summary>The bend is measured this share of the radius to either side of the entry.</summary>
    private const float BEND_PROBE = 0.1f;

    private static readonly Vector2 TRAIL_POSITION = new(4.12f);

    public required Template<TrailRenderer> rotationTrail;

    /// <summary>For a reel: a point on the film that comes into it.</summary>
    public Vector2? fixedPreviousPoint;

    /// <summary>For a reel: the only way the film can go round it.</summary>
    public Winding fixedWinding;

    /// <summary>A roller that spins from the start must be wound the same way.</summary>
    public Winding rotating;
    public Winding winding;

    private float rotationSpeed = IDLE_ROTATION_SPEED;

    public float radius => Node.Require<CircleCollider>().Radius * Node.LocalScale.X;

    public float entryAngle { get; private set; }

    public float exitAngle { get; private set; }

    public Vector2 entryPoint => RimAt(entryAngle);

    public Vector2 exitPoint => RimAt(exitAngle);

    public Vector2 Center => Node.Position;

    public CircuitTexture Circuit => Node["Light"].Require<CircuitTexture>();

    public bool IsWoundWrongWay => (int)rotating * (int)winding < 0;

    /// <summary>Whether the film has been pulled back so far that it leaves before it has arrived.</summary>
    public bool HasSlipped => (exitAngle - entryAngle) * -(int)winding is (>= 5 and <= 40) or (>= -350 and <= -330);

    public Vector2 RimAt(float angle) => Center + (radius * Angles.Direction(angle));

    public void Init()
    {
        SetFixedEntryElements();
        if (rotating != Winding.None)
        {
            StartRotating();
        }
    }

    /// <summary>Brings the film into a reel from that point, not yet wrapped round it at all.</summary>
    public void FeedFrom(Vector2 point)
    {
        fixedPreviousPoint = point;
        SetFixedEntryElements();
    }

    /// <summary>Lets the film enter on the side on which that stretch passes.</summary>
    public void SetEntryPoint(Vector2 startPoint, Vector2 touchPoint)
    {
        var left = (startPoint - Center).Angle() + 90;
        var closest = LineUtils.GetClosestPointOnLineSegment(startPoint, touchPoint, Center);
        entryAngle = Angles.Normalize(Vector2.Dot(closest - Center, Angles.Direction(left)) >= 0 ? left : left + 180);
    }

    /// <summary>Lets the film leave along the tangent to a point. False without a winding, or for a point inside.</summary>
    public bool SetExitPoint(Vector2 nextLinkedPoint)
    {
        var way = nextLinkedPoint - Center;
        if (winding == Winding.None || way.Length() < radius)
        {
            return false;
        }

        exitAngle = Angles.Normalize(way.Angle() - ((int)winding * float.RadiansToDegrees(MathF.Acos(radius / way.Length()))));
        return true;
    }

    /// <summary>Takes the winding from the way the film passes the entry. False if it does not pass it.</summary>
    public bool SetLinkedClockwise(Vector2 previousPoint, Vector2 nextPoint)
    {
        var bend = Angles.Delta(AngleJustTowards(previousPoint), AngleJustTowards(nextPoint));
        if (MathF.Abs(bend) <= MIN_BEND)
        {
            return false;
        }

        winding = bend < 0 ? Winding.Clockwise : Winding.Anticlockwise;
        return true;
    }

    public void StartCompleteRotation()
    {
        rotationSpeed = ProjectorPanel.COMPLETE_ROTATION_SPEED;
        rotating = winding;
        StartRotating();
    }

    public void StopCompleteRotation()
    {
        rotating = Winding.None;
        foreach (var trail in Node.AllBelow<TrailRenderer>())
        {
            Run(new TrailRendererTimeAnimation(trail, 0.5f, 0));
        }

        handler.UnregisterForWorkingUpdate(this);
    }

    public override void OnWorkingUpdate() => Node.LocalAngle += (int)rotating * rotationSpeed * Clock.DeltaTime;

    private void SetFixedEntryElements()
    {
        winding = fixedWinding;
        if (fixedPreviousPoint is { } previous)
        {
            exitAngle = entryAngle = Angles.Normalize((previous - Center).Angle() + (90 * (int)winding));
        }
    }

    private void StartRotating()
    {
        handler.RegisterForWorkingUpdate(this);
        if (Node.Find("Back") is { } back)
        {
            back.SetParent(Node.Parent);
            rotationTrail.Instantiate(Node).Node.LocalPosition = -TRAIL_POSITION;
            rotationTrail.Instantiate(Node).Node.LocalPosition = TRAIL_POSITION;
        }
    }

    private float AngleJustTowards(Vector2 point) =>
        (Angles.Direction(entryAngle) + (BEND_PROBE * (point - entryPoint).Normalized())).Angle();
}
