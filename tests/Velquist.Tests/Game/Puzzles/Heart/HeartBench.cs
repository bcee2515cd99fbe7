/*
 * Sets up the heart's repair for a test by writing the wanted step into the save, loading the room
 * and waiting until the player has control. The states must be written before the load, since the
 * scene reads them as it starts.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.Heart;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Lab;

namespace Velquist.Tests.Game.Puzzles.Heart;

/// <summary>The laboratory, loaded into one step of the heart's repair. It counts the mistakes that the game signals.</summary>
internal sealed class HeartBench
{
    private readonly RoomHandler room;

    public HeartBench(HeartPanel.State step)
    {
        Walkthrough.Named("heart").Begin(Player);
        var saved = PlayerData.SharedInstance.gameState[GameScene.Room];
        saved.stateIndex = (int)RoomHandler.State.Heart;
        saved.SetState("HeartPanel", new() { stateIndex = (int)step });
        // Counting starts before the scene loads, so a failure signalled during loading is
        // included.
        Haptics.Played += type => Mistakes += type == HapticType.Failure ? 1 : 0;
        Scene.Load(nameof(GameScene.Room));
        Player.Frames(2);
        room = Player.WaitForScene<RoomHandler>();
        Player.WaitForControl();
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which already uses the player.
    /// </summary>
    public Player Player { get; } = new();

    public HeartPanel Heart => room.heartPanel;

    public int Mistakes { get; private set; }

    /// <summary>
    /// The room is not reloaded here, so Heart stays the same panel throughout.
    /// </summary>
    public void LeaveAndComeBack()
    {
        Player.Tap(room.returnButton.button);
        Player.WaitUntil(() => room.state == RoomHandler.State.UsingConsole);
        LabWalkthrough.OpenRepair(Player, room, AndroidRepairComponent.Heart);
        Player.WaitForControl();
    }
}
