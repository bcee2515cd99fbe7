using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Scenes.Room.Consoles.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Beacon.Terminal.Layout;

/// <summary>The beacon console's cabinet, buttons and signal light.</summary>
public static class BeaconConsoleLayout
{
    public const float VIEW_SIZE = 66;
    private const int SIGNAL_ORDER = -2560;

    /// <summary>
    /// From the console's origin: the cabinet a little right of the middle, so that the android's hand, as it looks about
    /// beside it, stays out of the picture.
    /// </summary>
    public static readonly Vector2 ViewCenter = new(-37, 3);

    /// <summary>The android's place is measured from the panel, which stands so that its finger meets the connector.</summary>
    private static readonly Vector2 armsLength = new(37, 0);

    public static BeaconConsolePanel Build(BeaconStage stage, Node deck)
    {
        var panel = deck.Add("Console", BeaconPlaces.Console + armsLength);
        var node = panel.AddArt("Console", at: -armsLength);
        var screen = node["Screen"].AsConsoleScreen();
        var buttons = node["Buttons"].Children.Select(part => part.AsConsoleButton()).ToArray();
        DistantDetail.On(node["Buttons"], stage.Kit.MainCamera);
        var hand = node.AddCursorHint();
        var pages = new BeaconConsolePages(stage.Kit, screen, buttons, hand);
        return panel.Attach(new BeaconConsolePanel
        {
            camera = AddCamera(stage, "Console"),
            foregroundCamera = AddCamera(stage, "ConsoleForeground"),
            consoleButtons = buttons,
            screenRenderer = screen,
            screenText = pages.ScreenText,
            screens = pages.Build(),
            foregroundCircuit = node["FrontCircuit"].AsCircuit(min: 1.5f, max: 2.5f, silent: true),
            signalFollowPath = AddSignalLight(node),
            cursorHint = hand,
            hintsCategory = "Beacon.Hints.Drives",
        });
    }

    private static VirtualCamera AddCamera(BeaconStage stage, string name) =>
        stage.Cameras.AddCamera(name, VIEW_SIZE, BeaconPlaces.Console + ViewCenter);

    /// <summary>A spark that climbs the console's aerial, over and over.</summary>
    private static LightFollowPath AddSignalLight(Node console)
    {
        var light = console.AddGlow(2600, LightLayout.POWER, 1.5f, SIGNAL_ORDER, name: "SignalLight");
        light.Node.LocalScale = new(0.006f);
        return console.AddPath(Artwork.Load("Console").Guide("SignalLine"), "Signal")
            .Attach(new LightFollowPath { followTransform = light.Node, followSpeed = 0.25f, intensity = 1.5f });
    }
}
