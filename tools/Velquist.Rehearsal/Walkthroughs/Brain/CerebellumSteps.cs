/*
 * Mends the cerebellum by reading targets from the panel and imitating a hand. For each loose
 * piece, Mend swipes the model round until the piece's angle error is small, then drags the piece
 * to its fixed position. DragHome works out its target from the cerebellum's transform at that
 * moment, so it has to come after the turn.
 */
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Alignment;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Brain;

/// <summary>Turning the cerebellum and dragging its pieces home.</summary>
public static class CerebellumSteps
{
    private const float DEGREES_A_FRAME = 2;

    public static void Mend(Player player, CerebellumPanel panel)
    {
        player.WaitForPanel<CerebellumPanel>();
        player.Wait(1);
        player.Checkpoint("brain-cerebellum");
        foreach (var piece in panel.LoosePieces)
        {
            TurnTo(player, panel, piece);
            player.Wait(0.6f);
            if (panel.LoosePieces.Length == 3)
            {
                player.Checkpoint("brain-cerebellum-aligned");
            }

            DragHome(player, panel, piece);
            player.Expect(piece.isFixed);
        }

        player.Wait(1.5f);
        player.Checkpoint("brain-cerebellum-mended");
    }

    /// <summary>Swipes from the hub until the piece's angle is right, or as many degrees short of it as asked.</summary>
    public static void TurnTo(Player player, CerebellumPanel panel, CerebellumCircuitTexture piece, float error = 0)
    {
        var hand = panel.cerebellum.Node.Position;
        player.PressAt(hand);
        // The angle is measured again after each one-frame glide, so the swipe corrects its own
        // direction. It stops within 2 degrees of the asked error, because steps of a fixed size
        // could swing to and fro inside that band.
        while (Angles.Delta(error, panel.AngleError(piece)) is var left && Math.Abs(left) > DEGREES_A_FRAME)
        {
            hand.X -= MathF.CopySign(DEGREES_A_FRAME * BrainView.UNIT, left);
            player.GlideTo(hand, frames: 1);
        }

        player.Release();
    }

    public static void DragHome(Player player, CerebellumPanel panel, CerebellumCircuitTexture piece) =>
        player.Drag(piece.Node.Position, panel.cerebellum.Node.ToWorld(piece.fixedPosition));
}
