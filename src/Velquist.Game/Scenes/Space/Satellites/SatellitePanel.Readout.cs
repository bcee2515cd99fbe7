using System.Globalization;

namespace Velquist.Game.Scenes.Space.Satellites;

// The readout in the screen's corner: the target's name, and how much of the network is aligned.
public sealed partial class SatellitePanel
{
    private const float COUNT_INTERVAL = 0.04f;
    private const string READOUT_TAG = "readout";

    /// <summary>The count to the new reading is over well before the screen starts to close.</summary>
    private const float ALIGNED_COUNT_TIME = 0.6f;

    /// <summary>Amber, as everything that is the goal.</summary>
    private static readonly Color ALIGNED_INK = Color.Hex("#ffb454");

    private int shownPercent;

    private TextRenderer text => field ??= puzzleTransform["Text"].Require<TextRenderer>();

    /// <summary>It fades in, counts up to the progress and stays: the name and the progress are what the shots are for.</summary>
    private void ShowReadout()
    {
        text.Alpha = 0;
        SetProgressText(0);
        var count = progressPercentage > 0 ? CountUp(0, (int)progressPercentage, COUNT_INTERVAL) : [];
        Run(new SequenceAnimation([new TextFadeToAnimation(text, 1, 1), .. count]) { tag = READOUT_TAG });
    }

    /// <summary>The readout counts on to the share aligned with this satellite, and stays, lit as a goal reached.</summary>
    private void ShowAlignedReading()
    {
        StopAnimationsByTag(READOUT_TAG);
        text.Color = ALIGNED_INK;
        var aligned = (int)HandlerAs<SatellitesHandler>().ProgressPercentageOnceAligned;
        var interval = MathF.Min(COUNT_INTERVAL, ALIGNED_COUNT_TIME / Math.Max(1, aligned - shownPercent));
        Run(new SequenceAnimation([.. CountUp(shownPercent + 1, aligned, interval)]) { tag = READOUT_TAG });
    }

    private IEnumerable<BlockAnimation> CountUp(int first, int last, float interval) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1))
            .Select(percent => new BlockAnimation(interval, () => SetProgressText(percent)));

    private void SetProgressText(int percent)
    {
        shownPercent = percent;
        text.Text = $"{Localization.Text("Satellites.Puzzle.Header")} {planetarySystem}\n" +
            $"{Localization.Text("Satellites.Puzzle.AlignmentProgress")} {percent.ToString("0", CultureInfo.InvariantCulture)}%";
    }
}
