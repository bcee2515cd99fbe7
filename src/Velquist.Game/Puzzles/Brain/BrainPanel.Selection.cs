/*
 * Plays the switchboard, where switchers and selectors are set until the patterns each connector
 * asks for are shown. StartPartSelection saves the step and powers the board up in sequence. Each
 * touch then changes at most one control, refreshes the matches and calls CheckActiveParts, which
 * activates satisfied connectors and counts them in activeParts. When the count reaches the number
 * of connectors, FinishPartSelection moves on to the first lobe.
 */
using Velquist.Game.Puzzles.Brain.Selection;

namespace Velquist.Game.Puzzles.Brain;

// The switchboard, for which this panel takes the touches itself.
public sealed partial class BrainPanel
{
    private const float PICK_RADIUS = 30 * BrainView.UNIT;
    private const float GAMEPAD_RADIUS = 64 * BrainView.UNIT;

    private readonly List<SceneObject> inputSceneObjects = [];
    /// <summary>
    /// Counts over the whole selection, not per touch, so a connector must be counted only once.
    /// The isActive filter in CheckActiveParts sees to that.
    /// </summary>
    private int activeParts;

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (state != State.PartSelection)
        {
            return false;
        }

        // Controls change state as they are used, so the list of those that can be picked is
        // rebuilt before each search.
        CheckInputSceneObjects();
        var target = ScreenInfo.GetClosestBehaviour(inputSceneObjects, touchPoint, PICK_RADIUS);
        if (target is PartSwitcher switcher)
        {
            switcher.Rotate();
            ShowMatches();
        }
        else if (target is PartPatternSelector selector)
        {
            selector.Switch();
            ShowMatches();
            // Only lit connectors still waiting for their patterns answer the change, and they are
            // told which selector it was.
            foreach (var connector in partConnectors.Where(connector => connector is { on: true, isActive: false }))
            {
                connector.Pulse(Array.IndexOf(partPatternSelectors, selector));
            }
        }

        // Runs even when the touch hit nothing, so the selectors' lights are brought up to date
        // either way.
        CheckActiveParts();
        return target is not null;
    }

    public override void OnGamepadThumbstickChange()
    {
        CheckInputSceneObjects();
        handler.gamepad.UpdateClosestBehaviour(inputSceneObjects, GAMEPAD_RADIUS, GetOffset);
    }

    private static Vector2 GetOffset(SceneObject target) => new Vector2(3, -5) * BrainView.UNIT;

    private void StartPartSelection()
    {
        cerebellumPanel.cerebellum.Toggle(true);
        // Saves the step before the sequence plays, so a game stopped during it resumes at the
        // switchboard.
        Enter(State.PartSelection);
        handler.SetCurrentPanel(this, run: false);
        handler.RunWorking("CerebellumComplete", new SequenceAnimation(
            new BlockAnimation(2, partSelectionZoomOutCamera.TakeOver),
            new BlockAnimation(1.5f, OpenCovers),
            new BlockAnimation(3, partSelectionCamera.TakeOver),
            new BlockAnimation(2.5f, () => partPatternSelectors[2].Turn(true)),
            new BlockAnimation(0.5f, () => PowerUp(0)),
            new BlockAnimation(0.5f, () => PowerUp(1)),
            new BlockAnimation(0.5f, () =>
            {
                partConnectors[1].Turn(true);
                ShowMatches();
            }),
            new BlockAnimation(0.5f, () =>
            {
                partPatternSelectors[3].Turn(true);
                TurnOnPartBackgroundLights();
                ShowTextHints();
            })));

        // Lights a switcher and the selector with the same index, so both arrays must keep
        // matching orders for indexes 0 and 1.
        void PowerUp(int index)
        {
            partSwitchers[index].TurnCircuits(true);
            partPatternSelectors[index].Turn(true);
        }
    }

    private void ShowMatches()
    {
        foreach (var connector in partConnectors.Where(connector => !connector.isActive))
        {
            connector.ShowMatches(partPatternSelectors);
        }
    }

    private void CheckInputSceneObjects()
    {
        inputSceneObjects.Clear();
        inputSceneObjects.AddRange(partSwitchers.Where(switcher => switcher.state == PartSwitcher.State.Normal));
        inputSceneObjects.AddRange(partPatternSelectors.Where(selector => selector.state == PartPatternSelector.State.Normal));
    }

    /// <summary>Activates every lit connector whose patterns are shown, and leaves lit only the selectors asked for.</summary>
    private void CheckActiveParts()
    {
        var needed = new HashSet<PartPatternSelector>();
        // The filter is evaluated as the loop advances, so a connector changed earlier in the pass
        // is judged by its new state.
        foreach (var (index, connector) in partConnectors.Index().Where(entry => entry.Item is { on: true, isActive: false }))
        {
            var asked = partPatternSelectors.Where((_, key) => connector.patternIndexes[key] != PartConnector.ANY).ToList();
            // Added before the test below, so the selectors of a connector activated in this pass
            // stay lit until the next one.
            needed.UnionWith(asked);
            if (!connector.IsActive(partPatternSelectors, index))
            {
                continue;
            }

            asked.ForEach(selector => selector.PulseSymbol());
            if (++activeParts == partConnectors.Length)
            {
                FinishPartSelection();
                // Leaves before the selectors are switched, because FinishPartSelection puts them
                // out on its own delays.
                return;
            }
        }

        // A selector asked for by several connectors stays lit while any of them is in the set's
        // reckoning, and the rest go dark.
        Array.ForEach(partPatternSelectors, selector => selector.Turn(needed.Contains(selector)));
    }

    private void FinishPartSelection()
    {
        // Leaving PartSelection at once makes OnTouchEnded refuse further touches while the board
        // fades.
        Enter(State.PartLeft);
        Array.ForEach(partConnectors, connector => connector.TogglePatterns(false));
        foreach (var selector in partPatternSelectors)
        {
            // Each selector hides its patterns after 2.5 seconds and goes dark 3 seconds later.
            // The first lobe is started after 1.5 seconds, without waiting for this.
            Run(new SequenceAnimation(
                new BlockAnimation(2.5f, () => selector.TogglePatterns(false)),
                new BlockAnimation(3, () => selector.Turn(false))));
        }

        Haptics.Play(HapticType.Success);
        StartBrainPartAfter(1.5f);
    }
}
