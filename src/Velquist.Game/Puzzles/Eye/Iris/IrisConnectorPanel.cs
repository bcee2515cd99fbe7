/*
 * Runs one disc from its opening to its sliding away. Run keeps the scene busy while the camera
 * arrives and the nodes switch on, then frees it for play. OnCreate ties the final node's event to
 * OnSolved, which zooms out and, after a wait, calls Close. Close raises the state change that
 * IrisPanel listens for, so the next disc is under way while this one still slides.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>
/// One disc of the iris: tokens are sent along its links until all three are joined on the final node.
/// This file opens and closes the disc.
/// </summary>
public sealed partial class IrisConnectorPanel : SceneHandlerPanel
{
    public required VirtualCamera camera;
    public required VirtualCamera zoomOutCamera;
    public required IrisConnectorNode[] nodes;

    /// <summary>How far the finished disc slides aside.</summary>
    public required Vector2 closeTranslation;

    /// <summary>Whether the hand demonstrates the next move when the player hesitates.</summary>
    public bool isFirst;

    public override PanelType PanelType => PanelType.Puzzle;

    public override void Run()
    {
        // Held until the last step below calls StopWorking: 0.1 + 1.5 + 2.5 = 4.1 seconds, or 7
        // when restoring.
        handler.StartWorking("IrisConnectorPanelRun", displayBands: RestoringState);
        Run(new SequenceAnimation(
            new BlockAnimation(RestoringState ? 3 : 0.1f, camera.TakeOver),
            new BlockAnimation(1.5f, () => TurnNodes(true)),
            new BlockAnimation(2.5f, () =>
            {
                handler.StopWorking();
                ShowTextHints();
            })));
    }

    public void TurnCircuits(bool on, float delay) =>
        Run(new BlockAnimation(delay, () => Node["Light"].Require<CircuitTexture>().Turn(on)));

    /// <summary>
    /// Adds the same offset that Close animates, so a second call would move the disc twice as far.
    /// </summary>
    public void RestoreStateClosed() => Node.Position += closeTranslation;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var node in nodes.Where(node => node.isFinal))
        {
            node.onMovedToFinalPosition += _ => OnSolved();
        }
    }

    private void TurnNodes(bool on) => Array.ForEach(nodes, node => node.Turn(on));

    private void OnSolved()
    {
        HideTextHints();
        handler.SetCamerasBlendTime(1.5f);
        // The zoom camera takes over the live camera's pose first, so the blend changes the view's
        // size without a pan or a turn.
        if (handler.ActiveVirtualCamera is { } live)
        {
            (zoomOutCamera.Node.Position, zoomOutCamera.Node.LocalRotation) = (live.Node.Position, live.Node.LocalRotation);
            live.SwitchTo(zoomOutCamera);
        }

        handler.RunWorking("IrisClose", new BlockAnimation(3.5f, duration: 1.5f, block: () =>
        {
            handler.RestoreCamerasBlendTime();
            TurnNodes(false);
            Close();
            handler.Play("LaserStart1");
        }));
    }

    private void Close()
    {
        Play("Slide1");
        TurnCircuits(false, 0);
        Node["Graph/FinalNode/Light"].Require<CircuitTexture>().Turn(false);
        // Must come before the slide is started, or it would stop that as well. The slide ends
        // after 1.5 + 0.7 = 2.2 seconds, within IrisPanel's wait of 3.5.
        StopAllAnimations();
        RaiseStateChanged();
        Run(new SequenceAnimation(new DelayAnimation(1.5f), new TranslateByAnimation(Node, 0.7f, closeTranslation)));
    }
}
