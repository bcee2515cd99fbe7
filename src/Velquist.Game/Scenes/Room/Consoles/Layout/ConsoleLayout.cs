using Velquist.Game.Framework.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.Consoles.Layout;

/// <summary>The pieces that every console is made of.</summary>
public static class ConsoleLayout
{
    public const int COLUMNS = 30;

    private const float CELL_WIDTH = 0.6f;
    private const float FONT_SIZE = ConsoleTextEffects.WIDTH / COLUMNS / CELL_WIDTH;

    /// <summary>
    /// Each letter is lifted whole, so a deep bow draws a line's baseline as a staircase: this keeps the top line's bow to
    /// about a pixel and a half, which reads as the tube's curve and not as shaken type.
    /// </summary>
    private const float BOW = 0.15f;

    private static readonly Color PHOSPHOR = Color.Hex("#a6f6ff");
    private static readonly Curve ARCH = Curve.Smooth((-0.3f, -0.3f), (0.5f, 1), (1.3f, -0.3f));

    /// <summary>
    /// Readies a screen's backing, switched off. Its art should be bright, since the console tints it dark grey.
    /// </summary>
    public static PictureRenderer AsConsoleScreen(this Node backing)
    {
        backing.LocalScale = Vector2.Zero;
        var renderer = backing.Art();
        renderer.Color = ConsolePanel.COLD_SCREEN;
        return renderer;
    }

    /// <summary>
    /// The text of a screen, switched off: <see cref="COLUMNS"/> columns filling a box of that size, from its top.
    /// It is drawn in front of all the scenery, so that nothing the scene adds later can hide what the screen says.
    /// </summary>
    public static TextRenderer AddConsoleText(this Node parent, Vector2 at, Vector2 size, string name = "ScreenText")
    {
        var node = parent.Add(name, at, active: false);
        node.LocalScale = new(size.X / ConsoleTextEffects.WIDTH);
        var text = node.Attach(new TextRenderer
        {
            FontSize = FONT_SIZE,
            Box = size / node.LocalScale,
            Alignment = TextAlignment.TopLeft,
            Wraps = false,
            Color = PHOSPHOR,
            Glow = new(),
        });
        node.Attach(new ConsoleScreenQuad());
        node.Attach(new ConsoleTextEffects { VertexCurve = ARCH, CurveScale = BOW });
        return text;
    }

    /// <summary>Makes a button of a part of the art that has a child named "Light".</summary>
    public static ConsoleButton AsConsoleButton(this Node part)
    {
        part.AddPulse();
        return part.Attach(new ConsoleButton { light = part["Light"].AsLight() });
    }

    /// <summary>The typing sound, which all the pages of a console share.</summary>
    public static FXManager AddTypingSound(this Node console) => console.AddLoop("ConsoleTyping");

    /// <summary>Adds an option to a page's node. Without a text key it has a button but no line.</summary>
    public static ConsoleScreenOption AddOption(
        this Node page, string key, ConsoleButton button, string prefix = "", string textKey = "") =>
        page.Add(ConsoleScreen.OPTION_PREFIX + key)
            .Attach(new ConsoleScreenOption { button = button, translationTextPrefix = prefix, translationTextKey = textKey });
}
