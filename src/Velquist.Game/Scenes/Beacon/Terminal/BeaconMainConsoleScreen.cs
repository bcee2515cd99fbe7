/*
 * Types a self-check that counts up, then the beacon's status with its options, and lights those
 * options once the typing is over. NextStep picks the status and the one blinking option from the
 * console's progress. The handler stays busy from Write until the options are active. Until the
 * hospital pages have been found, a ghost copy of the About line then drifts over the page, and
 * leaving the page stops it.
 */
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>The main page: a self-check, the beacon's status and the next step. A ghost haunts its About line.</summary>
public sealed class BeaconMainConsoleScreen : BeaconConsoleScreen
{
    private const string GHOST_TAG = "ghosttext";

    public required TextRenderer ghostText;

    /// <summary>
    /// The order of the arms is the rule: misaligned satellites are tested before
    /// RESPONSE_RECEIVED, so that state still asks for "Align" while SatellitesState is below
    /// SATELLITES_ALIGNED.
    /// </summary>
    private (string Status, string Option) NextStep => consolePanel.StateIndex switch
    {
        < BeaconConsolePanel.DRIVES_REPAIRED => ("ErrorsDetected", "Repair"),
        BeaconConsolePanel.DRIVES_REPAIRED => ("AIDetected", "Replace"),
        _ when BeaconConsolePanel.SatellitesState < BeaconConsolePanel.SATELLITES_ALIGNED => ("Misalignment", "Align"),
        BeaconConsolePanel.RESPONSE_RECEIVED => ("ResponseReceived", "Print"),
        _ => ("AllSystemsActive", "Shutdown"),
    };

    public override void Toggle(bool active)
    {
        base.Toggle(active);
        if (!active && !PlayerData.SharedInstance.foundHospital)
        {
            StopGhostAnimation();
        }
    }

    public override void Write()
    {
        // Both options are offered before WithOptions runs below, or their lines would be missing
        // from the typed body.
        var (status, option) = NextStep;
        Offer("About");
        Offer(option, ActivationState.Blink);
        handler.StartWorking(nameof(BeaconMainConsoleScreen), false);
        Run(new SequenceAnimation(
            SelfCheck(WithOptions(Text($"Main.{status}"))),
            new BlockAnimation(1, () =>
            {
                if (!PlayerData.SharedInstance.foundHospital)
                {
                    StartGhostTextAnimation();
                }

                ActivateOptions();
                handler.StopWorking();
            })));
    }

    /// <summary>Counts the check up to the whole by small random steps, then types the body below it.</summary>
    private SequenceAnimation SelfCheck(string body)
    {
        const float STEP_TIME = 0.02f;
        var header = Text("Main.Header");
        List<GenericAnimation> steps = [Type(SelfCheckMeter.Page(header, 0))];
        // The last step may overshoot, for example from 99 by 2 to 101, which ends the loop just
        // the same.
        for (var percent = 0; percent < 100;)
        {
            percent += Dice.Range(1, 4);
            // Declared inside the loop so that each delayed block keeps its own page; capturing
            // percent instead would show the final value in all of them.
            var page = SelfCheckMeter.Page(header, percent);
            steps.Add(new BlockAnimation(() => consolePanel.screenText.Text = page, STEP_TIME));
        }

        return new([.. steps, Append(body)]);
    }

    private void StartGhostTextAnimation()
    {
        // The About line must already be on the page, because a failed IndexOf gives -1 and the
        // slice throws. Copying the line breaks before it puts the ghost on the same row: three
        // breaks before About give the ghost three as well.
        var about = options["About"].GetText() ?? "";
        var page = consolePanel.screenText.Text;
        ghostText.Text = new string('\n', page.AsSpan(0, page.IndexOf(about, StringComparison.Ordinal)).Count('\n')) + about;
        // The three moves add up to zero (-0.5 + 1 - 0.5 across, 0.3 - 0.6 + 0.3 up), so a full
        // pass ends where it began.
        Run(new SequenceAnimation(
            true,
            new BlockAnimation(() => Run(new TextFadeToAnimation(ghostText, 1, 0.6f))),
            new TranslateByAnimation(ghostText.Node, 1.5f, new(-0.5f, 0.3f)),
            new TranslateByAnimation(ghostText.Node, 2.3f, new(1, -0.6f)),
            new TranslateByAnimation(ghostText.Node, 1, new(-0.5f, 0.3f)),
            new BlockAnimation(() => Run(new TextFadeToAnimation(ghostText, 1, 0)), 3.5f))
        {
            tag = GHOST_TAG,
        });
    }

    private void StopGhostAnimation()
    {
        StopAnimationsByTag(GHOST_TAG);
        // The drift may have been cut off midway, so the node is put back over the page's text,
        // after the fade so that the jump is not seen.
        Run(new SequenceAnimation(
            new TextFadeToAnimation(ghostText, 0.2f, 0),
            new BlockAnimation(() => ghostText.Node.Position = consolePanel.screenText.Node.Position)));
    }
}
