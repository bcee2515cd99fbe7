/*
 * Shows one of two things, chosen by the console's state when Write is called. Before
 * DATA_REPLACED it marks the handler busy, types a deletion log item by item, then starts the
 * android's replicating animation. From DATA_REPLACED on, ShowSummary puts up the finished list at
 * once, with a way back.
 */
namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>Erases the old message and hands over to the android; afterwards, sums up what it wrote.</summary>
public sealed class BeaconDeletingDataConsoleScreen : BeaconConsoleScreen
{
    private const float DOT_PAUSE = 0.05f;

    public static string[] WrittenItems => Text("WritingData.Items").Split('\n');

    public static string WritingLine(string item, string outcome) => $"{Text("DeletingData.Writing")} {item}... {outcome}";

    public override void Write()
    {
        if (consolePanel.StateIndex >= BeaconConsolePanel.DATA_REPLACED)
        {
            ShowSummary();
            return;
        }

        // The android's cut-scene ends this busy state.
        handler.StartWorking("AndroidReplicating", true);
        Run(new SequenceAnimation(
        [
            Type($"\n\n{Text("DeletingData.Header")}\n\n"),
            .. Text("DeletingData.Items").Split('\n').SelectMany(Delete),
            new BlockAnimation(2.5f, HandlerAs<BeaconHandler>().beaconTopPanel.StartAndroidReplicatingAnimation),
        ]));
    }

    /// <summary>
    /// Each dot is a piece of its own with a pause after it, so the line ticks forward before the
    /// closing word ends it.
    /// </summary>
    private IEnumerable<GenericAnimation> Delete(string item)
    {
        foreach (var piece in (string[])[$"{Text("DeletingData.Deleting")} {item}", ".", ".", "."])
        {
            yield return Append(piece);
            yield return new DelayAnimation(DOT_PAUSE);
        }

        yield return Append($" {Text("DeletingData.Done")}.\n");
    }

    private void ShowSummary()
    {
        // With items A, B and C, the first two read as done and C as failed. Split returns at
        // least one element, so there is a last item to take.
        var items = WrittenItems;
        var written = items[..^1].Select(item => WritingLine(item, Text("DeletingData.Done")));
        var failed = WritingLine(items[^1], $"<color=red>{Text("DeletingData.Failed")}</color>");
        Offer("Return");
        consolePanel.screenText.Text = WithOptions(
            $"\n\n\n{Text("WritingData.Header")}\n\n{string.Join('\n', written)}\n{failed}\n\n{Text("WritingData.Complete")}");
        ActivateOptions();
    }
}
