using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Repairs;

namespace Velquist.Game.Puzzles.Eye.Layout;

/// <summary>Builds the eye into the seated android.</summary>
public static class EyeLayout
{
    public static EyePanel Build(RepairSite site)
    {
        var node = site.Mount(nameof(EyePanel), onPart: "EyePanel");
        return node.Attach(new EyePanel
        {
            camera = node.AddCamera("EyeCamera", size: 90),
            repairCompleteAndroidTransforms = [site.Part("EyeFlashlight")],
            pupil = node.Attach(new Pupil()),
        });
    }
}
