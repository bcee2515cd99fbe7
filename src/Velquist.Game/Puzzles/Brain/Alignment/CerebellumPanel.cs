/*
 * Runs the alignment puzzle from the opening of the hatch until the last piece is fixed. Run plays
 * the introduction, and OnUpdate then either follows the player's turning or, while the cerebellum
 * is let go, counts the time, looks for completion, aligns and carries the held piece. A piece
 * fits when both its angle and its distance are within their limits, and Fix then makes it a child
 * of the cerebellum. Complete raises the state change on which BrainPanel starts the switchboard.
 * RestoreStateRotating reaches the finished look without play.
 */
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Brain.Alignment;

/// <summary>
/// The brain's first puzzle: turn the cerebellum until a socket faces the way a loose piece does, then drag the piece in.
/// The cerebellum and the loose pieces are children of this panel.
/// </summary>
public sealed partial class CerebellumPanel : SceneHandlerPanel
{
    public const float ROTATING_LIGHT_SCALE = 0.6f;
    public const float MAX_ANGLE_ERROR = 13;
    public const float MAX_DISTANCE_ERROR = 11;

    private const float LIGHTING_STAGGER = 0.35f;
    /// <summary>
    /// Means that no target is chosen. It exceeds any angle, so the first piece within reach
    /// replaces it.
    /// </summary>
    private const float NOT_ALIGNING = float.MaxValue;
    private const float ALIGN_DELAY = 0.75f;
    private const float ALIGN_REACH = 26;
    private const float ALIGN_DEGREES_PER_FRAME = 0.4f;
    private const float ALIGNED_WITHIN = 1;

    public CerebellumCircuitTexture[] demoFixedCircuits = [];
    public required VirtualCamera camera;
    public required CerebellumCircuitTexture[] cerebellumCircuits;
    public required Cerebellum cerebellum;
    public required Cover cover;

    private readonly Color lightColor = new(0.83f, 1, 1);
    private float closestAngleDifference = NOT_ALIGNING;
    private float timeSinceLastCerebellumRotation;

    public override PanelType PanelType => PanelType.Puzzle;

    /// <summary>
    /// Builds a new array on each read, so callers can fix pieces while looping over the result.
    /// </summary>
    public CerebellumCircuitTexture[] LoosePieces => Array.FindAll(cerebellumCircuits, piece => !piece.isFixed);

    private Node Light => cerebellum.Node["Light"];

    public override void Run() => handler.RunWorking("CerebellumRun", new SequenceAnimation(
        new BlockAnimation(0.5f, cover.Open),
        new BlockAnimation(2, () =>
        {
            camera.TakeOver();
            Light.Require<CircuitTexture>().Turn(true);
        }),
        new BlockAnimation(1.5f, LightPieces, duration: 3.5f),
        new BlockAnimation(ShowHints, duration: 3.5f)));

    public override void OnUpdate()
    {
        CheckCursorHint();
        if (cerebellum.isRotating)
        {
            FollowSwipe();
            return;
        }

        timeSinceLastCerebellumRotation += Clock.DeltaTime;
        if (Array.TrueForAll(cerebellumCircuits, static piece => piece.isFixed))
        {
            Complete();
            return;
        }

        AutoAlign();
        CarryHeldPiece();
    }

    /// <summary>Shows the cerebellum mended and spinning.</summary>
    public void RestoreStateRotating(bool openCover)
    {
        Light.Require<CircuitTexture>().Turn(true);
        Light.Require<LightTexture>().Color = lightColor;
        Light.LocalScale = new(ROTATING_LIGHT_SCALE);
        // Fixing is done before the cerebellum is set going, so the pieces are already its
        // children and turn with it.
        Array.ForEach(LoosePieces, Fix);
        if (openCover)
        {
            cover.Open();
        }

        cerebellum.Toggle(true);
    }

    public void DemoFixCircuits() => Array.ForEach(Array.FindAll(demoFixedCircuits, piece => !piece.isFixed), Fix);

    /// <summary>The degrees that a loose piece lacks to face the way its socket does.</summary>
    public float AngleError(CerebellumCircuitTexture piece) =>
        Angles.Delta(piece.Node.LocalAngle - cerebellum.Node.LocalAngle, piece.fixedRotation);

