namespace Velquist.Game.Scenes.Space.Satellites;

// The first satellite teaches the aiming: a hand swings the arrow round the emitter and lets go.
public sealed partial class SatellitePanel
{
    /// <summary>About how long after the hand appears a beam that it released would reach the planet.</summary>
    private const float HAND_TIME = 2.5f;

    /// <summary>How far from the emitter the hand holds the arrow, in screen units.</summary>
    private const float HAND_REACH = 2.1f;

    /// <summary>The least swing of the arrow that the hand shows, and how far it overshoots before it settles.</summary>
    private const float HAND_SWING = 60;

    /// <inheritdoc cref="HAND_SWING"/>
    private const float HAND_OVERSHOOT = 14;

    private const float HAND_DEGREES_PER_POINT = 10;

    /// <summary>The pointer aims without a touch, so its moves count as input here, where the hand is concerned.</summary>
    private Vector2 lastPointer;

    /// <inheritdoc cref="lastPointer"/>
    private float timeSincePointerMoved;

    /// <summary>Each showing aims anew, at where the planet will be by then, so the rest between showings is kept here.</summary>
    private float timeSinceHandShown = float.MaxValue;

    public override void OnUpdate()
    {
        if (cursorHint is null)
        {
            return;
        }

        var pointer = mainCamera.WorldToScreen(handler.GetCurrentInputPoint());
        var moved = Vector2.Distance(pointer, lastPointer) > 1;
        (lastPointer, timeSincePointerMoved) = (pointer, moved ? 0 : timeSincePointerMoved + Clock.DeltaTime);
        timeSinceHandShown = cursorHint.IsShowing ? 0 : timeSinceHandShown + Clock.DeltaTime;
        if (moved)
        {
            handler.HideCursorHint();
        }

        beam.aim.guide = cursorHint.Fingertip is { } fingertip ? OnScreen(fingertip) : null;
        if (!cursorHint.IsShowing && screenState == ScreenState.Normal && beam.IsIdle && !isAiming
            && MathF.Min(handler.GetTimeSinceLastInput(), timeSincePointerMoved) > TIME_BEFORE_CURSOR_HINT
            && timeSinceHandShown > CursorHintDrag.INTERVAL)
        {
            cursorHint.Show(AimingGesture(), repeat: false);
        }
    }

    private Vector2 InScene(Vector2 onScreen) => mainCamera.ScreenToWorld(screenCamera.WorldToScreen(onScreen));

    private Vector2 OnScreen(Vector2 inScene) => screenCamera.ScreenToWorld(mainCamera.WorldToScreen(inScene));

    /// <summary>
    /// The hand takes hold of the arrow, swings it round the emitter to where the planet is heading, overshoots a little
    /// as a hand does, settles and lets go: the arrow turns with it, and the release is the shot.
    /// </summary>
    private Vector2[] AimingGesture()
    {
        var aim = beam.aim;
        var emitter = aim.GetArrowPosition();
        var target = aim.WithinArc((beam.orbits[0].PositionAfter(HAND_TIME) - emitter).Angle());
        var start = aim.GetArrowRotation();
        if (MathF.Abs(Angles.Delta(start, target)) < HAND_SWING)
        {
            // Too short a swing would not read as one: come from whichever side the arc leaves room on.
            var before = aim.WithinArc(target - HAND_SWING);
            start = MathF.Abs(Angles.Delta(before, target)) >= HAND_SWING / 2 ? before : aim.WithinArc(target + HAND_SWING);
        }

        var swing = Angles.Delta(start, target);
        var overshoot = aim.WithinArc(target + (MathF.Sign(swing) * HAND_OVERSHOOT));
        var points = (int)MathF.Ceiling(MathF.Abs(swing) / HAND_DEGREES_PER_POINT);
        float[] angles =
        [
            .. Enumerable.Range(0, points).Select(index => Angles.Lerp(start, overshoot, (float)index / points)),
            overshoot,
            target,
        ];
        return Array.ConvertAll(angles, angle => InScene(emitter + (Angles.Direction(angle) * HAND_REACH)));
    }
}
