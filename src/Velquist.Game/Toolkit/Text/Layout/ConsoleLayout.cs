/*
 * Builds the node trees that text consoles type into and hands each console its ConsoleParts.
 * AddVoice goes through AddSubtitles, which places its text by a viewport position that the
 * console applies on start; AddHintBox fixes text and button on a canvas instead. Both get text
 * and backing plate from AddPlatedText, so the two kinds look alike.
 */
using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Toolkit.Text.Layout;

/// <summary>Subtitles, at the upper left under the band, and the hint box at the lower right. Measures are in pixels.</summary>
public static class ConsoleLayout
{
    private const float SUBTITLE_SIZE = 23;
    private const float SUBTITLE_LINE_HEIGHT = 31;
    private const float SUBTITLE_WIDTH = 830;
    private const float SUBTITLE_LEFT = 60;
    private const float SUBTITLE_TOP = 92;

    private const float HINT_SIZE = 21;
    private const float HINT_WIDTH = 760;
    private const float HINT_SYMBOL_SIZE = 25;
    private const float HINT_BUTTON_SIZE = 60;
    private const float HINT_GAP = 62;

    private static readonly Vector2 HINT_BUTTON_AT = new(600, -318);

    /// <summary>A console that speaks its lines.</summary>
    public static AudioTextConsole AddVoice(this SceneKit kit, Speaker speaker, string name = nameof(AudioTextConsole)) =>
        kit.AddSubtitles(speaker, name, parts => new AudioTextConsole { parts = parts });

    /// <summary>A console of any class, on a new node of that name at the top of the scene.</summary>
    public static T AddSubtitles<T>(this SceneKit kit, Speaker speaker, string name, Func<ConsoleParts, T> create)
        where T : TextConsole
    {
        // The text alone hangs from the overlay camera, whose children the options menu hides.
        var node = kit.OverlayCamera.Node.Add(name + "Text");
        node.LocalScale = new(Overlay.PIXEL);
        var text = AddPlatedText(node, speaker, Overlay.SUBTITLES, SUBTITLE_SIZE, SUBTITLE_LINE_HEIGHT, SUBTITLE_WIDTH).text;
        text.Alignment = TextAlignment.TopLeft;
        var console = create(new ConsoleParts(kit.OverlayCamera, text));
        // The node stands at the middle of the box's top edge: x is 60 + 830 / 2 = 475, and y is
        // turned over because the viewport counts from the bottom.
        console.viewportPosition = new Vector2(SUBTITLE_LEFT + (SUBTITLE_WIDTH / 2), Screen.HEIGHT - SUBTITLE_TOP) / Screen.Size;
        return Scene.Root.Add(name).Attach(console);
    }

    public static HintTextConsole AddHintBox(this Node root, Camera overlayCamera)
    {
        var canvas = root.AddCanvas(nameof(HintTextConsole), overlayCamera, Overlay.BUTTONS);
        // The text is centred on its node, so its centre lies at 600 - (62 + 380) = 158 and its
        // right edge at 538, which is 62 short of the button's centre.
        var textNode = canvas.Add("Text", HINT_BUTTON_AT - new Vector2(HINT_GAP + (HINT_WIDTH / 2), 0));
        var plate = AddPlatedText(textNode, Speaker.Android, Overlay.BUTTONS, HINT_SIZE, HintTextConsole.LINE_HEIGHT, HINT_WIDTH);
        plate.fillsBox = true;

        var button = canvas.AddArt("HintButton", at: HINT_BUTTON_AT, order: Overlay.BUTTONS + 1);
        // The button starts unseen and inert; HintTextConsole.ToggleButton brings it in once there
        // are hints.
        button.Attach(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
        // With these three switches off, hints show even when subtitles are off, wait for a press
        // before the next one, and stay where this layout put them.
        return canvas.Attach(new HintTextConsole
        {
            parts = new ConsoleParts(overlayCamera, plate.text),
            isSubtitles = false,
            autoAdvanceLine = false,
            updatePosition = false,
            hintButton = button.Attach(new MultiGraphicButton { Size = new(HINT_BUTTON_SIZE) }),
            helpSymbolText = button.Add("Symbol").Attach(new TextRenderer
            {
                FontSize = HINT_SYMBOL_SIZE,
                Bold = true,
                Color = Speaker.Android.Ink,
                SortingOrder = Overlay.BUTTONS + 2,
            }),
        });
    }

    /// <summary>
    /// The text starts with the cursor, so it has a line's height to measure before anything is
    /// typed, and transparent, so it stays unseen until the console's Toggle fades it in.
    /// </summary>
    private static TextPlate AddPlatedText(Node node, Speaker speaker, int order, float size, float lineHeight, float width)
    {
        var text = node.Attach(new TextRenderer
        {
            Text = ConsoleWriteAnimation.CURSOR,
            FontSize = size,
            LineSpacing = lineHeight / size,
            Box = new(width, 0),
            Alignment = TextAlignment.Left,
            Color = speaker.Ink.WithAlpha(0),
            SortingOrder = order,
        });
        return node.Add("Plate").Attach(new TextPlate { text = text, accent = speaker.Accent });
    }
}
