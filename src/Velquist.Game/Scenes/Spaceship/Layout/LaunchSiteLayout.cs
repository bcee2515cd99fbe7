using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Spaceship.ControlPanel;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>The launch site in the beacon's valley.</summary>
public static class LaunchSiteLayout
{
    public static LaunchSite Build(BeaconStage stage)
    {
        var site = stage.Scene.Add("SpaceshipBase", new(1210, 3620));
        var camera = stage.Cameras.AddCamera("ControlPanel", 60, BeaconPlaces.ControlPanel.Center);
        return new(
            site,
            SpaceshipLayout.BuildLanded(site, new(0, -71), -2150),
            site.Add("ControlPanel").Attach(new ControlPanelPanel { camera = camera }));
    }
}
