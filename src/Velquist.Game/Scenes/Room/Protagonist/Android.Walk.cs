/*
 * Moves the android along a list of points, one working update at a time. WalkTo stores the walk
 * and heads for the first point, UpdateWalk advances and switches to the next point, and Arrive
 * stops and reports the end. Speed is a full pace times stepSpeedMultiplier, which OnStepStart and
 * OnStepEnd ramp up and down. The view is chosen anew for each point, so stride, speed and foot
 * offset depend on activeView.
 */
namespace Velquist.Game.Scenes.Room.Protagonist;

// Walking through a list of points, slowing into each footfall and pushing off again.
public sealed partial class Android
{
    private const float STEP_SPEED_RAMP = 4;
    private const float SIDE_FOOTFALL_SPEED = 0.6f;
    private const float FACING_FOOTFALL_SPEED = 0.5f;

    /// <summary>Walking into the picture or out of it covers less of the screen.</summary>
    private const float FACING_FORESHORTENING = 0.7f;

    /// <summary>
    /// Share of the full pace in use now. StopWalking sets it to 0, so the next walk starts from
    /// rest.
    /// </summary>
    public float stepSpeedMultiplier;

    private BlockAnimation? onWalkEndBlock;
    private Vector2[] walkPoints = [];
    private Vector2 walkPoint;
    private Vector2 direction;
    /// <summary>
    /// Distance to the current point at the last update. Growth against it shows that the point has
    /// been passed.
    /// </summary>
    private float previousDistance;
    private float durationMultiplier = 1;
    private float walkSpeedMultiplier = 1;
    private float targetStepSpeedMultiplier;
    private int pointIndex;
    private bool replaceView;
    private StepSpeedState stepSpeedState;

    public delegate void OnWalkStart(Vector2[] walkPoints);

    public delegate void OnWalkEnd(Vector2[] walkPoints);

    public event OnWalkStart? onWalkStart;

    public event OnWalkEnd? onWalkEnd;

    public enum State
    {
        Normal,
        Walking,
    }

    public enum StepSpeedState
    {
        None,
        Decreasing,
        Increasing,
    }

    public State state { get; private set; }

    /// <summary>Walks its feet through the points, in place of any walk under way.</summary>
    /// <param name="replaceView">Whether it may turn to face into the picture or out of it.</param>
    public void WalkTo(
        Vector2[] walkPoints,
        BlockAnimation? onWalkEnd = null,
        float durationMultiplier = 1,
        float walkSpeedMultiplier = 1,
        bool replaceView = true)
    {
        this.walkPoints = walkPoints;
        this.durationMultiplier = durationMultiplier;
        this.walkSpeedMultiplier = walkSpeedMultiplier;
        this.replaceView = replaceView;
        onWalkEndBlock = onWalkEnd;
        // An empty list counts as arriving at once: the end block and onWalkEnd still run, but
        // onWalkStart isn't raised.
        if (walkPoints.Length == 0)
        {
            Arrive();
            return;
        }

        // This must come before the state changes, because the walking animation starts here only
        // if the state isn't yet Walking or the view was replaced.
        HeadFor(0);
        state = State.Walking;
        handler.RegisterForWorkingUpdate(this);
        // From rest, a ramp of 4 a second reaches full pace in a quarter of a second.
        RampTo(1);
        onWalkStart?.Invoke(walkPoints);
    }

    /// <summary>Stands still where it is. A walk that is cut short this way reports no end.</summary>
    public void StopWalking()
    {
        activeView.Idle();
        state = State.Normal;
        stepSpeedMultiplier = 0;
        handler.UnregisterForWorkingUpdate(this);
    }

    public void ResetStepSpeedMultiplier(float stepSpeedMultiplier) => this.stepSpeedMultiplier = stepSpeedMultiplier;

    /// <summary>
    /// Works out which way the ramp must go by comparing the target with the current value; equal
    /// values end it.
    /// </summary>
    public void SetStepSpeedState() => stepSpeedState = targetStepSpeedMultiplier.CompareTo(stepSpeedMultiplier) switch
    {
        > 0 => StepSpeedState.Increasing,
        < 0 => StepSpeedState.Decreasing,
        _ => StepSpeedState.None,
    };

