namespace Velquist.Game.Framework.Saves.Format;

/// <summary>The first byte of each kind of record that a save holds.</summary>
internal enum RecordType : byte
{
    Header = 0,
    SystemClass = 4,
    Class = 5,
    String = 6,
    Array = 7,
    BoxedPrimitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    PrimitiveArray = 15,
    StringArray = 17,
}
