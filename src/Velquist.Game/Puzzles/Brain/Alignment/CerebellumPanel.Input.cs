/*
 * Turns touches and gamepad input into one of two actions: carrying a loose piece, held in
 * selectedCerebellumCircuit, or turning the cerebellum, marked by its isRotating. OnTouchBegan
 * chooses the action, OnUpdate advances it through FollowSwipe or CarryHeldPiece, and StopAction
 * ends it and fixes the pieces that fit.
 */
namespace Velquist.Game.Puzzles.Brain.Alignment;

// Picking up a piece, turning the cerebellum, and letting go.
public sealed partial class CerebellumPanel
{
    public const float PIECE_REACH = 15;
    public const float TURNING_RADIUS = 90;

    private const float VIEW_MARGIN = 60 * BrainView.UNIT;
    private const float CLEARANCE = 60 * BrainView.UNIT;
    private const float GAMEPAD_RADIUS = 80 * BrainView.UNIT;
    private const float GAMEPAD_DEGREES_PER_SECOND = 90;

    /// <summary>The one spot where a piece may not be left: it drops to below it.</summary>
    public required Node eyeSclera;

    private readonly List<SceneObject> inputSceneObjects = [];
    private CerebellumCircuitTexture? selectedCerebellumCircuit;

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        var point = Node.ToLocal(touchPoint);
        // A piece whose box holds the point wins over one that is merely near. With PIECE_REACH at
        // 15, a touch 14 units outside a box still picks it up, but one at exactly 15 does not.
        selectedCerebellumCircuit = Array.Find(LoosePieces, piece => piece.Bounds.Contains(point))
            ?? Array.FindLast(LoosePieces, piece => Vector2.Distance(piece.Bounds.Clamp(point), point) < PIECE_REACH);
        if (selectedCerebellumCircuit is not null)
        {
            return true;
        }

        if (Vector2.Distance(point, cerebellum.Node.LocalPosition) >= TURNING_RADIUS)
        {
            return false;
        }

        cerebellum.isRotating = true;
        Play("Slide3");
        // OnUpdate adds to this only while the cerebellum is not being turned, so the wait before
        // AutoAlign starts from the release.
        timeSinceLastCerebellumRotation = 0;
        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint) => StopAction();

    public override void OnGamepadThumbstickChange()
    {
        // The gamepad's target must not change in the middle of an action.
        if (cerebellum.isRotating || selectedCerebellumCircuit is not null)
        {
            return;
        }

        inputSceneObjects.Clear();
        inputSceneObjects.AddRange(LoosePieces);
        inputSceneObjects.Add(cerebellum);
        handler.gamepad.UpdateClosestBehaviour(inputSceneObjects, GAMEPAD_RADIUS);
    }

    /// <summary>A degree for each unit of the pointer's last move. Held still, it keeps that move, and turns on.</summary>
    private void FollowSwipe()
    {
        var pointer = handler.pointer;
        if (Gamepad.InUse)
        {
            cerebellum.Node.LocalAngle += Gamepad.GetStickInput().X * GAMEPAD_DEGREES_PER_SECOND * Clock.DeltaTime;
        }
        else if (pointer.touchPoints.Count > 1)
        {
            cerebellum.Node.LocalAngle += (pointer.PointFromLast(0).X - pointer.PointFromLast(1).X) / BrainView.UNIT;
        }

        // Turning changes the angle error of each loose piece, so the connector lights are checked
        // after every step.
        CheckConnectorCircuits();
    }

    private void CarryHeldPiece() => selectedCerebellumCircuit?.Node.Position = Vector2.Clamp(
        handler.GetLastInputPoint(),
        handler.mainCamera.ViewportToWorld(Vector2.Zero) + new Vector2(VIEW_MARGIN),
        handler.mainCamera.ViewportToWorld(Vector2.One) - new Vector2(VIEW_MARGIN));

    private bool StopAction()
    {
        var held = selectedCerebellumCircuit?.Node;
        if (held is null && !cerebellum.isRotating)
        {
            return false;
        }

        cerebellum.isRotating = false;
        selectedCerebellumCircuit = null;
        // A piece let go within 60 view units of this spot keeps its X and lands 60 units below
        // the spot's centre.
        if (held is not null && Vector2.Distance(held.Position, eyeSclera.Position) < CLEARANCE)
        {
            held.Position = held.Position with { Y = eyeSclera.Position.Y - CLEARANCE };
        }

        // All loose pieces are tested, not just the held one, because turning the cerebellum can
        // also bring a socket to a piece lying still.
        Array.ForEach(Array.FindAll(LoosePieces, piece => CircuitRotationIsRight(piece) && CircuitDistanceIsRight(piece)), Fix);
        return true;
    }
}
