using Velquist.Game.Scenes.Room.Consoles;

namespace Velquist.Game.Scenes.Room.Terminal;

/// <summary>One fault in the list, numbered as its button is, with its severity beneath.</summary>
public sealed class ConsoleRepairOption : ConsoleScreenOption
{
    private const int INDENT = 5;

    /// <summary>From 1 to 3.</summary>
    public required int errorIndex;

    public override string GetText()
    {
        var number = new string('I', errorIndex) + ".";
        var fault = Localization.Text($"Console.Repair.Error.{errorIndex}");
        var level = PlayerData.SharedInstance.texts[$"Console.Repair.ErrorLevel.{errorIndex}"];
        return $"{number,-INDENT}{fault}\n{"",INDENT}{Localization.Text("Console.Repair.ErrorLevel")}: {level}\n";
    }
}
