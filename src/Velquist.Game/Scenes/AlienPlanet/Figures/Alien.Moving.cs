namespace Velquist.Game.Scenes.AlienPlanet.Figures;

// Gliding and turning round.
public sealed partial class Alien
{
    private const string MOVE_TAG = "move";
    private const float SPEED = 900;
    private const float COASTING_DISTANCE = 800;
    private const float MIN_TURN_DISTANCE = 50;
    private const float TURN_DELAY = 0.5f;

    public float durationMultiplier = 1;

    /// <summary>Where it stood before it stepped out of the android's way. The flock keeps this.</summary>
    public Vector2? positionBeforeAndroidMoved;

    private Vector2[] movePoints = [];
    private float timeSinceLastFace;
    private bool faceRight;
    private bool faceImmediately;

    /// <summary>True to the very end of a move, although the last stretch is made in the idle pose.</summary>
    public bool IsOnTheMove => GetAnimationCountOfTag(MOVE_TAG) > 0;

    public void MoveTo(Vector2[] movePoints, GenericAnimation? onMoveEnd) => MoveTo(movePoints, 1, onMoveEnd);

    /// <summary>Glides through world points. It replaces an earlier move, whose end is then never run.</summary>
    public void MoveTo(Vector2[] movePoints, float currentDurationMultiplier, GenericAnimation? onMoveEnd)
    {
        this.movePoints = movePoints;
        var wasMoving = animationState == AnimationState.Moving;
        SetAnimationState(AnimationState.Moving);
        StopAnimationsByTag(MOVE_TAG);

        List<GenericAnimation> steps = [];
        foreach (var (index, point) in movePoints.Index())
        {
            // Every leg is timed from where the move began, so a long move slows as it goes.
            var duration = durationMultiplier * currentDurationMultiplier * Vector2.Distance(Node.LocalPosition, point) / SPEED;
            var ease = wasMoving ? EasingCurve.EaseOutSine : EaseFromRest(index == 0, index == movePoints.Length - 1);
            steps.Add(new BlockAnimation(() => FaceTowards(point.X)));
            steps.Add(new TranslateToAnimation(Node, duration, point, ease));
        }

        steps.Add(new BlockAnimation(() =>
        {
            Idle();
            if (onMoveEnd is not null)
            {
                Run(onMoveEnd);
            }
        }));
        Run(new SequenceAnimation([.. steps]) { tag = MOVE_TAG });
    }

    /// <summary>Turns at once, or after a short wait, which keeps it from flickering when asked both ways.</summary>
    public void Face(bool right, bool immediately)
    {
        if (right == faceRight && immediately == faceImmediately)
        {
            return;
        }

        (faceRight, faceImmediately) = (right, immediately);
        if (immediately)
        {
            var width = Math.Abs(Node.LocalScale.X);
            Node.LocalScale = Node.LocalScale with { X = right ? -width : width };
            timeSinceLastFace = 0;
        }
    }

    public override void OnWorkingUpdate()
    {
        if (animationState == AnimationState.Moving)
        {
            movingFX.Play();
            if (Vector2.Distance(Node.Position, movePoints[^1]) < COASTING_DISTANCE)
            {
                Idle();
            }
        }

        if (!faceImmediately)
        {
            timeSinceLastFace += Clock.DeltaTime;
            if (timeSinceLastFace > TURN_DELAY)
            {
                Face(faceRight, immediately: true);
            }
        }
    }

    private static EasingCurve EaseFromRest(bool first, bool last) => (first, last) switch
    {
        (true, true) => EasingCurve.EaseInOutSine,
        (true, false) => EasingCurve.EaseInSine,
        (false, true) => EasingCurve.EaseOutSine,
        _ => EasingCurve.Linear,
    };

    private void FaceTowards(float x)
    {
        if (Math.Abs(x - Node.Position.X) > MIN_TURN_DISTANCE)
        {
            Face(x > Node.Position.X, immediately: false);
        }
    }
}
