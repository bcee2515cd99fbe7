/*
 * Leads the player through the eye repair by handing control from one sub-panel to the next.
 * OnCreate listens for each sub-panel's change of state, and the handlers advance state, choose
 * the pupil pattern, set the current panel and save progress. A saved repair comes back through
 * OnRestoreState, which rebuilds the finished stages and lets Resume start the stage that was
 * open. The numeric values of State are what gets saved, so both paths rely on their order.
 */
using Velquist.Game.Puzzles.Eye.Iris;
using Velquist.Game.Puzzles.Eye.Lasers;
using Velquist.Game.Puzzles.Eye.Sclera;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Eye;

/// <summary>The repair of the android's eye: three iris discs, the sclera's covers, then the lasers.</summary>
public sealed partial class EyePanel : RepairAttemptPanel
{
    /// <summary>Where the sclera rests in its parent's space once the eye works.</summary>
    public static readonly Vector2 finalScleraPosition = new(12.8f, -9.3f);

    public required VirtualCamera completeCamera;
    public required IrisPanel irisPanel;
    public required ScleraConnectorPanel scleraConnectorPanel;
    public required LaserPanel laserPanel;
    public required Node scleraTransform;
    public required Pupil pupil;
    public required Cover cover;

    /// <summary>The iris on the lid, which follows the sclera once the eye looks around.</summary>
    public required Node coverIrisTransform;

    /// <summary>
    /// Members are saved as numbers, stepped with ++ and clamped as a range, so reordering them
    /// would change what existing saves mean.
    /// </summary>
    public enum State
    {
        IrisConnector1,
        IrisConnector2,
        IrisConnector3,
        ScleraConnectors,
        Lasers,
        Ending,
    }

    public State state { get; private set; }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override int ErrorIndex => (int)AndroidRepairComponent.Eye;

    public override bool CanReturn => state != State.Ending;

    public override void Run()
    {
        base.Run();
        ToggleBackgroundPaths(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        irisPanel.onStateChanged += _ => OnDiscComplete();
        // StartLasers sets state to Lasers first, so the number saved is the stage just opened.
        scleraConnectorPanel.onStateChanged += _ =>
        {
            StartLasers();
            SaveState((int)state);
        };
        laserPanel.onStateChanged += _ =>
        {
            End();
            ToggleBackgroundPaths(false);
        };
    }

    protected override void OnInitialAnimationComplete() => handler.RunWorking("InitialAnimationComplete", new SequenceAnimation(
        new BlockAnimation(0.5f, cover.Open),
        new BlockAnimation(2, () => camera.SwitchTo(irisPanel.camera)),
        new BlockAnimation(1.5f, () =>
        {
            handler.SetCurrentPanel(irisPanel);
            handler.returnButton.Toggle(true);
        })));

    protected override void OnRestoreState(bool active)
    {
        // Zero is the first disc, where there is no finished stage to rebuild.
        if (StateIndex == 0)
        {
            return;
        }

        // An unfinished save is held between 1 and 4: a stored 9 would resume at Lasers, never at
        // Ending.
        var saved = IsComplete ? State.Ending : (State)Math.Clamp(StateIndex, (int)State.IrisConnector2, (int)State.Lasers);
        // End does not run for a repair that was finished earlier, so its resting pose and lights
        // are set directly.
        if (IsComplete && !active)
        {
            scleraTransform.LocalPosition = finalScleraPosition;
            pupil.OnEnd();
            TurnOnRepairCompleteAndroidCircuits();
        }

        // The closed stages are rebuilt only while stateRestored is false, but Resume below runs
        // whenever the panel is active.
        if (!stateRestored)
        {
            if (!IsComplete)
            {
                cover.Open();
            }

            irisPanel.RestoreStateClosed((int)saved);
        }

        if (active)
        {
            Resume(saved);
        }
    }

    private void Resume(State saved)
    {
        state = saved;
        switch (saved)
        {
            case State.ScleraConnectors:
                StartScleraConnectors();
                break;
            case State.Lasers:
                pupil.ActivatePattern(0);
                scleraConnectorPanel.RestoreStateClosed();
                StartLasers();
                break;
            case State.Ending:
                OnRepairComplete();
                break;
            // Only the second and third discs arrive here, because the clamp rules out 0; the
            // state's number doubles as the connector index.
            default:
                irisPanel.connectorIndex = (int)saved;
                irisPanel.StartConnector();
                break;
        }
    }

    /// <summary>
    /// Finishing the discs takes state from 0 to 1, 2 and then 3, and 3 opens the sclera stage.
    /// Saving comes last, so it stores the new stage.
    /// </summary>
    private void OnDiscComplete()
    {
        state++;
        if (state == State.ScleraConnectors)
        {
            StartScleraConnectors();
        }

        SaveState((int)state);
    }

    private void StartScleraConnectors()
    {
        state = State.ScleraConnectors;
        pupil.ActivatePattern(0);
        handler.SetCurrentPanel(scleraConnectorPanel);
    }

    private void StartLasers()
    {
        state = State.Lasers;
        pupil.ActivatePattern(1);
        handler.SetCurrentPanel(laserPanel);
    }

    private void ToggleBackgroundPaths(bool on)
    {
        // Children without a LightFollowPath are skipped.
        foreach (var wire in Node["Background/Wires"].Children)
        {
            wire.Get<LightFollowPath>()?.Turn(on);
        }
    }
}
