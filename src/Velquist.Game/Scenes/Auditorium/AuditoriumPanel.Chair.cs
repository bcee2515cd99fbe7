/*
 * Shoves one chair into another to clear the way to the screen test. KickChair puts both in their
 * final places at once when a state is being restored; otherwise it brings the android within
 * reach and runs StartKickingChair, which rolls the first chair to the point of collision and then
 * both together. The handler stays busy from KickChair until the end of the roll.
 */
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Auditorium;

// The chair that stands in the way of the screen test, and the one that it is shoved into.
public sealed partial class AuditoriumPanel
{
    public const int CHAIR2_KICKED_ORDER_DIFF = 1000;

    private const float KICK_DISTANCE = 25;
    private const float KICK_TOLERANCE = 5;
    private const float ROLL_TIME = 1.5f;

    private static readonly Vector2 CHAIR_COLLISION_POSITION = new(-193, -68);
    private static readonly Vector2 FINAL_CHAIR_POSITION = new(-238, -72);
    private static readonly Vector2 FINAL_CHAIR2_POSITION = new(-333, -115);

    public required Node chair;
    public required Node chair2;

    /// <summary>
    /// Starts false, so a call to RaiseChair2(false) changes nothing until the chair has been
    /// raised.
    /// </summary>
    private bool chair2Raised;

    public void KickChair()
    {
        RemoveCommentObject(chair.Require<CommentObject>());
        if (RestoringState)
        {
            chair.LocalPosition = FINAL_CHAIR_POSITION;
            chair2.LocalPosition = FINAL_CHAIR2_POSITION;
            return;
        }

        handler.StartWorking("KickChair", displayBands: false);
        if (!commentObjects.Contains(ScreenTestComment))
        {
            AddCommentObject(ScreenTestComment);
        }

        // Set and saved before the roll begins, so a game left midway comes back with both chairs
        // in their final places.
        Progress.androidKickedChair = true;
        SaveState(StateIndex);

        var kick = new BlockAnimation(() =>
        {
            android.Face(false);
            StartKickingChair(FINAL_CHAIR_POSITION, FINAL_CHAIR2_POSITION);
        });
        // With the chair at x = 100 the android kicks from 125: at 121 it is 4 off and kicks where
        // it stands, at 130 it is 5 off and walks first.
        var kickX = chair.Position.X + KICK_DISTANCE;
        if (MathF.Abs(android.Node.Position.X - kickX) < KICK_TOLERANCE)
        {
            Run(kick);
        }
        else
        {
            android.WalkTo([new(kickX, FloorY)], kick, replaceView: false);
        }
    }

    public void StartKickingChair(Vector2 finalChairPosition, Vector2 finalChair2Position)
    {
        Play("ChairRolling2");
        Haptics.Play(HapticType.MediumImpact);
        android.side.ExtendArm();
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, android.side.Idle),
            new TranslateLocalToAnimation(chair, ROLL_TIME, CHAIR_COLLISION_POSITION),
            new BlockAnimation(() =>
            {
                Play("Thump");
                Haptics.Play(HapticType.MediumImpact);
                Play("ChairRolling1");
                // Both rolls run outside the sequence, so they move together; the next block waits
                // the same ROLL_TIME before it ends the work.
                Run(new TranslateLocalToAnimation(chair, ROLL_TIME, finalChairPosition));
                Run(new TranslateLocalToAnimation(chair2, ROLL_TIME, finalChair2Position));
            }),
            new BlockAnimation(ROLL_TIME, () =>
            {
                RaiseChair2(true);
                Say("Beacon.Auditorium.Chair");
                handler.StopWorking();
            })));
    }

    /// <summary>Once it has rolled towards the viewer, the android passes behind it.</summary>
    private void RaiseChair2(bool raised)
    {
        if (raised != chair2Raised)
        {
            chair2Raised = raised;
            chair2.SetSorting("Default", raised ? CHAIR2_KICKED_ORDER_DIFF : -CHAIR2_KICKED_ORDER_DIFF);
        }
    }
}
