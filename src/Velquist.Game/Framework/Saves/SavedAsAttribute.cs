namespace Velquist.Game.Framework.Saves;

/// <summary>
/// The name that a type goes by in the save files, whatever its namespace. Its fields are stored under their own names,
/// in declaration order, so renaming, adding or removing one makes existing saves unreadable.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Enum, Inherited = false)]
public sealed class SavedAsAttribute(string name) : Attribute
{
    public string Name => name;
}
