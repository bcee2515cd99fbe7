/*
 * Writes the front page afresh at each visit, so its message and its blinking option follow the
 * state of the repairs at that moment.
 */
using Velquist.Game.Scenes.Room.Consoles;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>The self-check, which leads to the repairs or, once they are done, to the reboot.</summary>
public sealed class MainConsoleScreen : ConsoleScreen
{
    public override void Write()
    {
        var solved = HandlerAs<RoomHandler>().AllAndroidErrorsSolved();
        options["About"].SetActivationState(ActivationState.On);
        options[solved ? "Reboot" : "SelfRepair"].SetActivationState(ActivationState.Blink);
        var body = Localization.Text(solved ? "Console.Main.AllSystemsActive" : "Console.Main.ErrorsDetected");
        WriteAllOptions(ref body);
        // The handler stays busy through the typing; StopWorking comes last, after the options are
        // active, and must balance this call.
        handler.StartWorking(nameof(MainConsoleScreen), displayBands: false);
        Run(new SequenceAnimation(
            Progress("Console.Main.Header", () => Dice.Range(1, 4), body),
            new BlockAnimation(1, ActivateOptions),
            new BlockAnimation(handler.StopWorking)));
    }
}
