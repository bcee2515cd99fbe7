namespace Velquist.Game.Framework.Saves;

/// <summary>The player's progress, loaded on first use and written whole at every milestone.</summary>
[SavedAs("PlayerData")]
public sealed class PlayerData : ICheckedOnLoad
{
    private static PlayerData? sharedInstance;

    /// <summary>The texts that are never translated, by name.</summary>
    [NonSerialized]
    public Dictionary<string, string> texts = [];

    /// <summary>The iris pattern animations already played since the game was launched.</summary>
    [NonSerialized]
    public List<int> irisPatternAnimations = [];

    public bool setInitialOptions;
    public bool watchedAuditoriumMovie;
    public bool foundHospital;
    public bool finishedGame;
    public bool lastNotificationWas1;
    public bool dontAskToRate;
    public GameState gameState = [];

    /// <summary>The scene to resume.</summary>
    public GameScene gameScene;

    public static PlayerData SharedInstance
    {
        get => sharedInstance ??= LoadOrCreate();
        set => sharedInstance = value;
    }

    private static SaveFile<PlayerData> File => new(GetSaveFileName());

    public static string GetSaveFileName() => Platform.DataFolder + "/VelquistGameData.gd";

    public void Init()
    {
        gameState = [];
        gameState.Init();
        gameScene = GameScene.Room;
    }

    public void InitGameData()
    {
        texts = GlobalStringDataReader.Read();
        irisPatternAnimations = [];
    }

    public void Save() => File.Write(SharedInstance);

    /// <summary>Erases the progress. The next use of <see cref="SharedInstance"/> starts a new game.</summary>
    public void Reset()
    {
        File.Delete();
        sharedInstance = null;
    }

    bool ICheckedOnLoad.IsSound() => gameState.HasEveryScene && gameState.ContainsKey(gameScene);

    private static PlayerData LoadOrCreate()
    {
        var data = File.Read();
        if (data is null)
        {
            data = new PlayerData();
            data.Init();
            File.Write(data);
        }

        data.InitGameData();
        return data;
    }
}
