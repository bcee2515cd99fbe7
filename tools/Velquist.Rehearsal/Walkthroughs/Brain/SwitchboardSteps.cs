using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Selection;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.Brain;

/// <summary>Aiming the switchers and copying the connectors' patterns.</summary>
public static class SwitchboardSteps
{
    /// <summary>Activates the connectors of these lobes, in this order.</summary>
    public static void Connect(Player player, BrainPanel panel, params string[] lobes)
    {
        player.WaitForPanel<BrainPanel>();
        foreach (var lobe in lobes)
        {
            var connector = panel.partConnectors.Single(connector => connector.brainPart.Node.Name == lobe + "Lobe");
            foreach (var switcher in connector.switchers)
            {
                TapUntil(player, switcher, () => connector.isActive || switcher.Target == connector);
            }

            // The keys that the last connector read let copies of their patterns swell and fade: the picture waits
            // until they are gone, and shows the board as it stands.
            player.Wait(1);
            player.WaitUntil(() => !panel.partPatternSelectors.Any(Echoing));
            player.Checkpoint($"brain-switchboard-{lobe.ToLowerInvariant()}");
            foreach (var (selector, wanted) in panel.partPatternSelectors.Zip(connector.patternIndexes))
            {
                TapUntil(player, selector, () =>
                    connector.isActive || wanted == PartConnector.ANY || wanted == selector.patternIndex + 1);
            }

            player.Expect(connector.isActive);
        }
    }

    private static bool Echoing(PartPatternSelector selector) =>
        selector.Node.Children.Any(child => child.Name == "PartSelectorPattern" && child.Active);

    private static void TapUntil(Player player, Component control, Func<bool> done)
    {
        for (var taps = 0; !done(); taps++)
        {
            player.Expect(taps < PartPatternSelector.PATTERN_COUNT, $"{control} to come round");
            player.Tap(control);
            player.Wait(0.6f);
        }
    }
}
