namespace Velquist.Game.Frontend.Controls;

/// <summary>The first thing that a new player sees: the hints to choose from, and the privacy terms to accept.</summary>
public sealed class ControlsHandler : SceneHandler
{
    private const float PANEL_DELAY = 0.2f;

    public required ControlsPanel controlsPanel;

    public override GameScene GameScene => GameScene.Controls;

    public override bool SavesState => false;

    public override bool LogEvents => false;

    protected override void OnStart()
    {
        controlsPanel.onStateChanged += _ => sceneTransition.Exit(new BlockAnimation(StartGame));
        Run(new BlockAnimation(PANEL_DELAY, () => SetCurrentPanel(controlsPanel)));
    }

    private void StartGame()
    {
        OnSceneExit();
        PlayerData.SharedInstance.setInitialOptions = true;
        PlayerData.SharedInstance.Save();
        OptionsData.SharedInstance.Save();
        LoadInitialScene();
    }
}
