using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Frontend.Layout;

/// <summary>What the scenes outside the story have in common.</summary>
public static class FrontendKit
{
    /// <summary>
    /// A scene kit without the options menu, whose camera shows one
    /// <see cref="MenuStyle.SheetSize"/> of the world.
    /// </summary>
    public static SceneKit Build(Node root)
    {
        var kit = SceneKitLayout.Build(root, textures: false, options: false);
        kit.MainCamera.Size = MenuStyle.SheetSize.Y / 2;
        return kit;
    }

    /// <summary>The valley at dusk: the android against the sun on the left, the beacon on the right, and sky between.</summary>
    public static void AddDusk(this Node root)
    {
        var dusk = root.AddArt("Dusk");
        dusk.Attach(new Twinkle { renderer = dusk.Art("Stars"), period = 7, depth = 0.8f });
        dusk.Attach(new Twinkle { renderer = dusk.Art("Beacon"), period = 4, depth = 0.45f });
    }
}
