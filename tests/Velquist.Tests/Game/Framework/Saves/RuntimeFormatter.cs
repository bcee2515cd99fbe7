/*
 * Reads and writes saved data with the platform's BinaryFormatter, so that tests can compare
 * another implementation of the format with it. Read and Write each create a formatter whose
 * binder swaps type names: on writing, the nested classes here take the stored names, and on
 * reading, stored names lead back to these classes. StoredName is the one source of those names
 * for both directions. The nested classes hold little beyond fields, because the formatter fills
 * them directly without calling a constructor.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The formatter is obsolete because it trusts its input, which here is our own. It alone assigns the fields below.
#pragma warning disable SYSLIB0011, CS0649, CS0169, IDE0051

namespace Velquist.Tests.Game.Framework.Saves;

/// <summary>
/// The runtime's own binary formatter, with its own copy of the saved classes: an independent judge of the format, and a
/// record of the stored names that fails when a saved field is renamed.
/// </summary>
internal sealed class RuntimeFormatter : SerializationBinder
{
    /// <summary>
    /// Written as the home of every class declared here, and demanded again on reading.
    /// </summary>
    private const string LIBRARY = "Velquist.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// GetNestedTypes returns public types one level down, so the enum inside OptionsData has to be
    /// added by hand. A new saved class must be public to be found.
    /// </summary>
    private static readonly Dictionary<string, Type> TYPES = typeof(RuntimeFormatter).GetNestedTypes()
        .Append(typeof(OptionsData.MobileScreenResolution)).ToDictionary(StoredName);

    /// <summary>
    /// Enums are stored as numbers, so these values must match the saved ones.
    /// </summary>
    public enum GameScene { Room = 4, Beacon = 6, Satellites = 7, AlienPlanet = 9 }

    public enum ControlType { Mouse, Gamepad }

    public enum LineColor { Yellow, Purple }

    /// <summary>
    /// A root object of another type makes the cast throw.
    /// </summary>
    public static T Read<T>(byte[] bytes) => (T)Create().Deserialize(new MemoryStream(bytes));

    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        Create().Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>
    /// The order of the cases matters: the comparer's name also starts with "System." and must be
    /// caught first. Null leaves a platform type to the formatter's own lookup. For an array such
    /// as "RedirectingPower.LineState[]" the brackets are cut off, the element type is looked up
    /// and an array type is made from it. An unknown name throws.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) => typeName switch
    {
        _ when typeName.Contains("EnumEqualityComparer") => EqualityComparer<GameScene>.Default.GetType(),
        _ when typeName.StartsWith("System.") => null,
        _ when assemblyName != LIBRARY => throw new SerializationException($"{typeName} is in {assemblyName}."),
        _ when typeName.EndsWith("[]") => TYPES[typeName[..^2]].MakeArrayType(),
        _ => TYPES[typeName],
    };

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // Null for both names makes the formatter write its usual ones, as platform types need.
        var isOurs = serializedType.Assembly == GetType().Assembly;
        assemblyName = isOurs ? LIBRARY : null;
        typeName = isOurs ? StoredName(serializedType) : null;
    }

    private static BinaryFormatter Create()
    {
        // The formatter refuses to work unless this switch is on. It holds for the whole process,
        // and setting it again does no harm.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        return new BinaryFormatter { Binder = new RuntimeFormatter() };
    }

    /// <summary>
    /// The brackets are trimmed only for the comparison, so "LineState[]" matches "LineState" but
    /// keeps its brackets in the result.
    /// </summary>
    private static string StoredName(Type type) => type.Name.TrimEnd('[', ']') switch
    {
        "PuzzleState" or "ConnectionState" or "LineState" or "LineColor" => "RedirectingPower." + type.Name,
        "MobileScreenResolution" => "OptionsData+" + type.Name,
        _ => type.Name,
    };

    /// <summary>
    /// The formatter matches fields by name, and one that is missing from the stream makes reading
    /// fail, as none is marked optional.
    /// </summary>
    [Serializable]
    public class PlayerData
    {
        public bool setInitialOptions, watchedAuditoriumMovie, foundHospital, finishedGame, lastNotificationWas1, dontAskToRate;
        public GameState? gameState;
        public GameScene gameScene;
    }

    [Serializable]
    public class OptionsData
    {
        public ControlType controlType;
        public string? activeLanguageCode;
        public bool displayInteractiveElementsOn, cursorHintsOn, textHintsOn, subtitlesOn;
        public float thumbstickSensitivity;
        public bool hapticFeedbackOn;
        public MobileScreenResolution mobileScreenResolution;
        public int initialScreenWidth, initialScreenHeight;
        public bool playerSetResolution;
        public float fxVolume, musicVolume;

        public enum MobileScreenResolution { Res100, Res75, Res50 }
    }

    /// <summary>
    /// Private fields of a base class are stored with that class's name in front, so this class's
    /// name matters as much as its field names.
    /// </summary>
    [Serializable]
    public class SerializableDictionary<TKey, TValue>
    {
        private readonly int[]? _Buckets, _HashCodes, _Next;
        private readonly int _Count, _Version, _FreeList, _FreeCount;
        private readonly TKey[]? _Keys;
        private readonly TValue[]? _Values;
        private readonly IEqualityComparer<TKey>? _Comparer;

        /// <summary>
        /// Only the formatter fills these arrays; on an object made with new they are null.
        /// </summary>
        public int[] Buckets => _Buckets!;

        public int[] HashCodes => _HashCodes!;

        public int[] Next => _Next!;

        public TValue[] Values => _Values!;

        public int[] Counters => [_Count, _Version, _FreeList, _FreeCount];
    }

    [Serializable]
    public class GameState : SerializableDictionary<GameScene, SceneState>;

    [Serializable]
    public class SceneState : SerializableDictionary<string, PanelState>
    {
        public int stateIndex;
    }

    [Serializable]
    public class PanelDictionary : SerializableDictionary<string, PanelState>;

    [Serializable]
    public class PanelState
    {
        public int stateIndex;
    }

    [Serializable]
    public class PanelContainerState : PanelState
    {
        public PanelDictionary? panelStates;
    }

    [Serializable]
    public class AuditoriumState : PanelState
    {
        public bool androidKickedChair;
    }

    [Serializable]
    public class LightRaceState : PanelState
    {
        public LightClampState[]? lightClampStates;
    }

    [Serializable]
    public class LightClampState
    {
        public float x, y;
    }

    /// <summary>
    /// This class and the three types below it in the puzzle's state are stored with a prefix, so
    /// renaming one means changing StoredName as well.
    /// </summary>
    [Serializable]
    public class PuzzleState : PanelState
    {
        public ConnectionState[]? connectionStates;
    }

    [Serializable]
    public class ConnectionState
    {
        public LineState[]? lineStates;
    }

    [Serializable]
    public class LineState
    {
        public int startIndex, endIndex;
        /// <summary>
        /// A missing coordinate stays null and is not mixed up with zero.
        /// </summary>
        public float? startPointX, startPointY, endPointX, endPointY;
        public LineColor lineColor;
    }
}
