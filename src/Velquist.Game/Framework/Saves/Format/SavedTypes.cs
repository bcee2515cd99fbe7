using System.Reflection;
using Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Game.Scenes.Auditorium;

namespace Velquist.Game.Framework.Saves.Format;

/// <summary>What the writer and the reader agree on: the stored names of types, and the members of each class.</summary>
internal static class SavedTypes
{
    public const string LIBRARY = "Velquist.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ENUM_MEMBER = "value__";

    private const string CORE_LIBRARY = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The only classes that a file may name in place of a member's declared type.</summary>
    public static readonly Type[] PANEL_STATES =
        [typeof(AuditoriumState), typeof(LightRaceState), typeof(PuzzleState), typeof(PanelContainerState)];

    /// <summary>The runtime's types in a save. A dictionary's comparer goes by the name of the runtime's default one.</summary>
    private static readonly Dictionary<Type, string> SYSTEM_NAMES = new()
    {
        [typeof(float?)] = $"System.Nullable`1[[System.Single, {CORE_LIBRARY}]]",
        [typeof(KeyComparer<string>)] = $"System.Collections.Generic.GenericEqualityComparer`1[[System.String, {CORE_LIBRARY}]]",
        [typeof(KeyComparer<GameScene>)] = $"System.Collections.Generic.EnumEqualityComparer`1[[GameScene, {LIBRARY}]]",
    };

    public static bool IsSystemClass(Type type) => SYSTEM_NAMES.ContainsKey(type);

    public static string NameOf(Type type) => type.IsArray
        ? NameOf(type.GetElementType()!) + "[]"
        : SYSTEM_NAMES.GetValueOrDefault(type)
            ?? type.GetCustomAttribute<SavedAsAttribute>()?.Name
            ?? throw new NotSupportedException($"{type} cannot be saved.");

    /// <summary>Own fields first, then the base classes', whose private ones carry the name of their class.</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> MembersOf(Type type)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(OWN_FIELDS).OrderBy(field => field.MetadataToken))
            {
                if (!field.IsDefined(typeof(NonSerializedAttribute)))
                {
                    yield return (owner == type || field.IsPublic ? field.Name : $"{owner.Name}+{field.Name}", field);
                }
            }
        }
    }
}
