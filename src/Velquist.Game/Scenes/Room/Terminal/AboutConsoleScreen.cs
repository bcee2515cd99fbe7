using Velquist.Game.Scenes.Room.Consoles;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>A few words on the machine and its makers. It can be left before they are all typed.</summary>
public sealed class AboutConsoleScreen : ConsoleScreen
{
    public override void Write()
    {
        options["Return"].SetActivationState(ActivationState.On);
        var text = $"\n{PlayerData.SharedInstance.texts["Console.About.About"]}\n";
        WriteAllOptions(ref text);
        WriteText(text);
        ActivateOptions();
    }
}
