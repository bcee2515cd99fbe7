/*
 * Builds the save notice's scene on a FrontendKit, with the android at twice its size on the left
 * and the tilted disk on the right. The disk's label has a style but no words here, since SaveIcon
 * writes them, and the handler receives the console through which the android speaks.
 */
using Velquist.Game.Frontend.Layout;
using Velquist.Game.Scenes.Room.Protagonist.Layout;

namespace Velquist.Game.Frontend.Saving.Layout;

/// <summary>The android, close up, beside a disk that floats over its drive.</summary>
public static class SaveIconLayout
{
    public static void Build(Node root)
    {
        var kit = FrontendKit.Build(root);
        root.AddArt("SaveBay");

        var android = AndroidLayout.Build(root, withBack: false, withFront: false).Node;
        android.LocalPosition = new(-430, -170);
        android.LocalScale = new(2);

        var icon = root.AddArt(nameof(SaveIcon), at: new(400, 70), order: 1);
        icon.LocalAngle = -5;
        icon.Add("GameText", new(0, -28)).Attach(new TextRenderer
        {
            FontSize = 31,
            LineSpacing = 1.6f,
            Alignment = TextAlignment.Top,
            Bold = true,
            Color = Color.Hex("#23305a"),
            SortingOrder = 2,
        });
        // SaveIcon looks up GameText in its OnCreate, so that node is added first.
        icon.Attach(new SaveIcon());

        kit.Node.Attach(new SaveIconHandler { kit = kit, androidTextConsole = kit.AddAndroidVoice() });
    }
}
