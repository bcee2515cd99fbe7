using Velquist.Game;
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;

namespace Velquist.Rehearsal.Playing;

/// <summary>A stretch of the game, played as a person would. Every class derived from this one is found by its name.</summary>
public abstract class Walkthrough
{
    private const int SEED = 1;
    private const string STUDIO_LOGO = nameof(GameScene.Halvorine);

    private static readonly Dictionary<string, Walkthrough> all = typeof(Walkthrough).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
        .Select(type => (Walkthrough)Activator.CreateInstance(type)!)
        .ToDictionary(walkthrough => walkthrough.Name);

    public static IReadOnlyList<string> Names => [.. all.Keys.Order()];

    public abstract string Name { get; }

    /// <summary>The scene that it opens in. Unless overridden, the one in the prepared save.</summary>
    protected virtual string FirstScene => PlayerData.SharedInstance.gameScene.ToString();

    /// <summary>False for a walkthrough that begins with an empty data folder, as a first launch does.</summary>
    protected virtual bool StartsFromSave => true;

    public static Walkthrough Named(string name) => all[name];

    /// <summary>
    /// Plays it, from its own beginning or by launching the game on a data folder. Returns what went wrong, if anything.
    /// </summary>
    public string? Attempt(Player player, Dictionary<string, byte[]>? dataFolder = null)
    {
        try
        {
            if (dataFolder is null)
            {
                Begin(player);
            }
            else
            {
                Relaunch(player, dataFolder);
            }

            Play(player);
            return null;
        }
        catch (EnoughException)
        {
            return null;
        }
        catch (Exception failure)
        {
            return $"{failure.Message}\n  {player.Situation}\n{failure.StackTrace}";
        }
    }

    /// <summary>Opens the game at this walkthrough's beginning, for a test that then plays its own way.</summary>
    public void Begin(Player player)
    {
        if (StartsFromSave)
        {
            var data = PlayerData.SharedInstance;
            data.setInitialOptions = true;

            // The cold intro has been seen; otherwise every launch would begin with it.
            data.gameState[GameScene.Beacon].stateIndex = 1;
            Prepare(data);
            data.Save();
        }

        Launch(player, StartsFromSave ? FirstScene : SceneCatalogue.FIRST_SCENE);
    }

    /// <summary>
    /// Writes the progress that this stretch starts from. It is the only place where a walkthrough may set state.
    /// </summary>
    protected virtual void Prepare(PlayerData data)
    {
    }

    /// <summary>Plays on from wherever the game stands, since it may have been resumed from any save along the way.</summary>
    protected abstract void Play(Player player);

    private static void Launch(Player player, string scene)
    {
        Stage.Start(SceneCatalogue.Layouts, scene, SEED);
        player.Frames(1);
    }

    private static void Relaunch(Player player, Dictionary<string, byte[]> dataFolder)
    {
        SaveWatcher.Write(dataFolder, Platform.DataFolder);
        Launch(player, SceneCatalogue.FIRST_SCENE);
        player.WaitUntil(() => Scene.Name is not (SceneCatalogue.FIRST_SCENE or STUDIO_LOGO));
    }
}
