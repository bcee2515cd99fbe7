/*
 * Sets up saved games for the walkthroughs' Prepare methods by writing state indices into
 * PlayerData. AtBeacon chooses the scene and its state, OnTop builds on it with the panels at the
 * top, and the With methods add single facts that can be combined with either. Nothing is loaded
 * or played here.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Beacon.Constellations;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Scenes.Spaceship.ControlPanel;

namespace Velquist.Rehearsal.Walkthroughs.Beacon;

/// <summary>Saved games that stand somewhere in the beacon scene.</summary>
public static class BeaconSaves
{
    public static void AtBeacon(this PlayerData data, BeaconHandler.State state)
    {
        data.gameScene = GameScene.Beacon;
        data.gameState[GameScene.Beacon].stateIndex = (int)state;
    }

    /// <summary>On top of the beacon, with the lock open.</summary>
    public static void OnTop(this PlayerData data, int consoleProgress, BeaconTopPanel.State state = BeaconTopPanel.State.Console)
    {
        // The scene's state and the panels' states have to agree: the android is at the top, the
        // lock is complete, and the console stands at the given progress.
        data.AtBeacon(BeaconHandler.State.BeaconTop);
        data.WithBeaconPanel(nameof(BeaconTopPanel), (int)state);
        data.WithBeaconPanel(nameof(ConstellationLockPanel), (int)ConstellationLockPanel.State.Complete);
        data.WithBeaconPanel(nameof(BeaconConsolePanel), consoleProgress);
    }

    /// <summary>
    /// This progress is kept under the Satellites scene, not among the beacon's panels.
    /// </summary>
    public static void WithSatellitesAligned(this PlayerData data) =>
        data.gameState[GameScene.Satellites].stateIndex = BeaconConsolePanel.SATELLITES_ALIGNED;

    /// <summary>
    /// The key is a dotted path, which nameof could not give, as it yields the last name alone.
    /// </summary>
    public static void WithShipReady(this PlayerData data) =>
        data.WithBeaconPanel("Spaceship.ControlPanel.ControlPanelPanel", (int)ControlPanelPanel.State.Complete);

    /// <summary>
    /// A new PanelState is stored with its index set and everything else at its defaults.
    /// </summary>
    public static void WithBeaconPanel(this PlayerData data, string stateKey, int stateIndex) =>
        data.gameState[GameScene.Beacon].SetState(stateKey, new PanelState { stateIndex = stateIndex });
}
