/*
 * Types a confirmation with the options Replace and Return, keeping the handler busy until the
 * typing is over and both options are active, so that neither is live too early.
 */
namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>Asks once more before the old message is erased.</summary>
public sealed class BeaconReplaceDataConsoleScreen : BeaconConsoleScreen
{
    public override void Write()
    {
        Offer("Replace");
        Offer("Return");
        handler.StartWorking(nameof(BeaconReplaceDataConsoleScreen), false);
        Run(new SequenceAnimation(
            Type(WithOptions($"\n\n{Text("ReplaceData")}")),
            new BlockAnimation(1, () =>
            {
                ActivateOptions();
                handler.StopWorking();
            })));
    }
}
