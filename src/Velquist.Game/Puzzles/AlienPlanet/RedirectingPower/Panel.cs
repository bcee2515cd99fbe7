namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The circuits inside the temple.</summary>
public sealed class Panel : SceneHandlerPanel
{
    public required PuzzlePanel[] panels;
    public required VirtualCamera innerPuzzleCamera;

    public enum State
    {
        Puzzle1 = 0,
        Complete = 11,
    }

    public State state { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => "RedirectingPower.Panel";

    public override void Run() => Run(new BlockAnimation(6, () =>
    {
        state = State.Complete;
        SaveState((int)state);
        RaiseStateChanged();
    }));

    public void RestoreState() => state = (State)StateIndex;
}
