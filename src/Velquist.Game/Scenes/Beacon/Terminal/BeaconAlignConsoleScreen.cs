/*
 * Types out the alignment text while the handler is marked as working, then raises write-finished,
 * on which BeaconConsolePanel reports ALIGN; meanwhile the valley theme fades out and hands over
 * to the satellites theme.
 */
using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>Lists the satellites, and hands over to them.</summary>
public sealed class BeaconAlignConsoleScreen : BeaconConsoleScreen
{
    private const float FAST_TYPING_INTERVAL = 0.008f;

    public override void Write()
    {
        handler.StartWorking("BeaconAlignScreenWrite", true);
        Run(new SequenceAnimation(
            Type($"\n\n{Text("Align.Header")}\n\n", FAST_TYPING_INTERVAL),
            Append($"\n{GlobalText("Align.Body")}\n", FAST_TYPING_INTERVAL),
            new BlockAnimation(2.5f, () =>
            {
                RaiseWriteFinished();
                handler.StopWorking();
            })));
        HandlerAs<BeaconHandler>().themeValley.Fade(false, 2.5f, new BlockAnimation(StartSatellitesTheme));
    }

    private static void StartSatellitesTheme()
    {
        // The lookup goes by the template's name, and an instance already in the scene is faded in
        // rather than doubled.
        var theme = Scene.Find(nameof(GlobalTemplates.ThemeSatellites))?.Get<MusicManager>();
        (theme ?? GlobalTemplates.ThemeSatellites.Instantiate()).Fade(true, 5);
    }
}
