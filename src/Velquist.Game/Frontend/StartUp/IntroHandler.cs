namespace Velquist.Game.Frontend.StartUp;

/// <summary>
/// The black scene in which the game opens. It starts the outside services,
/// waits briefly for them, and moves on.
/// </summary>
public sealed partial class IntroHandler : SceneObject, IFrameHook
{
    private const float MAX_WAIT = 8;

    private static bool firstRun = true;

    private float timeSinceLoadingStarted;

    // Written by whichever thread finishes the analytics check.
    private volatile bool analyticsInitialized;

    public void OnFrame()
    {
        timeSinceLoadingStarted += Clock.DeltaTime;
        if (!firstRun || analyticsInitialized || timeSinceLoadingStarted > MAX_WAIT)
        {
            firstRun = false;
            LoadNextScene();
        }
    }

    protected override void OnStart()
    {
        // Reading the settings applies the saved language, which the reminders must be written in.
        _ = OptionsData.SharedInstance;
        if (firstRun)
        {
            InitNotifications();
            Platform.Social.Initialize(OnSocialClientInitComplete);
        }
    }

    private static void LoadNextScene()
    {
        if (PlayerData.SharedInstance.setInitialOptions)
        {
            SceneHandler.LoadInitialScene();
        }
        else
        {
            Scene.Load(nameof(GameScene.Controls));
        }
    }
}
