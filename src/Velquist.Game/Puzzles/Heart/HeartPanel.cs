/*
 * Leads the repair through its steps and saves how far it has come. Each layer is a panel of its
 * own that raises onStateChanged when solved; the handlers hooked up in OnCreate answer by
 * entering the next step and saving it. A first attempt begins in OnInitialAnimationComplete,
 * while OnRestoreState rebuilds a saved one by showing the finished layers and then resuming the
 * current one. The last circuit leads to StartEndingAnimation instead of another panel.
 */
using Velquist.Game.Puzzles.Heart.Chains;
using Velquist.Game.Puzzles.Heart.Covers;
using Velquist.Game.Puzzles.Heart.Melody;
using Velquist.Game.Puzzles.Heart.Power;
using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Heart;

/// <summary>The repair of the android's heart: it slides out on a tray, and is opened one layer at a time.</summary>
public sealed partial class HeartPanel : RepairAttemptPanel
{
    private const float SLIDE_TIME = 1;

    public required LockMusicPanel lockMusicPanel;
    public required LockNodePanel lockNodePanel;
    public required CoverPanel coverPanel;

    /// <summary>In the order of play: two small circuits, each of which powers a source of the third.</summary>
    public required PowerNodePanel[] powerNodePanels;

    public required Node trayTransform;
    public required Vector2 trayClosedPosition;
    /// <summary>
    /// Its X must differ from that of trayClosedPosition, because HeartShade divides by the gap
    /// between them to get its alpha.
    /// </summary>
    public required Vector2 trayOpenPosition;

    /// <summary>Where the heart stands on its tray.</summary>
    public required Vector2 closedPosition;
    public required Vector2 openPosition;

    /// <summary>The numbers are saved, except that the ending saves <see cref="RepairAttemptPanel.COMPLETE"/>.</summary>
    public enum State
    {
        /// <summary>
        /// Order matters beyond the save: finished layers are found with &gt;, a solved circuit
        /// steps on with ++, and HeartGauge multiplies the number by its degrees per step.
        /// </summary>
        LockMusic,
        LockNodes,
        Covers,
        /// <summary>
        /// The three power steps must stay consecutive, in the order of powerNodePanels: Power3 -
        /// Power1 = 2 picks the third circuit.
        /// </summary>
        Power1,
        Power2,
        Power3,
        Ending,
    }

