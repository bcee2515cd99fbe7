/*
 * Lets the player turn covers round the eye by drag or fling. A touch picks selectedCover,
 * OnUpdate moves it towards the finger, and the release either closes it over its connector or
 * hands it to inertiaCover to coast. Both kinds of movement go through MoveCover, which takes its
 * direction from touchAngleDiff and stops at a cover in the way. Once all the covers are closed,
 * OnUpdate reports the change of state.
 */
namespace Velquist.Game.Puzzles.Eye.Sclera;

/// <summary>Three covers turn about the eye, each to be left on its own connector. A free cover blocks the others.</summary>
public sealed class ScleraConnectorPanel : SceneHandlerPanel
{
    public const float COVER_RADIUS = 32;
    public const float COVER_WIDTH = 25;

    private const float PICK_ANGLE = 60;
    private const float PAD_REACH = 40;
    private const float DRAG_SPEED = 90;
    /// <summary>
    /// Within this angle of the finger a cover rests, so that it does not swing to and fro past it.
    /// </summary>
    private const float SLACK_ANGLE = 2;
    private const float CLOSING_ANGLE = 5;
    private const float FLING_MULTIPLIER = 0.1f;
    private const float MAX_INERTIA = 150;
    private const float MIN_INERTIA = 1.5f;
    /// <summary>
    /// Applied once a frame, whatever its length: a fling at 150 falls below 1.5 after 90 frames.
    /// </summary>
    private const float INERTIA_KEPT_PER_FRAME = 0.95f;

    /// <summary>
    /// Added to the angles that ScleraLayout gives the covers: 180, 71.2 and 341.2 become 115,
    /// 311.2 and 211.2, so they begin well apart and away from their connectors.
    /// </summary>
    private static readonly float[] STARTING_TURNS = [-65, 240, 230];

    public required VirtualCamera camera;

    /// <summary>Each belongs to the cover with the same index.</summary>
    public required ScleraConnector[] scleraConnectors;
    public required ScleraConnectorCover[] scleraConnectorCovers;
    public required Node centerTransform;

    private readonly List<ScleraConnectorCoverCollision> coverCollisions = [];
    private readonly DragObserver dragObserver = new();
    private ScleraConnectorCover? selectedCover;
    private ScleraConnectorCover? inertiaCover;
    private float inertiaSpeed;

    /// <summary>The angle from the finger to the dragged cover, in the last frame of dragging.</summary>
    private float touchAngleDiff;

    public override PanelType PanelType => PanelType.Puzzle;

    public override void Run() => handler.RunWorking("ScleraConnectorPanelRun", new SequenceAnimation(
        new BlockAnimation(1.5f, camera.TakeOver),
        new BlockAnimation(1.5f, () =>
        {
            Array.ForEach(scleraConnectors, connector => connector.Run());
            Array.ForEach(scleraConnectorCovers, cover => cover.Run());
        }),
        new BlockAnimation(5, () =>
        {
            // The last cover waits 3 seconds, slides for 0.7 and takes 1 more to become Normal, so
            // by now all can be dragged.
            cursorHint?.Show();
            ShowTextHints();
        })));

    public override void Exit() => selectedCover = null;

    /// <summary>Powers every beam. The covers stay tucked away.</summary>
    public void RestoreStateClosed() => Array.ForEach(scleraConnectors, connector => connector.ActivateLaserStart());

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        // Covers still opening or already closed cannot be picked. With none in reach MinBy gives
        // null, and the touch is refused.
        selectedCover = FreeCovers().Where(cover => Gap(cover) < PICK_ANGLE).MinBy(Gap);
        return selectedCover is not null;

