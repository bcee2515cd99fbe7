using Velquist.Engine.Rendering.Effects;
using Velquist.Game.Frontend.Layout;

namespace Velquist.Game.Frontend.Logo.Layout;

/// <summary>The studio's logo on a test card, starting as far out of tune as its handler can bring it back from.</summary>
public static class HalvorineLayout
{
    public static void Build(Node root)
    {
        var kit = FrontendKit.Build(root);
        root.AddArt("HalvorineLogo");

        var lens = kit.MainCamera.Node;
        lens.Attach(new BlurEffect { Size = 15, Downsample = 1 });
        kit.Node.Attach(new HalvorineHandler
        {
            kit = kit,
            fisheye = lens.Attach(new FisheyeEffect { StrengthX = 0.31f, StrengthY = 1.15f }),

            // The exposure makes up for the deep red in which the grading ends.
            colorGrading = lens.Attach(new ColorGrading { Color = Color.Hex("#3f6f80"), Exposure = 1.15f }),
            scanlinesEffect = lens.Attach(new ScanLinesEffect { LineWidth = 4, Darkness = 0.3f }),
        });
    }
}
