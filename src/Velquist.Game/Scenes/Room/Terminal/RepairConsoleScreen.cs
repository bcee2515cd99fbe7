/*
 * Builds the fault list from the repair panels at each write, then types it while the handler is
 * kept busy, activating the options only when the text is complete.
 */
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>The list of the faults that are left.</summary>
public sealed class RepairConsoleScreen : ConsoleScreen
{
    public override void Write()
    {
        foreach (var component in Enum.GetValues<AndroidRepairComponent>())
        {
            var repaired = HandlerAs<RoomHandler>().GetAndroidRepairPanel(component).IsComplete;
            // Components count from 0 and options from 1, so component 2 sets Repair3. A finished
            // repair gets no activation.
            options[$"Repair{(int)component + 1}"].SetActivationState(repaired ? ActivationState.None : ActivationState.On);
        }

        options["Return"].SetActivationState(ActivationState.On);
        var text = $"\n{Localization.Text("Console.Repair.ChooseComponent")}\n";
        WriteAllOptions(ref text);
        handler.StartWorking(nameof(RepairConsoleScreen), displayBands: false);
        Run(new SequenceAnimation(
            Typing(text, eraseText: true), new BlockAnimation(ActivateOptions), new BlockAnimation(handler.StopWorking)));
    }
}
