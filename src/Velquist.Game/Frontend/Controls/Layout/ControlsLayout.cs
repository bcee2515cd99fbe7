/*
 * Builds the node tree of the first screen and wires its parts into ControlsPanel and
 * ControlsHandler. The kit comes first, because it supplies the sheet that the rest hangs on and
 * is handed to the handler at the end. Small helpers add the cards, previews, buttons and help
 * strip, and return the component or node that the panel needs. Previews and the lit plate start
 * hidden; ControlsPanel gives them their real state when it starts.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Layout;
using Velquist.Game.Frontend.Logo.Layout;

namespace Velquist.Game.Frontend.Controls.Layout;

/// <summary>
/// The first screen: the title in the evening sky, a card for each kind of
/// hint, the controls, and the way on.
/// </summary>
public static class ControlsLayout
{
    private const float CARD_X = 320;
    private const float CARD_Y = 20;
    private const float HELP_Y = -272;
    private const float FOOT_Y = -430;

    /// <summary>The lettering on the lit plate.</summary>
    private static readonly Color INK = Color.Hex("#04202a");

    /// <summary>
    /// Measured within a card, so both cards share it and moving a card carries its toggle along.
    /// </summary>
    private static readonly Vector2 togglePosition = new(-212, -92);
    private static readonly Vector2 previewPosition = new(0, 82);

    public static void Build(Node root)
    {
        var kit = FrontendKit.Build(root);
        root.AddDusk();

        var sheet = kit.AddSheet("ControlsCanvas", nameof(ControlsPanel), Overlay.BUTTONS);
        GameLogoLayout.AddShown(sheet, Overlay.BUTTONS, new(0, 345), scale: 0.47f);
        AddHelp(sheet.AddPicture("HelpStrip", new(0, HELP_Y)));

        // The same card is placed twice, mirrored about the middle at -320 and 320.
        var hands = AddCard(sheet, "Controls.CursorHints", -CARD_X);
        var texts = AddCard(sheet, "Controls.TextHints", CARD_X);
        // Made ahead of the panel because two of its fields come from it: the toggle, and the glow
        // found in the art of the toggle's node.
        var privacy = sheet.AddToggle("Controls.Privacy", new(-590, FOOT_Y), "MenuTick");
        // The initialisers run in the order written, and each adds its nodes as it goes. The
        // continue button has to come before continueLit, since that call is what assigns lit.
        var panel = sheet.Attach(new ControlsPanel
        {
            cursorHintsToggle = hands.AddToggle("Controls.CursorHints", togglePosition),
            cursorHintCanvasGroup = AddHandPreview(hands),
            textHintsToggle = texts.AddToggle("Controls.TextHints", togglePosition),
            textHintCanvasGroup = AddTextPreview(texts),
            privacyToggle = privacy,
            privacyBeckon = privacy.Node.Art("Beckon"),
            privacyButton = AddPrivacyLink(sheet, new(-121, FOOT_Y)),
            continueButton = AddContinueButton(sheet, new(425, FOOT_Y), out var lit),
            continueLit = lit,
        });
        // Attached last, as the handler needs the finished panel, which it makes current after a
        // short delay.
        kit.Node.Attach(new ControlsHandler { kit = kit, controlsPanel = panel });
    }

    private static Node AddCard(Node sheet, string key, float x)
    {
        var card = sheet.AddPicture("HintCard", new(x, CARD_Y));
        // The note's key is built from the card's: "Controls.TextHints" gives
        // "Controls.TextHints.Note". Renaming a card's key means renaming its note's entry too.
        card.AddLabel(key + ".Note", MenuStyle.Note, new(-262, -150), TextAlignment.Left);
        return card;
    }

    private static CanvasGroup AddHandPreview(Node card)
    {
        var preview = card.AddPicture("HandPreview", previewPosition);
        // Hidden here because ControlsCursorHint first touches the ring at a press, half a second
        // into its loop, and it would otherwise show before then.
        preview.Art("Ring").Alpha = 0;
        preview.Attach(new ControlsCursorHint
        {
            cursorHand = preview.Art("Hand"),
            cursorHandClick = preview.Art("HandClick"),
            cursorHighlight = preview.Art("Ring"),
        });
        // The group covers the whole preview, so the panel can fade it as one while the tapping
        // loop sets the alphas of the pictures inside.
        return preview.AddGroup(shown: false);
    }

    private static CanvasGroup AddTextPreview(Node card)
    {
        var preview = card.AddPicture("TextPreview", new(0, -12));
        // The colour is changed on a copy, so the shared note style stays as it is for the card's
        // own note.
        preview.AddLabel(
            "Controls.TextHints.Sample", MenuStyle.Note with { Color = MenuStyle.Pale }, new(-192, 0), TextAlignment.Left);
        return preview.AddGroup(shown: false);
    }

    /// <summary>
    /// Plain glass while it cannot be pressed. Once the terms are accepted a lit cyan plate with dark lettering fades in over
    /// it, the brightest thing on the screen.
    /// </summary>
    private static Button AddContinueButton(Node sheet, Vector2 at, out CanvasGroup lit)
    {
        var node = sheet.AddPicture("MenuButton", at);
        var unlitLabel = node.AddLabel("Controls.Continue", MenuStyle.Label);
        // The plate and its dark lettering hang on one node, so a single group fades both in over
        // the plain button.
        var glow = node.Add("Lit");
        lit = glow.AddGroup(shown: false);
        var plate = glow.AddPicture("ContinueLit");
        var litLabel = glow.AddLabel("Controls.Continue", MenuStyle.Label with { Color = INK });
        // All four graphics belong to the button, lit and unlit alike. It starts disabled, and
        // ControlsPanel enables it when the privacy box is ticked.
        return node.Attach(new Button
        {
            Size = node.Art().Bounds.Size,
            Graphics = [node.Art(), unlitLabel, plate.Art(), litLabel],
            Interactable = false,
        });
    }

    private static Button AddPrivacyLink(Node sheet, Vector2 at)
    {
        var link = sheet.AddPicture("LinkRule", at);
        var label = link.AddLabel("Controls.PrivacyLink", MenuStyle.Label with { Color = MenuStyle.Heading.Color });
        // The size is given outright, not taken from the art as for the continue button, so the
        // pressable area doesn't depend on the drawn rule's bounds.
        return link.Attach(new Button { Size = new(300, 60), Graphics = [link.Art(), label] });
    }

    /// <summary>Only the device that will really steer the game is explained.</summary>
    private static void AddHelp(Node strip)
    {
        var words = MenuStyle.Note with { Color = MenuStyle.Pale };

        var mouse = strip.AddPicture("HelpMouse");
        // Both strips are built and one is shown. The choice is read once, here and for the pads
        // below, so a change of device while the screen is open doesn't swap them.
        mouse.Active = !Gamepad.InUse;
        mouse.AddLabel("Controls.Mouse", words, new(-480, 0), TextAlignment.Left);
        // Key names are given as literal text; the words beside them are looked up by key.
        mouse.AddText("ESC", words, new(-62, 3));
        mouse.AddLabel("Controls.Back", words, new(10, 0), TextAlignment.Left);
        mouse.AddText("F11", words, new(290, 3));
        mouse.AddLabel("Controls.FullScreen", words, new(362, 0), TextAlignment.Left);

        var pads = strip.Add("HelpPads", active: Gamepad.InUse);
        var stick = pads.AddPicture("HelpThumbstick", new(-510, 0));
        stick.Attach(new ControllerHelpThumbstick { stickImage = stick.Art("Stick"), topImage = stick.Art("Top") });
        pads.AddLabel("Controls.Stick", words, new(-420, 0), TextAlignment.Left);
        pads.AddPicture("HelpPadOffset", new(-60, 0));
        pads.AddPicture("HelpPadLevel", new(120, 0));
        pads.AddLabel("Controls.Select", words, new(240, 0), TextAlignment.Left);
    }
}
