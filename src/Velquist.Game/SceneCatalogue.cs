/*
 * Maps scene names to the methods that build their layouts on a given node. The table holds
 * delegates, so filling it builds no scene; a layout is made when a caller looks up its name and
 * invokes the entry.
 */
namespace Velquist.Game;

/// <summary>Every scene of the game, by the name under which it is loaded.</summary>
public static class SceneCatalogue
{
    public const string FIRST_SCENE = "Intro";

    /// <summary>
    /// Keys are case-sensitive, and a name entered twice would silently keep the later builder.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Node>> Layouts { get; } = new Dictionary<string, Action<Node>>
    {
        [FIRST_SCENE] = Frontend.StartUp.Layout.IntroLayout.Build,
        ["Controls"] = Frontend.Controls.Layout.ControlsLayout.Build,
        ["Halvorine"] = Frontend.Logo.Layout.HalvorineLayout.Build,
        ["Room"] = Scenes.Room.Layout.RoomLayout.Build,
        ["Beacon"] = Scenes.Beacon.Layout.BeaconLayout.Build,
        ["DemoVideo"] = Frontend.Demo.Layout.DemoVideoLayout.Build,
        ["SaveIcon"] = Frontend.Saving.Layout.SaveIconLayout.Build,
        ["AlienPlanet"] = Scenes.AlienPlanet.Layout.AlienPlanetLayout.Build,
        ["Satellites"] = Scenes.Space.Satellites.Layout.SatellitesLayout.Build,
        ["InterstellarTravel"] = Scenes.Space.Interstellar.Layout.InterstellarTravelLayout.Build,
        ["End"] = Frontend.End.Layout.EndLayout.Build,
    };
}