    public State state { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override int ErrorIndex => (int)AndroidRepairComponent.Heart;

    public override bool CanReturn => state != State.Ending;

    protected override void OnCreate()
    {
        base.OnCreate();
        lockMusicPanel.onStateChanged += _ =>
        {
            // Entering sets state, so it must come before the save; here the number saved is 1.
            StartLockNodes();
            SaveState((int)state);
        };
        lockNodePanel.onStateChanged += _ =>
        {
            StartCovers();
            SaveState((int)state);
        };
        coverPanel.onStateChanged += _ =>
        {
            StartPower(State.Power1);
            SaveState((int)state);
            ActivateStartNodes(state);
        };
        foreach (var circuit in powerNodePanels)
        {
            circuit.onStateChanged += _ => OnCircuitSolved(circuit);
        }
    }

    protected override void OnRestoreState(bool active)
    {
        if (IsComplete)
        {
            if (active)
            {
                OnRepairComplete();
            }
            else
            {
                TurnOnRepairCompleteAndroidCircuits();
            }

            return;
        }

        // A damaged save may hold any number.
        if (StateIndex is < (int)State.LockMusic or > (int)State.Power3)
        {
            PanelState.stateIndex = (int)State.LockMusic;
        }

        var saved = (State)StateIndex;
        // Skipped once stateRestored is set, since opening covers that are already open would
        // record their folded place as the shut one.
        if (!stateRestored)
        {
            ShowFinishedLayers(saved);
        }

        if (active)
        {
            Resume(saved);
        }
    }

    protected override void OnInitialAnimationComplete()
    {
        coverPanel.RestoreState(open: false);
        handler.RunWorking("InitialAnimationComplete", new SequenceAnimation(
            new BlockAnimation(1.5f, () => Play("Slide1")),
            new TranslateLocalToAnimation(trayTransform, SLIDE_TIME, trayOpenPosition),
            new BlockAnimation(() => Play("Slide3")),
            new TranslateLocalToAnimation(Node, SLIDE_TIME, openPosition),
            new BlockAnimation(0.5f, lockMusicPanel.camera.BringToFront),
            new BlockAnimation(1.5f, () =>
            {
                Enter(State.LockMusic, lockMusicPanel);
                handler.returnButton.Toggle(true);
            })));
    }

    private void ShowFinishedLayers(State saved)
    {
        // Each test adds one more finished layer: saved as Covers (2), the heart is out, the
        // melody done and the chains folded, but the covers stay shut.
        if (saved > State.LockMusic)
        {
            trayTransform.LocalPosition = trayOpenPosition;
            Node.LocalPosition = openPosition;
            lockMusicPanel.RestoreStateFinished();
        }

        if (saved > State.LockNodes)
        {
            lockNodePanel.RestoreStateOpened();
        }

        coverPanel.RestoreState(open: saved > State.Covers);
    }

    private void Resume(State saved)
    {
        // LockMusic has no case, because OnInitialAnimationComplete enters it.
        switch (saved)
        {
            case State.LockNodes:
                StartLockNodes();
                break;
            case State.Covers:
                StartCovers();
                break;
            case State.Power1 or State.Power2:
                ActivateStartNodes(saved);
                StartPower(saved);
                break;
            case State.Power3:
                StartPower(saved);
                break;
        }
    }

    private void Enter(State step, SceneHandlerPanel panel)
    {
        state = step;
        handler.SetCurrentPanel(panel);
    }

    private void StartLockNodes() => Enter(State.LockNodes, lockNodePanel);

    private void StartCovers() => Enter(State.Covers, coverPanel);

    private void StartPower(State step)
    {
        var circuit = powerNodePanels[step - State.Power1];
        Enter(step, circuit);
        // Outside a restore a small circuit is not lit here, because ActivateStartNodes lights the
        // small ones together when the covers have opened.
        if (RestoringState || !circuit.IsMini)
        {
            circuit.LightUp();
        }
    }

    /// <summary>Lights the small circuits still to be solved, and the big one's sources that wait for none of them.</summary>
    private void ActivateStartNodes(State step)
    {
        // At Power2 the first circuit is skipped and only the second counts as unsolved, so the
        // big one's source fed by the first flashes and the one fed by the second is passed over.
        var unsolved = powerNodePanels.Skip(step - State.Power1).Where(circuit => circuit.IsMini).ToList();
        unsolved.ForEach(circuit => circuit.LightUp());
        foreach (var source in powerNodePanels.Where(circuit => !circuit.IsMini).SelectMany(big => big.startPowerNodes))
        {
            if (!unsolved.Exists(circuit => circuit.targetStartNode == source))
            {
                source.StartFlashing();
            }
        }
    }

    private void OnCircuitSolved(PowerNodePanel circuit)
    {
        // At Power3 the step becomes Ending; the guard keeps a further event from counting past
        // the last State.
        if (state != State.Ending)
        {
            state++;
        }

        if (state == State.Ending)
        {
            StartEndingAnimation();
            return;
        }

        // The step has moved on already, so the gauge starts to climb at once, but the next panel
        // comes only after 2 + 1.5 seconds. The save waits as well: until then it holds the step
        // of the circuit just solved.
        Play("HeartPowerMainNodeActive");
        handler.RunWorking("AdvancePowerPanelStart", new BlockAnimation(2, () =>
        {
            (circuit.zoomOutCamera ?? camera).TakeOver();
            handler.RunWorking("AdvancePowerPanelActivate", new BlockAnimation(1.5f, () =>
            {
                circuit.Activate();
                StartPower(state);
                SaveState((int)state);
            }));
        }));
    }
}
