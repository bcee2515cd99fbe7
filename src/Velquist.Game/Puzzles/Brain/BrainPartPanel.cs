using Velquist.Game.Puzzles.Brain.LightRace;

namespace Velquist.Game.Puzzles.Brain;

/// <summary>One lobe. It runs its races in order, and its saved index counts those that are won.</summary>
public sealed class BrainPartPanel : SceneHandlerPanel
{
    public required VirtualCamera camera;
    public required LightRacePanel[] lightRaces;

    /// <param name="start">True when the race has just become current, false when it has just been won.</param>
    public delegate void OnLightRaceChange(LightRacePanel lightRace, bool start);

    public event OnLightRaceChange? onLightRaceChange;

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override string StateKey => base.StateKey + Node.Name;

    public bool AllRacesWon => StateIndex == lightRaces.Length;

    public override void Run()
    {
        // A damaged save must not name a race that is not there.
        PanelState.stateIndex = Math.Clamp(StateIndex, 0, lightRaces.Length - 1);
        lightRaces[StateIndex].Beckon();
        Play("BrainPartActive");
        handler.RunWorking("BrainPartPanelRun", new SequenceAnimation(
            new BlockAnimation(1.5f, camera.TakeOver),
            new BlockAnimation(3, StartLightRace)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var race in lightRaces)
        {
            race.onStateChanged += _ => OnLightRaceComplete(race);
        }
    }

    private void StartLightRace()
    {
        var race = lightRaces[StateIndex];
        handler.SetCurrentPanel(race);
        onLightRaceChange?.Invoke(race, start: true);
    }

    private void OnLightRaceComplete(LightRacePanel lightRace)
    {
        PanelState.stateIndex++;
        onLightRaceChange?.Invoke(lightRace, start: false);
        if (AllRacesWon)
        {
            RaiseStateChanged(this);
        }
        else
        {
            StartLightRace();
        }
    }
}
