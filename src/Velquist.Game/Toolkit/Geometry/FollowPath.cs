namespace Velquist.Game.Toolkit.Geometry;

/// <summary>
/// Moves a node along a list of points and says when it passes the last. With <see cref="cachePoints"/> it hops along evenly
/// spaced points on the physics clock, so that races between followers always come out the same.
/// </summary>
public class FollowPath : SceneObject, IPhysicsStepHook
{
    /// <summary>A move of more than this many steps is a jump, not travel.</summary>
    private const float JUMP_STEPS = 3;

    /// <summary>The node that moves. The points are its local positions.</summary>
    public required Node followTransform;

    /// <summary>The children of this node, unless another source is given.</summary>
    public FollowPathSource? source;

    /// <summary>Units per sixtieth of a second.</summary>
    public float followSpeed;

    public bool cachePoints;

    /// <summary>The spacing of <see cref="cachedPoints"/>.</summary>
    public float cacheFollowSpeed = 0.09f;

    /// <summary>Cached points passed in each physics step.</summary>
    public int cachedPointSpeed;

    /// <summary>The point that the follower is heading for, or the cached point that it stands on.</summary>
    public int pointIndex;

    /// <summary>Whether the end of the path calls <see cref="Reset"/>, or switches the follower off.</summary>
    public bool reset = true;

    public bool threeDee;
    public State state;

    private int initialCachedPointSpeed;
    private float previousDistance = float.MaxValue;
    private bool laidOut;

    public event Action<FollowPath>? onPathEnd;

    public enum State
    {
        Normal,
        Resetting,
        Off,
    }

    public List<Vector3> points { get; } = [];

    public List<Vector3> cachedPoints { get; } = [];

    protected float initialFollowSpeed { get; private set; }

    private bool IsPastTheEnd => pointIndex >= (cachePoints ? cachedPoints : points).Count;

    /// <summary>Stops the follower. Subclasses bring it back to the start.</summary>
    public virtual void Reset() => SetState(State.Resetting);

    public virtual void Turn(bool on) => SetState(on ? State.Normal : State.Off);

    public void SetState(State state)
    {
        LayOutOnce();
        this.state = state;
        if (state == State.Normal && IsPastTheEnd)
        {
            Rewind();
        }

        if (state == State.Normal && !cachePoints && points.Count > 0)
        {
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    public void ResetPosition()
    {
        if (points.Count > 0)
        {
            followTransform.LocalPosition3 = points[0];
            OnJumped();
        }
    }

    public void ResetFollowSpeed()
    {
        LayOutOnce();
        (followSpeed, cachedPointSpeed) = (initialFollowSpeed, initialCachedPointSpeed);
    }

    public override void OnWorkingUpdate()
    {
        if (IsPastTheEnd)
        {
            PathEnd();
            return;
        }

        var target = points[pointIndex];
        var step = followSpeed * Clock.FRAMES_PER_SECOND * Clock.DeltaTime;
        var offset = target - followTransform.LocalPosition3;
        var distance = threeDee ? offset.Length() : offset.XY().Length();
        if (distance >= step && distance <= previousDistance)
        {
            previousDistance = distance;
            followTransform.LocalPosition3 += step * Direction(pointIndex > 0 ? points[pointIndex - 1] : points[^1], target);
            return;
        }

        Land(target, step);
        previousDistance = float.MaxValue;
        pointIndex++;
        if (IsPastTheEnd)
        {
            PathEnd();
        }
    }

    public void OnPhysicsStep()
    {
        if (!cachePoints || state != State.Normal || cachedPoints.Count == 0)
        {
            return;
        }

        pointIndex += cachedPointSpeed;
        if (IsPastTheEnd)
        {
            PathEnd();
        }
        else
        {
            Land(cachedPoints[pointIndex], cachedPointSpeed * cacheFollowSpeed);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LayOutOnce();
    }

    protected override void OnStart() => SetState(state);

    /// <summary>Reads the points: at creation, or earlier if the path is switched before its node has woken.</summary>
    protected virtual void LayOut()
    {
        (initialFollowSpeed, initialCachedPointSpeed) = (followSpeed, cachedPointSpeed);
        source ??= Node.Attach(new FollowPathSourceChildren());
        source.Fill(points);
        ResetPosition();
        if (cachePoints && points.Count > 0)
        {
            CachePoints();
        }
    }

    protected virtual void OnJumped()
    {
    }

    /// <summary>Puts the follower on the first point, heading for the second.</summary>
    protected void Rewind()
    {
        pointIndex = 1;
        previousDistance = float.MaxValue;
        ResetPosition();
    }

    private static Vector3 Direction(Vector3 from, Vector3 to) => from == to ? Vector3.Zero : Vector3.Normalize(to - from);

    private void LayOutOnce()
    {
        if (!laidOut)
        {
            laidOut = true;
            LayOut();
        }
    }

    // The running point is not snapped to the corners: it carries over into the next segment from wherever it stopped.
    private void CachePoints()
    {
        var running = points[0];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var previous = float.MaxValue;
            while ((to - running).XY().Length() is var distance && distance > cacheFollowSpeed && distance < previous)
            {
                cachedPoints.Add(running);
                previous = distance;
                running += cacheFollowSpeed * Direction(from, to);
            }
        }
    }

    private void Land(Vector3 point, float step)
    {
        var jumped = Vector2.Distance(followTransform.LocalPosition, point.XY()) > JUMP_STEPS * step;
        followTransform.LocalPosition3 = point;
        if (jumped)
        {
            OnJumped();
        }
    }

    private void PathEnd()
    {
        if (reset)
        {
            Reset();
        }
        else
        {
            SetState(State.Off);
        }

        onPathEnd?.Invoke(this);
    }
}
