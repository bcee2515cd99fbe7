using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>The console that makes the ship ready.</summary>
public sealed class ControlPanelPanel : SceneHandlerPanel
{
    public required VirtualCamera camera;
    public ConnectionCable[] connectionCables = [];
    public State state;

    public enum State
    {
        Power = 0,
        Complete = 6,
    }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => "Spaceship.ControlPanel.ControlPanelPanel";

    public void RestoreState(bool active) => state = (State)StateIndex;
}
