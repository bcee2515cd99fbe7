namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>The arrow that points the beam. It follows the pointer, within its arc.</summary>
public sealed class SatelliteBeamAim : SceneObject
{
    private const string PULSE_TAG = "pulse";
    private const float FADE_DURATION = 0.2f;
    private const float RELOAD_TIME = 0.5f;
    private const float PULSE_DURATION = 1;
    private const float PULSE_INTERVAL = 2;

    public required Camera mainCamera;
    public required Camera screenCamera;
    public required PictureRenderer center;
    public required PictureRenderer arrow;

    /// <summary>The ends of the arc, at most 180 degrees apart, with the satellite's own rotation added.</summary>
    public required float minRotation;

    /// <inheritdoc cref="minRotation"/>
    public required float maxRotation;

    /// <summary>A point on the screen that the arrow follows in place of the pointer: the hand that shows how to aim.</summary>
    public Vector2? guide;

    public Vector2 GetArrowPosition() => arrow.Node.Position;

    public float GetArrowRotation() => arrow.Node.Angle;

    public void Toggle(bool visible)
    {
        StopAnimationsByTag(PULSE_TAG);
        Run(new SVGFadeToAnimation(arrow, FADE_DURATION, visible ? 1 : 0));
        if (visible)
        {
            Run(new SequenceAnimation(repeat: true, new BlockAnimation(Pulse, duration: PULSE_INTERVAL)) { tag = PULSE_TAG });
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            Run(new SVGFadeToAnimation(center, FADE_DURATION, 0));
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    public void OnFire()
    {
        Toggle(false);
        Run(new BlockAnimation(RELOAD_TIME, () => Toggle(true)));
    }

    public override void OnWorkingUpdate()
    {
        var pointer = guide ?? screenCamera.ScreenToWorld(mainCamera.WorldToScreen(handler.GetCurrentInputPoint()));
        arrow.Node.Angle = WithinArc((pointer - GetArrowPosition()).Angle());
    }

    /// <summary>The direction on the screen nearest to <paramref name="angle"/> that the arc allows.</summary>
    public float WithinArc(float angle)
    {
        var roll = mainCamera.Node.Angle;
        var wanted = angle + roll;
        var (toMin, toMax) = (Angles.Delta(wanted, minRotation), Angles.Delta(wanted, maxRotation));
        if (toMin > 0 || toMax < 0)
        {
            wanted = MathF.Abs(toMin) < MathF.Abs(toMax) ? minRotation : maxRotation;
        }

        return wanted - roll;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        arrow.Node.Angle = (maxRotation - minRotation) / 2;
    }

    private void Pulse()
    {
        center.Node.LocalScale = Vector2.Zero;
        center.Alpha = 1;
        Run(new ScaleAnimation(center.Node, PULSE_DURATION, 1) { tag = PULSE_TAG });
        Run(new SVGFadeToAnimation(center, PULSE_DURATION, 0) { tag = PULSE_TAG });
    }
}