    public void OnStepStart(bool right)
    {
        Play(right ? "AndroidWalking1" : "AndroidWalking2");
        if (placeFootprints)
        {
            activeView.PlaceFootprint(right);
        }

        RampTo(1);
    }

    /// <summary>
    /// Slows for the footfall: from full pace the side view takes 0.1 seconds to reach 0.6, and a
    /// facing view 0.125 to reach 0.5.
    /// </summary>
    public void OnStepEnd() => RampTo(activeView == side ? SIDE_FOOTFALL_SPEED : FACING_FOOTFALL_SPEED);

    public override void OnWorkingUpdate() => UpdateWalk();

    private void UpdateWalk()
    {
        UpdateStepSpeed();
        var fullSpeed = activeView.stepDistance * walkSpeedMultiplier / durationMultiplier;
        var speed = fullSpeed * stepSpeedMultiplier;
        // The view gets the speed before foreshortening and scale, since those change the ground
        // covered on screen and not the pace of the legs.
        activeView.KeepPace(speed, fullSpeed);
        // A mirrored android has a negative X scale, so without Abs it would walk backwards. A
        // pace of 100 in a facing view at scale 0.5 becomes 100 * 0.7 * 0.5 = 35.
        speed *= (activeView == side ? 1 : FACING_FORESHORTENING) * Math.Abs(Node.LocalScale.X);
        Node.LocalPosition += direction.Normalized() * speed * Clock.DeltaTime;

        // A point counts as passed once it starts to fall behind; the small overshoot is kept.
        var distance = Vector2.Distance(walkPoint, Node.LocalPosition);
        // With 5 left and a step of 8, the distance drops to 3 and the walk goes on; the next step
        // makes it 11, so the point is passed. A point the android already stands on has a
        // previous distance of 0 and is passed at once.
        if (distance <= previousDistance && previousDistance > 0)
        {
            previousDistance = distance;
        }
        else if (pointIndex + 1 < walkPoints.Length)
        {
            HeadFor(pointIndex + 1);
        }
        else
        {
            Arrive();
        }
    }

    private void UpdateStepSpeed()
    {
        if (stepSpeedState == StepSpeedState.None)
        {
            return;
        }

        var change = STEP_SPEED_RAMP * Clock.DeltaTime;
        // Min and Max stop at the target itself, so the comparison afterwards finds them equal and
        // the ramp ends without swinging around it.
        stepSpeedMultiplier = stepSpeedState == StepSpeedState.Increasing
            ? Math.Min(targetStepSpeedMultiplier, stepSpeedMultiplier + change)
            : Math.Max(targetStepSpeedMultiplier, stepSpeedMultiplier - change);
        SetStepSpeedState();
    }

    private void RampTo(float target)
    {
        targetStepSpeedMultiplier = target;
        SetStepSpeedState();
    }

    private void HeadFor(int index)
    {
        pointIndex = index;
        // Points say where the feet go, so the offset from node to feet is taken off to get the
        // node's own goal.
        walkPoint = walkPoints[index] - GetWalkPositionDiff();
        direction = walkPoint - Node.LocalPosition;
        previousDistance = direction.Length();
        SetOrientationAndAnimation(direction);
    }

    private void SetOrientationAndAnimation(Vector2 direction)
    {
        // The side view needs more sideways than vertical movement. A tie such as (3, 3) gives the
        // back view, and no movement at all gives the front.
        var view = Math.Abs(direction.X) > Math.Abs(direction.Y) ? View.Side : direction.Y > 0 ? View.Back : View.Front;
        var replaced = replaceView && !activeView.carryingAlienHead && ReplaceView(view);
        // Runs after the view may have been replaced, because only the side view is mirrored; a
        // facing view is turned back to unmirrored.
        Mirror(activeView == side && direction.X <= 0);
        // A corner that keeps the same view doesn't call Walk, so the stride carries on unbroken.
        if (replaced || state != State.Walking)
        {
            activeView.Walk(walkSpeedMultiplier);
        }
    }

    private void Arrive()
    {
        // The end block may start another walk, and listeners must still hear of this one.
        var walked = walkPoints;
        // Stopping comes before the end block, or it would cancel a walk which that block starts.
        StopWalking();
        if (onWalkEndBlock is not null)
        {
            Run(onWalkEndBlock);
        }

        onWalkEnd?.Invoke(walked);
    }
}
