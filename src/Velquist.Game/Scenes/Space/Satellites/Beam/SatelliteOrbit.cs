using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>Carries a planet round this node, on the physics clock. It lights up when touched, and halts after a miss.</summary>
public sealed class SatelliteOrbit : LabelledBody, IPhysicsStepHook
{
    public const int ANGLES_PER_STEP = 3;

    /// <summary>How far a planet's light flares as it locks, for a moment, against its size at rest.</summary>
    public const float LOCK_FLARE_SCALE = 3.2f;

    /// <summary>A locked planet's brackets.</summary>
    private static readonly Color LOCKED_COLOR = Color.Hex("#c9f8ff");

    private const string LIGHT_TAG = "light";
    private const float LIGHT_DURATION = 0.5f;
    private const float TOUCHED_LIGHT_SCALE = 2.5f;

    private const float LOCK_DURATION = 0.35f;
    private const float LOCKED_BRACKET_SCALE = 0.82f;

    /// <summary>How far the brackets turn as they close, onto the diagonals between their old places.</summary>
    private const float LOCK_TURN = 45;

    public required float radius;

    /// <summary>The degrees between one of its angles and the next; never 0, and negative for clockwise.</summary>
    public required float speed;

    /// <summary>Where it starts.</summary>
    public required float angle;

    public required Node planet;
    public required LightTexture light;

    /// <summary>The brackets round the planet: amber while it is wanted, the beam's colour once the system is aligned.</summary>
    public required PictureRenderer target;

    private List<float> angles = [];
    private float originalLightScale;

    public int angleIndex { get; private set; }

    public bool stopped { get; private set; }

    /// <summary>The angles of one whole turn.</summary>
    public static List<float> CalculateAngles(float angle, float speed)
    {
        var angles = new List<float>();
        for (var next = angle; MathF.Abs(next - angle) < 360; next += speed)
        {
            angles.Add(next);
        }

        return angles;
    }

    public void OnPhysicsStep()
    {
        if (!stopped)
        {
            angleIndex = angleIndex + ANGLES_PER_STEP < angles.Count ? angleIndex + ANGLES_PER_STEP : 0;
            planet.LocalPosition = Angles.Direction(angles[angleIndex]) * radius;
        }
    }

    /// <summary>Where in the world the planet will be after so many seconds of circling.</summary>
    public Vector2 PositionAfter(float seconds)
    {
        var index = angleIndex + (ANGLES_PER_STEP * (int)(seconds / Clock.PHYSICS_STEP));
        return Node.ToWorld(Angles.Direction(angles[index % angles.Count]) * radius);
    }

    public void OnBeamTouch() => ScaleLight(0, TOUCHED_LIGHT_SCALE * originalLightScale);

    public void OnBeamResetStart(bool affected)
    {
        stopped = true;
        if (affected)
        {
            ResetLight(1);
        }
        else
        {
            BlinkLabel();
        }
    }

    public void ResetLight(float delay) => ScaleLight(delay, originalLightScale);

    public void OnBeamResetEnd() => stopped = false;

    /// <summary>
    /// The shot has won: after the delay the brackets turn and close on the planet in the beam's colour, and its light
    /// flares once and settles as it was when touched.
    /// </summary>
    public void Lock(float delay) => Run(new SequenceAnimation(
        new DelayAnimation(delay),
        new BlockAnimation(() =>
        {
            Run(new SVGColorAnimation(target, LOCK_DURATION, LOCKED_COLOR));
            Run(new ScaleAnimation(target.Node, LOCK_DURATION, LOCKED_BRACKET_SCALE));
            Run(new RotateAnimation(target.Node, LOCK_DURATION, LOCK_TURN, EasingCurve.EaseOutSine));
            var flare = new ScaleAnimation(light.Node, LOCK_DURATION, LOCK_FLARE_SCALE * originalLightScale);
            var settle = new ScaleAnimation(light.Node, LIGHT_DURATION, TOUCHED_LIGHT_SCALE * originalLightScale);
            StopAnimationsByTag(LIGHT_TAG);
            Run(new SequenceAnimation(flare, settle) { tag = LIGHT_TAG });
        })));

    protected override void OnCreate()
    {
        base.OnCreate();
        angles = CalculateAngles(angle, speed);
        originalLightScale = light.Node.LocalScale.X;
    }

    private void ScaleLight(float delay, float scale)
    {
        StopAnimationsByTag(LIGHT_TAG);
        var change = new ScaleAnimation(light.Node, LIGHT_DURATION, scale);
        Run(new SequenceAnimation(new DelayAnimation(delay), change) { tag = LIGHT_TAG });
    }
}
