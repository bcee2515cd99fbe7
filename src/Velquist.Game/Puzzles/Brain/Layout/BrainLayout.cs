using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>Builds the brain into the seated android.</summary>
public static class BrainLayout
{
    public static BrainPanel Build(RepairSite site)
    {
        var node = site.Mount(nameof(BrainPanel), onPart: "BrainMount");
        return node.Attach(new BrainPanel
        {
            camera = node.AddCamera("BrainCamera", size: 190),
            repairCompleteAndroidTransforms = [site.Part("CerebellumCircuit"), site.Part("BrainCircuit")],
            partsTransform = node.Add("Parts"),
        });
    }
}
