/*
 * Turns a stream in the .NET binary serialization format back into an object of the type asked
 * for. Read decodes the records, then ReadObject and ReadValue call each other down the fields
 * that SavedTypes lists, with ReadArray for arrays. The allowance of values runs down over the
 * whole graph, so each Read makes a new reader.
 */
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Reflection;

namespace Velquist.Game.Framework.Saves.Format;

/// <summary>
/// Rebuilds a saved object graph, trusting nothing in it. The game's declared types lead the way, so a file cannot make it
/// build anything else; whatever does not fit them throws.
/// </summary>
public sealed class SaveReader
{
    /// <summary>
    /// The root is at depth 0 and each object inside another adds 1, while arrays add nothing.
    /// </summary>
    private const int MAX_DEPTH = 16;
    /// <summary>
    /// Each value costs 1 and an array its length besides: a field with 10 numbers costs 1 + 10 +
    /// 10 = 21.
    /// </summary>
    private const int MAX_VALUES = 100_000;

    private readonly NullabilityInfoContext nullability = new();
    private long valuesLeft = MAX_VALUES;

    private SaveReader()
    {
    }

    public static T Read<T>(Stream stream)
        where T : class, new() =>
        (T)new SaveReader().ReadObject(NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true), typeof(T), depth: 0);

    private static void Require([DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidDataException(problem);
        }
    }

    private static bool Names(ClassRecord record, Type type) => record.TypeName.FullName == SavedTypes.NameOf(type);

    /// <summary>
    /// The order of the arms matters: an enum is stored as a class record, so it must be caught
    /// before the general class arm. Comparers are not read but replaced by the game's own.
    /// </summary>
    private object? ReadValue(object? stored, Type type, int depth)
    {
        Spend(1);
        // Null passes here for reference types; for a field, ReadObject then checks whether it is
        // declared nullable.
        Require(stored is not null || !type.IsValueType || type == typeof(float?), $"A {type.Name} is missing.");
        return stored switch
        {
            null => null,
            ArrayRecord array when type.IsArray => ReadArray(array, type, depth),
            ClassRecord record when type.IsEnum && Names(record, type) =>
                Enum.ToObject(type, record.GetInt32(SavedTypes.ENUM_MEMBER)),
            ClassRecord when type == typeof(IEqualityComparer<string>) => KeyComparer<string>.Default,
            ClassRecord when type == typeof(IEqualityComparer<GameScene>) => KeyComparer<GameScene>.Default,
            ClassRecord record when type.IsClass => ReadObject(record, type, depth + 1),
            float number when !float.IsFinite(number) => throw new InvalidDataException("A number is not finite."),
            bool or int or float or string when type.IsInstanceOfType(stored) => stored,
            _ => throw new InvalidDataException($"A {type.Name} holds something else."),
        };
    }

    /// <summary>
    /// Keeps no table of what it has built, so a record referred to twice becomes two instances,
    /// and an object that contains itself ends at the depth check.
    /// </summary>
    private object ReadObject(ClassRecord record, Type declaredType, int depth)
    {
        Require(depth <= MAX_DEPTH, "Its objects are nested too deeply.");
        // Tries the panel states that fit the declared type, then that type itself; the stored
        // name only picks among these.
        var type = SavedTypes.PANEL_STATES.Where(declaredType.IsAssignableFrom).Append(declaredType)
            .FirstOrDefault(candidate => Names(record, candidate));
        Require(type is not null, $"It holds a {record.TypeName.FullName} in place of a {declaredType.Name}.");

        var instance = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (name, field) in SavedTypes.MembersOf(type))
        {
            var value = ReadValue(record.GetRawValue(name), field.FieldType, depth);
            Require(value is not null || nullability.Create(field).ReadState == NullabilityState.Nullable, $"{name} is missing.");
            field.SetValue(instance, value);
        }

        // Runs once the fields are filled, so the check sees whole objects, and inner ones have
        // passed theirs already.
        Require(instance is not ICheckedOnLoad check || check.IsSound(), $"Its {type.Name} is inconsistent.");
        return instance;
    }

    private Array ReadArray(ArrayRecord record, Type type, int depth)
    {
        // A few bytes can claim billions of nulls, so the length is paid for before anything is allocated.
        Spend(record.Lengths[0]);
        Array stored = record switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new InvalidDataException($"A {type.Name} holds something else."),
        };

        // The element type comes from the declared field, not from the file.
        var array = Array.CreateInstanceFromArrayType(type, stored.Length);
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(ReadValue(stored.GetValue(i), type.GetElementType()!, depth), i);
        }

        return array;
    }

    private void Spend(int values)
    {
        // The total is a long, so subtracting even the largest int cannot wrap round to a positive
        // number.
        valuesLeft -= values;
        Require(valuesLeft >= 0, "It holds too many values.");
    }
}
