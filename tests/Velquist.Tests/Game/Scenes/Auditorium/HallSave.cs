/*
 * Builds a beacon save that stands in the auditorium, with the hall's and projector's states
 * chosen by the caller, and opens it through `BeaconSave`. `Reload` brings the scene up again from
 * the data as it then stands, as if the player had quit and returned.
 */
using Velquist.Game.Framework;
using Velquist.Game.Scenes.Auditorium;
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Game.Scenes.Auditorium.ScreenTest;
using Velquist.Game.Scenes.Beacon;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Auditorium;
using Velquist.Rehearsal.Walkthroughs.Beacon;
using Velquist.Tests.Game.Scenes.Beacon;

namespace Velquist.Tests.Game.Scenes.Auditorium;

/// <summary>Opens the lit hall, with the chair out of the way.</summary>
internal static class HallSave
{
    public static (Player Player, AuditoriumPanel Hall) Open(AuditoriumPanel.State state, ProjectorPanel.State projector)
    {
        var (player, beacon) = BeaconSave.Open(data =>
        {
            data.AtBeacon(BeaconHandler.State.Auditorium);
            // The two stations have to agree: a projector past `Inactive` needs a screen test
            // already done, so it is saved as 1, and otherwise as 0.
            data.WithBeaconPanel(nameof(AuditoriumScreenTestPanel), projector == ProjectorPanel.State.Inactive ? 0 : 1);
            data.WithBeaconPanel("Auditorium.Projector.ProjectorPanel", (int)projector);
            data.gameState[GameScene.Beacon]
                .SetState(nameof(AuditoriumPanel), new AuditoriumState { stateIndex = (int)state, androidKickedChair = true });
        });
        return (player, beacon.auditoriumPanel);
    }

    /// <summary>
    /// Callers must go on with the returned hall, as the one they held belongs to the scene that
    /// this replaces.
    /// </summary>
    public static AuditoriumPanel Reload(Player player)
    {
        Scene.Load(nameof(GameScene.Beacon));
        player.Frames(2);
        return HallLegs.Hall(player);
    }
}
