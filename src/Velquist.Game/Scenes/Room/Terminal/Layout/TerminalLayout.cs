/*
 * Assembles the console from its art and attaches the components that run it. Build comes first
 * and returns the panel with its buttons, screen, lights and four pages; BuildPowerButton then
 * takes that panel and moves the switch from its node to a panel of its own. The pages share one
 * set of buttons, so a button's meaning depends on the page shown. Node names, option names and
 * page order set here are looked up again by RoomConsolePanel and the screens, and must change
 * together with them.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Scenes.Room.Consoles.Layout;
using Velquist.Game.Scenes.Room.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.Terminal.Layout;

/// <summary>Builds the laboratory's console, its pages and its power button.</summary>
internal static class TerminalLayout
{
    private const string LEFT_PREFIX = "Console.Option.LeftButton";
    private const string RIGHT_PREFIX = "Console.Option.RightButton";

    /// <summary>
    /// Used for both the console's text and the standby line, so that the two fill the same area.
    /// </summary>
    private static readonly Vector2 SCREEN_AT = new(0, 36);
    private static readonly Vector2 SCREEN_SIZE = new(690, 610);

    public static RoomConsolePanel Build(Node lab, Vector2 at)
    {
        var node = lab.AddArt("Console", at: at, order: Orders.PROPS);
        // The art must hold nodes with these names, and RoomConsolePanel.TapButton tells the
        // buttons apart by them.
        var left = node[RoomConsolePanel.LEFT_BUTTON].AsConsoleButton();
        var right = node[RoomConsolePanel.RIGHT_BUTTON].AsConsoleButton();
        // Gives ButtonRepair1 to ButtonRepair3; TapButton reads the last digit back to find the
        // fault.
        ConsoleButton[] repairs =
            [.. Enumerable.Range(1, 3).Select(fault => node[RoomConsolePanel.REPAIR_BUTTON + fault].AsConsoleButton())];
        return node.Attach(new RoomConsolePanel
        {
            hintsCategory = "Room.Hints.Console",
            camera = node.AddCamera("ConsoleCamera", size: 600, at: new(40, -105)),
            consoleButtons = [left, .. repairs, right],
            screenRenderer = node["Screen"].AsConsoleScreen(),
            screenText = node.AddConsoleText(SCREEN_AT, SCREEN_SIZE),
            foregroundCircuit = node["ScreenGlow"].AsCircuit(min: 0.8f, max: 1.2f, silent: true),
            lightCircuits =
            [
                .. node.Children.Where(part => part.Name == "Circuit")
                    .Select(part => part.AsCircuit(min: 0.5f, max: 1.2f, silent: true)),
            ],
            screens = AddPages(node, left, right, repairs),
        });
    }

    public static ConsolePowerButtonPanel BuildPowerButton(RoomConsolePanel console)
    {
        var panel = console.Node.Add(nameof(ConsolePowerButtonPanel));
        var button = console.Node["PowerButton"];
        // From here on the switch hangs under the new panel and no longer directly under the
        // console.
        button.SetParent(panel);
        button.AddPulse();
        var standby = panel.AddConsoleText(SCREEN_AT, SCREEN_SIZE, name: "StandbyText");
        standby.Alignment = TextAlignment.Center;
        return panel.Attach(new ConsolePowerButtonPanel
        {
            hintsCategory = "Room.Hints.PowerButton",
            standbyText = standby,
            powerButton = button.Attach(new PowerButton
            {
                onRenderer = button.Art("Pressed"),
                offRenderer = button.Art("Released"),
                light = button["Light"].AsLight(),
            }),
        });
    }

    private static ConsoleScreen[] AddPages(Node console, ConsoleButton left, ConsoleButton right, ConsoleButton[] repairs)
    {
        var main = console.Add("Main");
        main.AddOption("About", left, LEFT_PREFIX, "Console.Option.About");
        // SelfRepair and Reboot share the right button. MainConsoleScreen activates one of them at
        // each write, by the same test that TapButton uses to choose the page.
        main.AddOption("SelfRepair", right, RIGHT_PREFIX, "Console.Option.SelfRepair");
        main.AddOption("Reboot", right, RIGHT_PREFIX, "Console.Option.Reboot");

        var about = console.Add("About");
        about.AddOption("Return", left, LEFT_PREFIX, "Console.Option.Return");

        var repair = console.Add("Repair");
        foreach (var (index, button) in repairs.Index())
        {
            // Index counts from 0 and the names from 1, so the first button gets option Repair1
            // and error index 1, the name that RepairConsoleScreen looks up.
            repair.Add($"{ConsoleScreen.OPTION_PREFIX}Repair{index + 1}")
                .Attach(new ConsoleRepairOption { button = button, errorIndex = index + 1 });
        }

        repair.AddOption("Return", left, LEFT_PREFIX, "Console.Option.Return");

        // One typing sound serves all four pages.
        var typing = console.AddTypingSound();
        // The order must follow RoomConsolePanel.Screen, whose number is the index into this
        // array: Reboot is 3 and so comes last.
        return
        [
            main.Attach(new MainConsoleScreen { screenWritingFX = typing }),
            about.Attach(new AboutConsoleScreen { screenWritingFX = typing }),
            repair.Attach(new RepairConsoleScreen { screenWritingFX = typing }),
            console.Add("Reboot").Attach(new RebootConsoleScreen { screenWritingFX = typing }),
        ];
    }
}
