using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Frontend.Saving;

/// <summary>The android explains that the game saves itself. Only a launch that asks for this scene comes here.</summary>
public sealed class SaveIconHandler : SceneHandler
{
    private const float LINGER_TIME = 2;

    public required AndroidTextConsole androidTextConsole;

    public override GameScene GameScene => GameScene.SaveIcon;

    public override bool SavesState => false;

    public override bool LogEvents => false;

    protected override void OnStart()
    {
        var moveOn = new BlockAnimation(LINGER_TIME, () => Scene.Load(nameof(GameScene.Controls)));
        androidTextConsole.Write(["SaveIcon.Text"], translated: false, moveOn);
        Scene.Find("Spacescape")?.DestroyNow();
    }
}
