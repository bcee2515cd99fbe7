/*
 * Stores an object graph as a flat run of records that SaveReader can rebuild. WriteGraph writes
 * the header and the library, then empties a queue that starts with the root. WriteValue puts
 * simple values, enums and new strings in place, but gives any other new object an id, writes a
 * reference to it and queues it, so deep graphs do not deepen the call stack. Names and members
 * come from SavedTypes, which the reader uses too. The ids and the queue belong to one graph, so
 * each Write makes a new writer.
 */
using System.Text;

namespace Velquist.Game.Framework.Saves.Format;

/// <summary>
/// Writes an object graph in the .NET Remoting Binary Format: the root, then each object in the order first met.
/// </summary>
public sealed class SaveWriter
{
    private const int ROOT_ID = 1;
    private const int LIBRARY_ID = 2;
    private const int NO_HEADER = -1;
    private const int MAJOR_VERSION = 1;
    private const int MINOR_VERSION = 0;
    /// <summary>
    /// The format's codes for primitive types, written wherever a bare value's type must be named.
    /// </summary>
    private const byte BOOLEAN = 1;
    private const byte INT32 = 8;
    private const byte SINGLE = 11;
    private const byte SINGLE_DIMENSION = 0;

    private readonly BinaryWriter output;
    /// <summary>
    /// Goes by identity, so two equal but separate objects keep their own ids, and one object met
    /// twice is written once.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> pending = new();
    /// <summary>
    /// Ids 1 and 2 are taken, so the first object met gets 3. Enums use up numbers as well, though
    /// theirs are written negated.
    /// </summary>
    private int lastId = LIBRARY_ID;

    private SaveWriter(BinaryWriter output) => this.output = output;

    public static void Write(Stream stream, object root)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new SaveWriter(output).WriteGraph(root);
    }

    /// <summary>
    /// Enums and arrays of classes have no case of their own and end as Class; a nullable float is
    /// not primitive, and ends as SystemClass.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type == typeof(int[]) => MemberKind.PrimitiveArray,
        _ => SavedTypes.IsSystemClass(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    private void WriteGraph(object root)
    {
        Begin(RecordType.Header, ROOT_ID, NO_HEADER, MAJOR_VERSION, MINOR_VERSION);
        Begin(RecordType.Library, LIBRARY_ID);
        output.Write(SavedTypes.LIBRARY);
        // Registered before anything is written, so that a member pointing back to the root
        // becomes a reference and not a second copy.
        ids[root] = ROOT_ID;
        pending.Enqueue(root);
        // Writing an object may queue more, but each enters only when it gets its id, so the loop
        // ends even if objects refer to each other in a circle.
        while (pending.TryDequeue(out var next))
        {
            if (next is Array array)
            {
                WriteArray(array, ids[next]);
            }
            else
            {
                WriteObject(next, ids[next]);
            }
        }

        Begin(RecordType.End);
    }

    private void WriteObject(object instance, int id)
    {
        var members = SavedTypes.MembersOf(instance.GetType())
            .Select(member => new Member(member.Name, member.Field.FieldType, member.Field.GetValue(instance)));
        WriteClass(instance.GetType(), id, [.. members]);
    }

    /// <summary>
    /// The format wants all names, then all kinds, then all type details, and the values last. A
    /// reader matches them by position, so these passes must keep the same order of members and
    /// cannot be merged into one loop.
    /// </summary>
    private void WriteClass(Type type, int id, List<Member> members)
    {
        var isSystem = SavedTypes.IsSystemClass(type);
        Begin(isSystem ? RecordType.SystemClass : RecordType.Class, id);
        output.Write(SavedTypes.NameOf(type));
        output.Write(members.Count);
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(member => output.Write((byte)KindOf(member.StoredType)));
        members.ForEach(member => WriteTypeDetails(member.StoredType));
        // Only the game's own classes name a library; an extra number after a system class would
        // shift everything behind it.
        if (!isSystem)
        {
            output.Write(LIBRARY_ID);
        }

        // Takes the declared type, because a nullable float that has a value is boxed as a plain
        // float and could not be told apart.
        members.ForEach(member => WriteValue(member.Value, member.DeclaredType));
    }

    private void WriteArray(Array array, int id)
    {
        var elementType = array.GetType().GetElementType()!;
        switch (KindOf(array.GetType()))
        {
            case MemberKind.StringArray:
                Begin(RecordType.StringArray, id, array.Length);
                break;
            case MemberKind.PrimitiveArray:
                Begin(RecordType.PrimitiveArray, id, array.Length);
                // KindOf gives PrimitiveArray for int[] alone, so the element code is fixed.
                output.Write(INT32);
                break;
            // Arrays of classes. Three elements give the type byte, the id, 0 for the shape, rank
            // 1, length 3, the kind byte, and then the element's name and library.
            default:
                Begin(RecordType.Array, id);
                output.Write(SINGLE_DIMENSION);
                output.Write(array.Rank);
                output.Write(array.Length);
                output.Write((byte)MemberKind.Class);
                WriteTypeDetails(elementType);
                break;
        }

        foreach (var element in array)
        {
            WriteValue(element, elementType);
        }
    }

    /// <summary>
    /// Strings and string arrays write nothing here, as their kind says it all.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(type == typeof(bool) ? BOOLEAN : type == typeof(float) ? SINGLE : INT32);
                break;
            case MemberKind.SystemClass:
                output.Write(SavedTypes.NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(SavedTypes.NameOf(type));
                output.Write(LIBRARY_ID);
                break;
        }
    }

    /// <summary>
    /// Bare values are handled before the id lookup, since a boxed number has no lasting identity
    /// to refer to.
    /// </summary>
    private void WriteValue(object? value, Type declaredType)
    {
        switch (value)
        {
            case null:
                Begin(RecordType.Null);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number when declaredType.IsPrimitive:
                output.Write(number);
                break;
            // The declared type is a nullable float, where a null record could stand as well, so
            // the number needs a record of its own to mark it.
            case float number:
                Begin(RecordType.BoxedPrimitive);
                output.Write(SINGLE);
                output.Write(number);
                break;
            case Enum:
                // An enum stands inline. Nothing can refer to it, which its negative id says.
                WriteClass(declaredType, -++lastId, [new Member(SavedTypes.ENUM_MEMBER, typeof(int), (int)value)]);
                break;
            case var _ when ids.TryGetValue(value, out var id):
                Begin(RecordType.Reference, id);
                break;
            // The first meeting writes the text in place under a new id; later ones find that id
            // and write a reference.
            case string text:
                Begin(RecordType.String, ids[value] = ++lastId);
                output.Write(text);
                break;
            default:
                // The reference goes out before the object it points to, whose record follows when
                // the queue reaches it.
                Begin(RecordType.Reference, ids[value] = ++lastId);
                pending.Enqueue(value);
                break;
        }
    }

    /// <summary>
    /// Each number takes four bytes, so the header is 1 + 4 * 4 = 17 bytes long.
    /// </summary>
    private void Begin(RecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
        {
            output.Write(number);
        }
    }

    private readonly record struct Member(string Name, Type DeclaredType, object? Value)
    {
        /// <summary>
        /// An object is described by its actual class, so a panel state keeps its own name under a
        /// base-typed field. Null has no class to ask, and a boxed nullable float would answer as
        /// float, so both use the declared type.
        /// </summary>
        public Type StoredType => DeclaredType.IsValueType || Value is null ? DeclaredType : Value.GetType();
    }
}
