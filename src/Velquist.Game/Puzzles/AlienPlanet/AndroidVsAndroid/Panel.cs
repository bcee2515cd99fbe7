namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>The fight with the temple android.</summary>
public sealed class Panel : SceneHandlerPanel
{
    public enum State
    {
        Screen1 = 0,
        Complete = 9,
    }

    public State state { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => "AndroidVsAndroid.Panel";

    public override void Run()
    {
        if (state != State.Complete)
        {
            state = State.Complete;
            SaveState((int)state);
            Report();
        }
    }

    public void RestoreState(bool active)
    {
        if (active && state == State.Complete)
        {
            Report();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        state = (State)StateIndex;
    }

    private void Report() => Run(new BlockAnimation(6, () => RaiseStateChanged()));
}
