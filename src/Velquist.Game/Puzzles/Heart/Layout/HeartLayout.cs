using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>Builds the heart into the seated android.</summary>
public static class HeartLayout
{
    public static HeartPanel Build(RepairSite site)
    {
        var node = site.Mount(nameof(HeartPanel), onPart: "HeartMount");
        return node.Attach(new HeartPanel
        {
            camera = node.AddCamera("HeartCamera", size: 220),
            repairCompleteAndroidTransforms = [site.Part("HeartCircuit")],
            trayTransform = node.Add("Tray"),
        });
    }
}
