using Velquist.Game.Scenes.Room.Consoles;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>The last page. It offers nothing: its end moves the story on.</summary>
public sealed class RebootConsoleScreen : ConsoleScreen
{
    public override void Write()
    {
        handler.StartWorking("RebootScreenWrite", displayBands: true);
        Run(new SequenceAnimation(
            Progress("Console.Reboot.Header", () => 1, Localization.Text("Console.Reboot.Detach")),
            new BlockAnimation(1.5f, RaiseWriteFinished),
            new BlockAnimation(handler.StopWorking)));
    }
}