        float Gap(ScleraConnectorCover cover) => MathF.Abs(AngleFrom(touchPoint, cover));
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        CheckPlacedCovers();
        return false;
    }

    public override void OnGamepadThumbstickChange()
    {
        if (selectedCover is null)
        {
            handler.gamepad.UpdateClosestBehaviour(FreeCovers(), PAD_REACH, GetCoverOffset);
        }
    }

    public override void OnUpdate()
    {
        // CloseOver marks a cover Closed at once, so this can hold while the last connector is
        // still on its way home.
        if (Array.TrueForAll(scleraConnectorCovers, static cover => cover.Closed()))
        {
            RaiseStateChanged();
        }
        else if (selectedCover is not null)
        {
            var point = handler.GetLastInputPoint();
            dragObserver.AddTouchPoint(point);
            touchAngleDiff = AngleFrom(point, selectedCover);
            MoveCover(selectedCover, DRAG_SPEED);
        }
        else if (inertiaCover?.Closed() == false)
        {
            // No finger sets touchAngleDiff now, so the cover keeps the direction it had in the
            // last frame of dragging.
            MoveCover(inertiaCover, inertiaSpeed);
            inertiaSpeed *= INERTIA_KEPT_PER_FRAME;
            if (inertiaSpeed < MIN_INERTIA)
            {
                // A cover may coast onto its connector. As selectedCover is null here, the check
                // cannot start another fling.
                CheckPlacedCovers();
                inertiaCover = null;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (cover, angle) in scleraConnectorCovers.Zip(STARTING_TURNS))
        {
            cover.Turn(angle);
        }
    }

    /// <summary>
    /// A cover's node sits on the centre, so the place of its art is worked out from its angle: 90
    /// degrees gives (0, 32).
    /// </summary>
    private static Vector2 GetCoverOffset(ScleraConnectorCover cover) => Angles.Direction(cover.Node.LocalAngle) * COVER_RADIUS;

    private IEnumerable<ScleraConnectorCover> FreeCovers() => scleraConnectorCovers.Where(cover => cover.CanClose());

    private float AngleFrom(Vector2 point, ScleraConnectorCover cover) =>
        Angles.Delta((point - centerTransform.Position).Angle(), cover.Node.LocalAngle);

    private void MoveCover(ScleraConnectorCover target, float speed)
    {
        // With the finger at 100 degrees and the cover at 70 the difference is -30, so the cover
        // must turn anticlockwise, by a positive angle.
        var isAnticlockwise = touchAngleDiff < 0;
        foreach (var other in scleraConnectorCovers)
        {
            var pair = new ScleraConnectorCoverCollision(other, target);
            var gap = Angles.Delta(other.Node.LocalAngle, target.Node.LocalAngle);
            // A closed cover has a local angle of 0 under its connector, so its gap means nothing
            // and it must not block. Forgetting the pair here lets the two knock again later.
            if (other == target || other.Closed() || MathF.Abs(gap) >= COVER_WIDTH)
            {
                coverCollisions.Remove(pair);
            }
            else if ((gap < 0) == isAnticlockwise)
            {
                // Only a cover ahead blocks: with the target at 70 and the other at 90, the gap of
                // -20 stops an anticlockwise turn but leaves a clockwise one free.
                Collide(pair);
                return;
            }
        }

        if (MathF.Abs(touchAngleDiff) > SLACK_ANGLE)
        {
            target.Turn((isAnticlockwise ? speed : -speed) * Clock.DeltaTime);
        }
    }

    /// <summary>Two covers knock once, and not again until they have been apart.</summary>
    private void Collide(ScleraConnectorCoverCollision pair)
    {
        if (!coverCollisions.Contains(pair))
        {
            coverCollisions.Add(pair);
            Play($"Collision{Dice.Range(1, 3)}");
        }
    }

    private void CheckPlacedCovers()
    {
        foreach (var (connector, cover) in scleraConnectors.Zip(scleraConnectorCovers))
        {
            // Each cover is tested against its own connector alone. The one at 71.2 takes its
            // cover between 66.2 and 76.2 degrees.
            if (!cover.Closed() && MathF.Abs(Angles.Delta(connector.Node.LocalAngle, cover.Node.LocalAngle)) < CLOSING_ANGLE)
            {
                connector.Close(cover);
                RemoveInteractive(cover);
            }
        }

        // Runs after the loop, so that a cover just closed there is not flung as well.
        if (selectedCover?.Closed() == false)
        {
            inertiaCover = selectedCover;
            // A squared speed of 900 gives 90 degrees a second, and anything from 1500 up gives
            // the limit of 150.
            inertiaSpeed = MathF.Min(dragObserver.GetSpeedSquared() * FLING_MULTIPLIER, MAX_INERTIA);
        }

        selectedCover = null;
        dragObserver.Clear();
    }
}
