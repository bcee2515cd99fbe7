/*
 * Steps through the discs in array order, with connectorIndex as the shared position. Run lights
 * the discs and starts the current one through StartConnector; each disc's state change then comes
 * back to OnConnectorComplete, which moves the index on and either starts the next disc or ends
 * the set.
 */
namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>Plays the discs of the iris one after another, and reports each as it is finished.</summary>
public sealed class IrisPanel : SceneHandlerPanel
{
    private const float LIGHTING_INTERVAL = 0.5f;

    public required VirtualCamera camera;
    public required VirtualCamera transitionCamera;
    public required IrisConnectorPanel[] connectors;
    /// <summary>
    /// The disc in play, which is also the number finished. It equals connectors.Length after the
    /// last one, when StartConnector must not be called.
    /// </summary>
    public int connectorIndex;

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override void Run()
    {
        LightDiscsFrom(0);
        handler.RunWorking("IrisPanelRun", new BlockAnimation(1, StartConnector));
    }

    public void StartConnector()
    {
        if (RestoringState)
        {
            LightDiscsFrom(connectorIndex);
        }

        handler.SetCurrentPanel(connectors[connectorIndex]);
    }

    /// <summary>Moves that many discs aside at once.</summary>
    public void RestoreStateClosed(int stateIndex)
    {
        // Moves the discs but leaves connectorIndex alone, so the caller has to set that to match.
        foreach (var connector in connectors.Take(stateIndex))
        {
            connector.RestoreStateClosed();
        }
    }

    public int GetLastConnectorIndex() => connectors.Length - 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var connector in connectors)
        {
            connector.onStateChanged += _ => OnConnectorComplete();
        }
    }

    private void LightDiscsFrom(int first)
    {
        for (var index = first; index < connectors.Length; index++)
        {
            // The delay follows the disc's own index, not its place in this loop: starting from 1,
            // the waits are 0.5 and 1 second.
            connectors[index].TurnCircuits(true, index * LIGHTING_INTERVAL);
        }
    }

    private void OnConnectorComplete()
    {
        // With three discs, the first two completions give 1 and 2 and go on to a transition; the
        // third gives 3, which is past the last index 2.
        if (++connectorIndex > GetLastConnectorIndex())
        {
            handler.RunWorking("AllConnectorsCompleted", new SequenceAnimation(
                new BlockAnimation(1, camera.TakeOver),
                new BlockAnimation(2, () => RaiseStateChanged())));
            return;
        }

        RaiseStateChanged();
        transitionCamera.TakeOver();
        handler.RunWorking("IrisTransition", new BlockAnimation(3.5f, StartConnector));
    }
}
