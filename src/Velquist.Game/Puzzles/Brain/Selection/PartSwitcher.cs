/*
 * Turns a switch between connectors and keeps their power in step with it. Rotate picks the next
 * connector through GetNextConnectorIndex, cuts the old target and powers the new one only when
 * all its switchers agree. The logical target changes at once, while the turn itself runs on as an
 * animation and state returns to Normal at its end.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Brain.Selection;

/// <summary>A rotary switch that feeds one of its connectors. A tap turns it to the next that still needs it.</summary>
public sealed class PartSwitcher : SceneObject
{
    private const float TURN_TIME = 0.5f;
    private const float DEGREES_BETWEEN_CONNECTORS = 120;
    private const int CRACKLE_COUNT = 3;

    /// <summary>In turning order.</summary>
    public PartConnector[] connectors = [];

    /// <summary>
    /// Holds an angle for each connector, in the same order; the first is also the starting pose.
    /// </summary>
    public required float[] connectorAngles;

    public enum State
    {
        Normal,
        Rotating,
    }

    public int activatedConnectorIndex { get; private set; }

    public State state { get; private set; }

    public PartConnector Target => connectors[activatedConnectorIndex];

    /// <summary>
    /// Steps past active connectors and comes back to the current index if no other is inactive.
    /// With three connectors, index 1 current and 2 active, it tries 2, wraps to 0 and returns 0 if
    /// that is inactive. An empty array would divide by zero.
    /// </summary>
    public int GetNextConnectorIndex()
    {
        var index = activatedConnectorIndex;
        do
        {
            index = (index + 1) % connectors.Length;
        }
        while (index != activatedConnectorIndex && connectors[index].isActive);

        return index;
    }

    public void Rotate()
    {
        var next = GetNextConnectorIndex();
        if (next == activatedConnectorIndex)
        {
            handler.currentPanel?.RemoveInteractive(this);
            return;
        }

        Run(new SequenceAnimation(
            BeginTurn(connectorAngles[next], crackle: activatedConnectorIndex),
            new BlockAnimation(() => state = State.Normal)));
        // The old connector must be cut before the index moves, since Target is read through that
        // index.
        Target.Turn(false);
        activatedConnectorIndex = next;
        // This switcher's own new target counts here too, so the check has to follow the index
        // change.
        if (Array.TrueForAll(Target.switchers, switcher => switcher.Target == Target))
        {
            Target.Turn(true);
        }
    }

    /// <summary>Points at the lobe being played, if it feeds it. It takes no more taps after this.</summary>
    public void RotateTo(PartConnector partConnector)
    {
        if (Array.IndexOf(connectors, partConnector) is >= 0 and var index)
        {
            // Index 1 gives 240 degrees and index 0 gives 360, a full turn. No step sets state
            // back to Normal, and activatedConnectorIndex keeps its value.
            Run(BeginTurn(360 - (DEGREES_BETWEEN_CONNECTORS * index), crackle: index));
        }
    }

    public void TurnCircuits(bool on)
    {
        foreach (var child in Node.Children)
        {
            child.Get<CircuitTexture>()?.Turn(on);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.LocalAngle = connectorAngles[0];
    }

    private RotateSlerpToAnimation BeginTurn(float angle, int crackle)
    {
        state = State.Rotating;
        Play("Slide1");
        Play($"ElectricWire{(crackle % CRACKLE_COUNT) + 1}");
        return new(Node, TURN_TIME, Angles.AboutZ(angle), EasingCurve.EaseInOutSine);
    }
}
