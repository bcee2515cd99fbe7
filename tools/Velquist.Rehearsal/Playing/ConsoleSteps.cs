using Velquist.Game.Scenes.Room.Consoles;

namespace Velquist.Rehearsal.Playing;

/// <summary>Working a console by its buttons.</summary>
public static class ConsoleSteps
{
    /// <summary>Waits until the page is typed out and offers something.</summary>
    public static void Read(this Player player, ConsolePanel console)
    {
        const float TIME_TO_LIGHT_UP = 0.6f;
        player.WaitUntil(() =>
            player.CurrentPanel == console && !player.IsBusy
            && !console.ActiveScreen.Writing && console.GetConsoleButtons().Length > 0);
        player.Wait(TIME_TO_LIGHT_UP);
    }

    /// <summary>Presses a button by its name, once the console will take it.</summary>
    public static void Choose(this Player player, ConsolePanel console, string buttonName)
    {
        const float DEBOUNCE = 0.3f;
        var button = console.consoleButtons.Single(each => each.Node.Name == buttonName);
        player.WaitUntil(() =>
            player.CurrentPanel == console && !player.IsBusy && button.On
            && (console.ignoreTimeSinceLastButton || console.timeSinceLastButtonSelected > DEBOUNCE));
        player.Tap(button);
    }
}
