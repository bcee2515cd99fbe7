/*
 * Brings the brain back to its saved step. OnRestoreState first turns the saved index into one
 * step, then rebuilds the finished cerebellum and the lobes up to it, and, when the panel is
 * active, Resume carries on from there. The rebuilding is skipped once stateRestored is set, so a
 * later call does not repeat it.
 */
namespace Velquist.Game.Puzzles.Brain;

// Rebuilding a saved step.
public sealed partial class BrainPanel
{
    protected override void OnRestoreState(bool active)
    {
        if (!Enum.IsDefined((State)StateIndex) || StateIndex == (int)State.Ending)
        {
            // The last race saves twice. A game that stopped between the two must count as repaired all the same.
            PanelState.stateIndex = COMPLETE;
        }

        // A complete save counts as Ending, the highest step, so the comparisons below need no
        // separate case for it.
        var saved = IsComplete ? State.Ending : (State)StateIndex;
        if (!stateRestored && saved > State.Cerebellum)
        {
            cerebellumPanel.RestoreStateRotating(openCover: saved < State.Ending);
        }

        if (!stateRestored && saved == State.Ending)
        {
            TurnOnRepairCompleteAndroidCircuits();
        }

        if (saved == State.Ending && !active)
        {
            return;
        }

        // This is the live step, not the saved one. It begins as PartSelection and drops to
        // Cerebellum only when the initial animation completes.
        if (state >= State.PartSelection)
        {
            partsTransform.Active = true;
        }

        if (!stateRestored && saved > State.Cerebellum)
        {
            RestoreParts(saved);
        }

        if (active)
        {
            Resume(saved);
        }
    }

    private void RestoreParts(State saved)
    {
        TurnOnPartBackgroundLights();
        if (saved < State.PartLeft)
        {
            return;
        }

        Array.ForEach(partConnectors, connector => connector.Activate());
        // Lobes before the saved one are finished. For PartBottom the count is 4 - 2 = 2, so the
        // left and top connectors get their synapses; for Ending it is 4.
        Array.ForEach(partConnectors[..(saved - State.PartLeft)], connector => connector.ActivateSynapses());
        Array.ForEach(partPatternSelectors, selector => selector.TogglePatterns(false));
        if (saved == State.Ending)
        {
            RestoreLightRaces(State.PartRight);
            OnEnd();
        }
        else
        {
            RestoreLightRaces(saved);
            OpenCovers();
        }
    }

    private void Resume(State saved)
    {
        switch (saved)
        {
            case State.Ending:
                OnRepairComplete();
                break;
            case State.PartSelection:
                StartPartSelection();
                break;
            case >= State.PartLeft:
                // Must come before StartBrainPart, which finds the lobe through state. Cerebellum
                // has no case, as it leaves nothing to resume here.
                state = saved;
                // RestoreParts was skipped in this case, so the races still have to be restored.
                if (stateRestored)
                {
                    RestoreLightRaces(saved);
                }

                StartBrainPart();
                break;
        }
    }

    private void RestoreLightRaces(State currentState)
    {
        var current = currentState - State.PartLeft;
        for (var index = 0; index <= current; index++)
        {
            var part = partConnectors[index].brainPart;

            // The lobe in progress keeps its last race to play, whatever a damaged save may say.
            var playable = IsComplete ? 0 : 1;
            // Earlier lobes have all their races won. In the current one, with three races and a
            // saved index of 3, only two are restored unless the repair is complete.
            var won = index < current ? part.lightRaces.Length : Math.Min(part.StateIndex, part.lightRaces.Length - playable);
            foreach (var race in part.lightRaces.Take(won))
            {
                race.RestoreStateComplete();
            }
        }
    }
}