    /// <summary>
    /// Only the angle relative to the cerebellum counts. An error of 12.9 degrees either way
    /// passes, and 13 does not.
    /// </summary>
    public bool CircuitRotationIsRight(CerebellumCircuitTexture piece) => MathF.Abs(AngleError(piece)) < MAX_ANGLE_ERROR;

    /// <summary>
    /// The piece is measured in the cerebellum's own space, where its socket stays put however far
    /// the cerebellum has turned.
    /// </summary>
    public bool CircuitDistanceIsRight(CerebellumCircuitTexture piece) =>
        Vector2.Distance(cerebellum.Node.ToLocal(piece.Node.Position), piece.fixedPosition) < MAX_DISTANCE_ERROR;

    private void Fix(CerebellumCircuitTexture piece)
    {
        piece.FixTo(cerebellum);
        RemoveInteractive(piece);
    }

    private void LightPieces()
    {
        Array.ForEach(Array.FindAll(cerebellumCircuits, piece => piece.isFixed), piece => piece.ActivateLightPaths());
        // Loose pieces light up one after another, at 0, 0.35 and 0.7 seconds for the first three.
        // Two seconds after each, the alignment target is dropped so that AutoAlign chooses
        // afresh.
        foreach (var (index, piece) in LoosePieces.Index())
        {
            Run(new SequenceAnimation(
                new BlockAnimation(index * LIGHTING_STAGGER, () => piece.Turn(true)),
                new BlockAnimation(2, () => closestAngleDifference = NOT_ALIGNING)));
        }
    }

    private void CheckConnectorCircuits()
    {
        foreach (var piece in cerebellumCircuits)
        {
            // Acts only when the answer has changed, so the lights are not switched again on each
            // frame.
            if (!piece.isFixed && CircuitRotationIsRight(piece) != piece.connectorCircuitsEnabled)
            {
                piece.connectorCircuitsEnabled = !piece.connectorCircuitsEnabled;
                piece.TurnConnectorCircuits(piece.connectorCircuitsEnabled);
            }
        }
    }

    /// <summary>Left alone near a piece's angle, the cerebellum creeps the rest of the way.</summary>
    private void AutoAlign()
    {
        if (timeSinceLastCerebellumRotation < ALIGN_DELAY)
        {
            // Turning or a recent release makes the old target stale, so it is dropped until the
            // delay has passed.
            closestAngleDifference = NOT_ALIGNING;
        }
        else if (closestAngleDifference == NOT_ALIGNING)
        {
            foreach (var piece in cerebellumCircuits)
            {
                var error = AngleError(piece);
                // Keeps the signed error nearest to zero among loose pieces less than 26 degrees
                // off. Errors of 20, -8 and 30 leave -8; if none is in reach, the search repeats
                // next frame.
                if (!piece.isFixed && MathF.Abs(error) < MathF.Min(ALIGN_REACH, MathF.Abs(closestAngleDifference)))
                {
                    closestAngleDifference = error;
                }
            }
        }
        else if (MathF.Abs(closestAngleDifference) > ALIGNED_WITHIN)
        {
            // The step runs against the sign of the error, and the angle and the remembered error
            // move together. An error of 10 shrinks by 0.4 a frame and is 0.8 after 23 frames,
            // which ends the creeping.
            var step = -MathF.CopySign(ALIGN_DEGREES_PER_FRAME, closestAngleDifference);
            cerebellum.Node.LocalAngle += step;
            closestAngleDifference += step;
        }
        else
        {
            // The creeping bypasses FollowSwipe, so the connector lights have to be brought up to
            // date here.
            CheckConnectorCircuits();
        }
    }

    private void Complete()
    {
        Play("Complete3");
        Haptics.Play(HapticType.Success);
        Play("Rotating");
        Run(new LightTextureColorAnimation(Light.Require<LightTexture>(), 1, lightColor));
        Run(new ScaleAnimation(Light, 1, ROTATING_LIGHT_SCALE));
        // BrainPanel listens for this and moves on to the part selection.
        RaiseStateChanged();
    }
}
