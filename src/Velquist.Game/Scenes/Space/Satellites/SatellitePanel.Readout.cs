using System.Globalization;

namespace Velquist.Game.Scenes.Space.Satellites;

// The readout in the screen's corner: the target's name, and how much of the network is aligned.
public sealed partial class SatellitePanel
{
    private const float COUNT_INTERVAL = 0.04f;
    private const float READOUT_HOLD = 1.5f;

    private TextRenderer text => field ??= puzzleTransform["Text"].Require<TextRenderer>();

    /// <summary>It fades in, counts up to the progress, holds a moment and fades out, leaving the sky to the shots.</summary>
    private void ShowReadout()
    {
        text.Alpha = 0;
        SetProgressText(0);
        var count = Enumerable.Range(0, progressPercentage > 0 ? (int)progressPercentage + 1 : 0)
            .Select(percent => new BlockAnimation(COUNT_INTERVAL, () => SetProgressText(percent)));
        Run(new SequenceAnimation(
            [new TextFadeToAnimation(text, 1, 1), .. count, new DelayAnimation(READOUT_HOLD), new TextFadeToAnimation(text, 1, 0)]));
    }

    private void SetProgressText(int percent) => text.Text =
        $"{Localization.Text("Satellites.Puzzle.Header")} {planetarySystem}\n" +
        $"{Localization.Text("Satellites.Puzzle.AlignmentProgress")} {percent.ToString("0", CultureInfo.InvariantCulture)}%";
}
