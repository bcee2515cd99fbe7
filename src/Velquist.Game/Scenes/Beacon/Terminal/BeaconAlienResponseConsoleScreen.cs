namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>The answer from the stars, worn by its journey.</summary>
public sealed class BeaconAlienResponseConsoleScreen : BeaconConsoleScreen
{
    public override void Write()
    {
        Offer("Shutdown");
        WriteText(WithOptions($"\n{Leet.LEET(Text("AlienResponse"))}\n"));
        ActivateOptions();
    }
}
