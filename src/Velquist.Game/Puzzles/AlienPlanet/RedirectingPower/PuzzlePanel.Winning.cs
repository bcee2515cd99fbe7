namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// Counting the goals that are reached, and what follows when they all are.
public sealed partial class PuzzlePanel
{
    /// <summary>
    /// Half the height of the view of a pane, in its own units, played or lit. The pane and its riveted rim reach 54 from
    /// its middle, and so stand clear of the cinematic bands, which leave five sixths of the screen.
    /// </summary>
    public const float PANE_VIEW = 66;

    private void OnLineHitEdge(Line line, ControlEdge controlEdge)
    {
        if (controlEdge.IsGoalOf(line.lineColor))
        {
            controlEdge.ToggleFinalFX(true);
            Play("RedirectingPowerLineHitFinalEdge");
            hitFinalEdgeCount++;
            if (IsSolved)
            {
                Solve();
            }
        }

        StopMovingLine();
        CheckInputTargets();
    }

    private void OnLineLeaveEdge(Line line, ControlEdge controlEdge)
    {
        if (controlEdge.IsGoalOf(line.lineColor))
        {
            controlEdge.ToggleFinalFX(false);
            hitFinalEdgeCount--;
        }
    }

    private void Solve()
    {
        Finish();
        ToggleInputLines(false);
        inputTargets.ForEach(arrow => arrow.FadeAway());
        Array.ForEach(connections, connection => connection.LightTrace());
        OnPuzzleFinished();
        handler.UnregisterForUpdate(this);
        Play("RedirectingPowerPuzzleComplete");
        Haptics.Play(HapticType.Success);
        var circuits = finalLightCircuits.Aggregate(Vector2.Zero, (sum, circuit) => sum + circuit.Node.Position);
        handler.RunWorking("LevelComplete", this, new SequenceAnimation(
            new BlockAnimation(3, () => LookAt(parentPanel.transitionCamera, circuits / finalLightCircuits.Length)),
            new BlockAnimation(3, () =>
            {
                LightCircuits();
                parentPanel.textureCamera.Size = PANE_VIEW * Node.WorldScale.X;
                LookAt(parentPanel.textureCamera, finalTexture.Node.Position);
            }),
            new BlockAnimation(1, () => handler.RegisterForWorkingUpdate(this)),
            new BlockAnimation(2, () =>
            {
                Run(new SVGColorAnimation(finalTexture, 1.5f, finishedTextureColor));
                EndReveal();
                RaiseStateChanged();
            })));

        static void LookAt(VirtualCamera camera, Vector2 point)
        {
            camera.Node.Position = point;
            camera.TakeOver();
        }
    }

    /// <summary>The last puzzle cannot be solved. It ends when all the power there is has been spent on trying.</summary>
    private void CheckPowerExhausted()
    {
        if (IsLast && hitFinalEdgeCount == 1 && connections is [_, { lines: [] }, { lines: [_] }, ..])
        {
            Finish();
            inputTargets.ForEach(arrow => arrow.Toggle(false));
            RaiseStateChanged();
        }
    }

    private void Finish()
    {
        HideTextHints();
        parentPanel.ToggleRestartButton(false);
        PuzzleState.Finished(this);
    }
}
