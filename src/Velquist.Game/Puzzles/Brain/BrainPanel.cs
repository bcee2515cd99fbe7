/*
 * Leads the repair through its steps by listening to the panels it contains. The cerebellum's
 * state change opens the switchboard, a finished switchboard starts the first lobe, and each
 * lobe's last race advances state before the lobe reports itself complete. OnBrainPartComplete
 * then starts the next lobe or plays the ending. The lobe steps index partConnectors, so the enum
 * and that array must stay in the same order. Steps are saved as they are entered, ahead of the
 * animations that follow.
 */
using Velquist.Game.Puzzles.Brain.Alignment;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Game.Puzzles.Brain.Selection;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Brain;

/// <summary>The repair of the brain: the cerebellum, the switchboard that feeds the lobes, then their races.</summary>
public sealed partial class BrainPanel : RepairAttemptPanel
{
    private const float BACKGROUND_LIGHT_STAGGER = 0.12f;

    public required VirtualCamera partSelectionCamera;
    public required VirtualCamera partSelectionZoomOutCamera;
    public required CerebellumPanel cerebellumPanel;
    public required PartSwitcher[] partSwitchers;
    public required PartPatternSelector[] partPatternSelectors;

    /// <summary>In the order in which their lobes are played: left, top, bottom, right.</summary>
    public required PartConnector[] partConnectors;

    public required Cover cover;

    /// <summary>The guard over the switchboard.</summary>
    public required Cover partsCover;

    public required Node partsTransform;

    /// <summary>The steps, which are saved by number.</summary>
    public enum State
    {
        Cerebellum,
        PartSelection,
        /// <summary>
        /// The four lobe steps must stay consecutive and in the order of partConnectors, since
        /// their distance from this one is used as an index.
        /// </summary>
        PartLeft,
        PartTop,
        PartBottom,
        PartRight,
        Ending,
    }

    /// <summary>
    /// Holds until OnInitialAnimationComplete sets Cerebellum or a restore sets a later step.
    /// </summary>
    public State state { get; private set; } = State.PartSelection;

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override int ErrorIndex => (int)AndroidRepairComponent.Brain;

    public override bool CanReturn => state != State.Ending;

    /// <summary>
    /// Valid only from PartLeft to PartRight. PartBottom gives 4 - 2 = 2, the third connector;
    /// Ending would give 4, past the end.
    /// </summary>
    private PartConnector CurrentConnector => partConnectors[state - State.PartLeft];

    protected override void OnCreate()
    {
        base.OnCreate();
        cerebellumPanel.onStateChanged += _ =>
        {
            // The parts must be active before the selection sequence begins to light them.
            partsTransform.Active = true;
            StartPartSelection();
        };

        foreach (var connector in partConnectors)
        {
            connector.brainPart.onLightRaceChange += OnBrainPartLightRaceChange;
            connector.brainPart.onStateChanged += _ => OnBrainPartComplete(connector);
        }

        // Patterns are numbered from 1 and loaded once, then handed to every selector.
        Picture[] patterns = [.. Enumerable.Range(1, PartPatternSelector.PATTERN_COUNT).Select(PartPatternSelector.LoadPattern)];
        foreach (var selector in partPatternSelectors)
        {
            selector.Init(patterns);
        }
    }

    protected override void OnInitialAnimationComplete() =>
        handler.RunWorking("InitialAnimationComplete", new BlockAnimation(1.5f, () =>
        {
            state = State.Cerebellum;
            handler.SetCurrentPanel(cerebellumPanel);
            handler.returnButton.Toggle(true);
        }));

    private void Enter(State step)
    {
        state = step;
        SaveState((int)step);
    }

    private void StartBrainPart()
    {
        handler.SetCurrentPanel(CurrentConnector.brainPart);
        foreach (var switcher in partSwitchers)
        {
            switcher.TurnCircuits(false);
            switcher.RotateTo(CurrentConnector);
        }
    }

    private void StartBrainPartAfter(float delay) =>
        handler.RunWorking("BrainPartStart", new BlockAnimation(delay, StartBrainPart));

    private void OnBrainPartLightRaceChange(LightRacePanel lightRace, bool start)
    {
        if (start)
        {
            // The event also announces the start of a race, when nothing has been won and there is
            // nothing to save.
            return;
        }

        // The lobe raises its index before this event, so its last race already counts. Winning
        // that race saves the next step here, and after PartRight that step is Ending.
        if (CurrentConnector.brainPart.AllRacesWon)
        {
            Enter(state + 1);
        }
        else
        {
            // The lobe has only raised its index, and this call saves the progress between races.
            PlayerData.SharedInstance.Save();
        }
    }

    /// <summary>
    /// By now state has moved on, so CurrentConnector no longer means the finished lobe. That is
    /// why the connector is passed in.
    /// </summary>
    private void OnBrainPartComplete(PartConnector partConnector)
    {
        partConnector.brainPart.camera.TakeOver();
        handler.RunWorking("ActivateSynapses", new BlockAnimation(1.5f, partConnector.ActivateSynapses));
        if (partConnector == partConnectors[^1])
        {
            PlayEnding();
        }
        else
        {
            Play("Spark1");
            // Four seconds leave time for the synapses, which come on after 1.5.
            StartBrainPartAfter(4);
        }
    }

    private void PlayEnding()
    {
        state = State.Ending;
        // Saved before the finale plays, so stopping during it does not lose the finished repair.
        SaveState(COMPLETE);
        handler.RunWorking("BrainPartAllComplete", new SequenceAnimation(
            new BlockAnimation(4.5f, () =>
            {
                Play("BrainActive");
                Haptics.Play(HapticType.Success);
                partSelectionCamera.TakeOver();
            }),
            new BlockAnimation(3, OnEnd),
            new BlockAnimation(3, partSelectionZoomOutCamera.TakeOver),
            new BlockAnimation(1.5f, cerebellumPanel.cover.Close),
            new BlockAnimation(1.5f, () =>
            {
                cover.Close();
                partsCover.Close();
            }),
            new BlockAnimation(3, TurnOnRepairCompleteAndroidCircuits),
            new BlockAnimation(0.5f, OnRepairComplete)));
    }

    private void OnEnd() => Array.ForEach(partConnectors, connector => connector.Activate());

    private void OpenCovers()
    {
        cover.Open();
        partsCover.Open();
    }

    private void TurnOnPartBackgroundLights()
    {
        var lights = partConnectors
            .SelectMany(connector => connector.brainPart.Node["Lights"].Children)
            .Select(light => light.Require<CircuitTexture>())
            .ToList();
        // A restored board gets all its lights at once. In play they follow one another 0.12
        // seconds apart, so the tenth comes on after 1.2 seconds.
        if (RestoringState)
        {
            lights.ForEach(light => light.Turn(true));
        }
        else
        {
            var steps = lights.Select(light => new BlockAnimation(BACKGROUND_LIGHT_STAGGER, () => light.Turn(true)));
            Run(new SequenceAnimation([.. steps]));
        }
    }
}
