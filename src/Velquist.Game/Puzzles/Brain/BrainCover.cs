/*
 * Moves the two catches along with the lid: opening turns them to -130 and -120 degrees, closing
 * takes both back to 0, and in each case the base class deals with the cover first.
 */
using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Brain;

/// <summary>The lid of the skull, whose two catches swing as it does.</summary>
public sealed class BrainCover : Cover
{
    public const float TOP_ANGLE = -130;
    public const float MIDDLE_ANGLE = -120;

    public required Node plugTop;
    public required Node plugMiddle;

    public override void Open()
    {
        base.Open();
        Swing(plugTop, TOP_ANGLE, EasingCurve.EaseInOutSine);
        Swing(plugMiddle, MIDDLE_ANGLE, EasingCurve.EaseInOutSine);
    }

    public override void Close()
    {
        base.Close();
        Swing(plugTop, 0, EasingCurve.EaseInOutSine);
        Swing(plugMiddle, 0, EasingCurve.EaseInOutSine);
    }
}
