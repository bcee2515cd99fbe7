using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Layout;

namespace Velquist.Game.Frontend.Logo.Layout;

/// <summary>The studio's logo on a test card, starting as far out of tune as its handler can bring it back from.</summary>
public static class HalvorineLayout
{
    /// <summary>Makes up for the deep red in which the grading ends. As an exposure it would cost a pass of its own.</summary>
    private const float TUBE_INTENSITY = 4.9f;

    public static void Build(Node root)
    {
        var kit = FrontendKit.Build(root);
        root.AddArt("HalvorineLogo");
        var lens = kit.MainCamera.Node;
        AddTube(kit, lens.Attach(new BlurEffect { Size = 15 }));
        kit.Node.Attach(new HalvorineHandler
        {
            kit = kit,
            fisheye = lens.Attach(new FisheyeEffect { StrengthX = 0.31f, StrengthY = 1.15f }),
            colorGrading = lens.Attach(new ColorGrading { Color = Color.Hex("#3f6f80") }),
            scanlinesEffect = lens.Attach(new ScanLinesEffect { LineWidth = 4, Darkness = 0.3f }),
        });
    }

    /// <summary>The main camera reaches the screen by way of a texture, which can be small while it is blurred.</summary>
    private static void AddTube(SceneKit kit, BlurEffect blur)
    {
        kit.MainCamera.TextureAspect = Screen.ASPECT;
        var node = Scene.Root.Add("Tube");
        node.Layer = Overlay.LAYER;
        var tube = node.Attach(new TextureRenderer { Source = kit.MainCamera, Size = kit.OverlayCamera.ViewSize });
        tube.Intensity = TUBE_INTENSITY;
        node.Attach(new CoarseWhileBlurred { screen = tube, blur = blur });
    }
}
