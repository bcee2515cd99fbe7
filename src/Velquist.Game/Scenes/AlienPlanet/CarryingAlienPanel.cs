using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.AlienPlanet;

/// <summary>The walk along the headland with the dead alien. It reports when the android has gone into the cave.</summary>
public sealed class CarryingAlienPanel : AndroidWalkingPanel
{
    public const float CROSSING_MIN_X = 14200;
    public const float DESCENDING_MIN_X = 21000;

    /// <summary>How far back the android is drawn on the way down, so that the rocks of the caves hide it.</summary>
    public const int DESCENT_ORDER_DROP = 8000;

    public enum State
    {
        InValley,
        Descending,
    }

    public State state { get; private set; }

    public override void OnUpdate()
    {
        base.OnUpdate();
        var x = targetCamera!.Node.Position.X;
        var side = x < CROSSING_MIN_X ? State.InValley : State.Descending;
        if (side != state)
        {
            state = side;
            android.Node.SetSorting(null, side == State.Descending ? -DESCENT_ORDER_DROP : DESCENT_ORDER_DROP);
        }
        else if (x > DESCENDING_MIN_X)
        {
            RaiseStateChanged();
        }
    }
}
