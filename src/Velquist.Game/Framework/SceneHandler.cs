using Velquist.Game.Framework.Analytics;

namespace Velquist.Game.Framework;

/// <summary>
/// The controller of a scene: it runs the frame, routes input to the current panel, and keeps the story state.
/// A subclass rebuilds that state from <see cref="SceneState"/> in its start hook, while <see cref="RestoringState"/> is true.
/// </summary>
public abstract partial class SceneHandler : SceneObject, IFrameHook
{
    public const string NODE_NAME = "Handler";

    public required SceneKit kit;

    private static SceneHandler? sharedInstance;

    private bool restoringState = true;

    public static SceneHandler SharedInstance =>
        RawSharedInstance ?? (sharedInstance = Scene.Find(NODE_NAME)?.Get<SceneHandler>())
        ?? throw new InvalidOperationException($"The scene \"{Scene.Name}\" has no handler.");

    /// <summary>Null between scenes, and in a scene without a handler.</summary>
    public static SceneHandler? RawSharedInstance => sharedInstance is { IsDestroyed: false } ? sharedInstance : null;

    public abstract GameScene GameScene { get; }

    /// <summary>Whether entering and leaving this scene are sent to analytics.</summary>
    public abstract bool LogEvents { get; }

    /// <summary>Whether entering this scene makes it the one to resume.</summary>
    public virtual bool SavesState => true;

    public override bool RestoringState => restoringState;

    public bool AnimationsPaused { get; private set; }

    public SceneState SceneState => PlayerData.SharedInstance.gameState[GameScene];

    public AssetBundle? AssetBundle => Content.SceneBundle;

    public ReturnButton returnButton => kit.ReturnButton;

    public SceneTransition sceneTransition => kit.Transition;

    protected override HookOrder HookOrder => HookOrder.First;

    private bool TakesInput => !Working() || InMenu;

    /// <summary>A new game opens on the beacon's film; any other passes through the studio logo to its saved scene.</summary>
    public static void LoadInitialScene()
    {
        var isNewGame = PlayerData.SharedInstance.gameState[GameScene.Beacon].stateIndex == 0;
        Scene.Load(isNewGame ? nameof(GameScene.Beacon) : nameof(GameScene.Halvorine));
    }

    public void OnFrame()
    {
        if (!AnimationsPaused)
        {
            FrameLists.WorkingUpdate.Step(static sceneObject => sceneObject.OnWorkingUpdate());
        }

        FrameLists.Animation.Step(static sceneObject => sceneObject.OnAnimationsUpdate());
        uiCamera?.Size = mainCamera.Size;
        kit.Bands.Slide(inwards: displayBands && Working());
        if (!TakesInput)
        {
            return;
        }

        ReadInput();
        FrameLists.Update.Step(static sceneObject => sceneObject.OnUpdate());

        // Asked again, because a cut-scene may have begun since.
        if (Keys.BackPressed && TakesInput)
        {
            Back();
        }
    }

    public virtual void OnSceneLoaded() => restoringState = false;

    /// <summary>To be called just before loading another scene.</summary>
    public virtual void OnSceneExit()
    {
        if (LogEvents)
        {
            GameEvent.LogSceneExit(GameScene.ToString());
        }

        AssetBundle?.Unload();
    }

    public void SaveState(int stateIndex) => SaveState(GameScene, stateIndex);

    public void SaveState(GameScene gameScene, int stateIndex)
    {
        PlayerData.SharedInstance.gameState[gameScene].stateIndex = stateIndex;
        PlayerData.SharedInstance.Save();
    }

    public void PauseAnimations() => AnimationsPaused = true;

    public void ResumeAnimations() => AnimationsPaused = false;

    public void RegisterForWorkingUpdate(SceneObject obj) => FrameLists.WorkingUpdate.Add(obj);

    public void RegisterForUpdate(SceneObject obj) => FrameLists.Update.Add(obj);

    public void RegisterForAnimation(SceneObject obj) => FrameLists.Animation.Add(obj);

    public bool UnregisterForWorkingUpdate(SceneObject obj) => FrameLists.WorkingUpdate.Remove(obj);

    public bool UnregisterForUpdate(SceneObject obj) => FrameLists.Update.Remove(obj);

    public bool UnregisterForAnimation(SceneObject obj) => FrameLists.Animation.Remove(obj);

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedInstance = this;
        if (SavesState && PlayerData.SharedInstance.gameScene != GameScene)
        {
            PlayerData.SharedInstance.gameScene = GameScene;
            PlayerData.SharedInstance.Save();
        }

        InitCamera();
        InitInput();
        InitMenus();
        if (LogEvents)
        {
            GameEvent.LogSceneEnter(GameScene.ToString());
        }
    }

    protected override void OnDestroyed()
    {
        // A dialog opened in the scene's very last frame must not leave the next scene frozen.
        if (AnimationsPaused)
        {
            ResumeTime();
        }
    }
}
