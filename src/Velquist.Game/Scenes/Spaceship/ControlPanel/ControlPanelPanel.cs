using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>
/// The console beside the ship. It hands the input to its six sub-panels in turn, and reports when all are solved.
/// </summary>
public sealed class ControlPanelPanel : SceneHandlerPanel
{
    public const string STATE_KEY = "Spaceship.ControlPanel.ControlPanelPanel";

    public required VirtualCamera camera;

    /// <summary>In the order of <see cref="State"/>.</summary>
    public required SubPanel[] subPanels;

    /// <summary>The supply cables that the take-off pulls from the ship.</summary>
    public required ConnectionCable[] connectionCables;
    public State state;

    /// <summary>The sub-panel whose turn it is. The values are saved.</summary>
    public enum State
    {
        Power = 0,
        Lights = 1,
        Fuel = 2,
        Ramp = 3,
        Shields = 4,
        Ignition = 5,
        Complete = 6,
    }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => STATE_KEY;

    public override void Run()
    {
        if (state != State.Complete)
        {
            handler.SetCurrentPanel(subPanels[(int)state]);
        }
    }

    /// <param name="active">Whether the android was at the console. It looks the same either way.</param>
    public void RestoreState(bool active)
    {
        state = (State)Math.Clamp(StateIndex, 0, (int)State.Complete);
        foreach (var solved in subPanels.Take((int)state))
        {
            solved.RestoreStateComplete();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var subPanel in subPanels)
        {
            subPanel.onStateChanged += _ => OnSubPanelSolved();
        }
    }

    private void OnSubPanelSolved()
    {
        state++;
        Run();
        SaveState((int)state);
        if (state == State.Complete)
        {
            RaiseStateChanged();
        }
    }
}
