namespace Velquist.Game.Framework.Saves.Format;

/// <summary>How a class record describes the type of a member, or an array record the type of its elements.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}
