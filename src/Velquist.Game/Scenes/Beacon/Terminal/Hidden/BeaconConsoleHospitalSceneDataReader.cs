/*
 * Turns the HospitalScenes XML into the scenes that BeaconHospitalConsoleScreen walks through by
 * link id.
 */
using System.Xml.Linq;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal.Hidden;

/// <summary>Reads the hidden pages' scenes, by id.</summary>
public static class BeaconConsoleHospitalSceneDataReader
{
    public static Dictionary<string, BeaconConsoleHospitalScene> Read()
    {
        var scenes = new Dictionary<string, BeaconConsoleHospitalScene>();
        foreach (var scene in Content.Xml("HospitalScenes").Elements())
        {
            // A repeated Id replaces the earlier scene; one without Links gets an empty array and
            // so becomes an ending.
            scenes[Field(scene, "Id")] = new([.. scene.Elements("Links").Elements().Select(ReadLink)]);
        }

        return scenes;
    }

    private static BeaconConsoleHospitalSceneLink ReadLink(XElement link) =>
        new(Enum.Parse<GridDirection>(Field(link, "Direction"), ignoreCase: true), Field(link, "Id"));

    /// <summary>
    /// Throws when the element is missing, so Id and Direction are mandatory.
    /// </summary>
    private static string Field(XElement element, string name) => element.Elements(name).First().Value;
}
