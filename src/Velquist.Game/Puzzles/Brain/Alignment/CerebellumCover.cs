using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Brain.Alignment;

/// <summary>The round hatch over the cerebellum, whose catch swings as it does.</summary>
public sealed class CerebellumCover : Cover
{
    public const float BOTTOM_ANGLE = 170;

    public required Node plugBottom;

    public override void Open()
    {
        base.Open();
        Swing(plugBottom, BOTTOM_ANGLE, EasingCurve.Linear);
    }

    public override void Close()
    {
        base.Close();
        Swing(plugBottom, 0, EasingCurve.Linear);
    }
}
