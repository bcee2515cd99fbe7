/*
 * Assembles the nodes, cameras and components that a scene starts with and hands them back as one
 * SceneKit. Build makes the overlay camera first, because the canvas, hint box, bands, cover and
 * hands are drawn by it or hang from its node. The private helpers each make one piece, and Build
 * then adds what needs the finished kit: the cut-scene buttons, the exit dialog and the options
 * menu. Two cameras share the drawing by layer, and the sorting orders in Overlay decide what
 * covers what within the overlay.
 */
using Velquist.Game.Frontend.Dialogs.Layout;
using Velquist.Game.Frontend.Menus.Layout;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Text.Layout;

namespace Velquist.Game.Framework.Layout;

/// <summary>Builds what every scene has: its cameras, bands, cover, on-screen buttons, hints and menus.</summary>
public static class SceneKitLayout
{
    /// <summary>
    /// The overlay camera sees from -5 to 5 in height, so each band's node stands 0.35 units inside
    /// its edge.
    /// </summary>
    private const float BAND_Y = 4.65f;

    /// <summary>The hands are drawn about 70 units tall.</summary>
    private const float HAND_SCALE = 0.0105f;

    /// <summary>Capitals 20 pixels tall, the least that reads at a glance.</summary>
    private const float CAPTION_SIZE = 28;

    /// <summary>
    /// In overlay units: the camera shows 2 * 5 = 10 in height, so 10.4 reaches 0.2 past both the
    /// top and the bottom edge.
    /// </summary>
    private static readonly Vector2 COVER_SIZE = new(18.4f, 10.4f);

    /// <summary>
    /// The first call of a scene's layout.
    /// Its last attaches the scene's handler to <see cref="SceneKit.Node"/>.
    /// </summary>
    /// <param name="textures">Whether ambient textures fill the silences between pieces of music.</param>
    /// <param name="options">Whether the scene has the options menu and its button.</param>
    public static SceneKit Build(Node root, bool textures = true, bool options = true)
    {
        var node = root.Add(SceneHandler.NODE_NAME);
        node.Attach(new AfterSceneLoaded());
        var overlay = AddOverlayCamera(root);
        var canvas = root.AddCanvas("ButtonsCanvas", overlay, Overlay.BUTTONS);
        var returnButton = AddReturnButton(canvas);
        // Built even when the scene has no options, because the canvas toggle, the cut-scene
        // buttons and the kit all refer to it; it is switched off at the end instead.
        var optionsButton = AddOptionsButton(canvas);
        var hintBox = root.AddHintBox(overlay);
        var kit = new SceneKit
        {
            Node = node,
            AudioSource = node.Attach(new SoundSource()),
            MainCamera = AddMainCamera(root),
            OverlayCamera = overlay,
            Bands = new CinematicBands(AddBand(root, "BandTop", BAND_Y, 0), AddBand(root, "BandBottom", -BAND_Y, 180), overlay),
            Transition = AddTransition(overlay.Node),
            CursorHint = AddHands(overlay.Node, "CursorHint", Overlay.HAND),
            Gamepad = node.Attach(new Gamepad
            {
                cursorSelect = AddHands(overlay.Node, "CursorSelect", Overlay.PAD_MARKER).Attach(new CursorSelect()),
            }),
            CanvasToggle = node.Attach(new SceneCanvasToggle
            {
                toggleCanvasRect = canvas,
                toggledTransforms = [returnButton.Node, optionsButton.Node],
            }),
            ReturnButton = returnButton,
            OptionsButton = optionsButton,
            HintBox = hintBox,
            AudioTextures = textures ? AddAudioTextures(root) : null,
        };
        // Attached after the kit is made, since it takes the kit's bands. The canvas groups are
        // added here because neither button nor hint box is given one in this method before.
        node.Attach(new CutSceneButtons
        {
            bands = kit.Bands,
            gear = optionsButton.Node.Attach(new CanvasGroup()),
            help = hintBox.Node.Attach(new CanvasGroup()),
        });
        // The dialog and the menu are built from the kit itself, so they cannot go in its
        // initializer. OptionsMenu comes last and stays null without options, so code that uses it
        // must allow for that.
        kit.ExitDialog = new(_ => DialogLayout.AddExitDialog(kit));
        kit.OptionsMenu = options ? OptionsLayout.Build(kit) : null;
        optionsButton.Node.Active = options;
        return kit;
    }

    /// <summary>
    /// Leaves out the overlay layer, which the other camera draws, so that nothing on it appears a
    /// second time in the scene's view. The star and sky layers are left out too.
    /// </summary>
    private static Camera AddMainCamera(Node root)
    {
        var node = root.Add("MainCamera");
        node.Attach(new CameraRig());
        var mask = LayerMask.All.Without(Overlay.LAYER, SpacescapeLayout.STAR_LAYER, SpacescapeLayout.SKY_LAYER);
        return node.Attach(new Camera { IsMain = true, Background = Color.Black, Mask = mask });
    }

    /// <summary>
    /// Sees nothing but the overlay layer, so a node meant for it must carry that layer, as the
    /// bands and canvases do.
    /// </summary>
    private static Camera AddOverlayCamera(Node root)
    {
        var node = root.Add("OverlayCamera");
        node.Layer = Overlay.LAYER;
        return node.Attach(new Camera
        {
            Size = Overlay.CAMERA_SIZE,
            Depth = Overlay.CAMERA_DEPTH,
            Mask = LayerMask.Of(Overlay.LAYER),
        });
    }

    /// <summary>
    /// Both bands have the same mesh: the bottom one is turned by 180 degrees, so that its inner
    /// edge faces the middle as the top one's does.
    /// </summary>
    private static Node AddBand(Node root, string name, float y, float angle)
    {
        var band = root.Add(name, new(0, y));
        band.Layer = Overlay.LAYER;
        band.LocalAngle = angle;
        band.Attach(BandMesh.Build(Overlay.BANDS));
        return band;
    }

    /// <summary>
    /// Both panels start clear, and the sheet's node starts inactive, so a new scene is not covered
    /// until something changes them. The light's order is 200 - 1 = 199, just behind the bands,
    /// while the panels at 600 lie over the dialogs.
    /// </summary>
    private static SceneTransition AddTransition(Node overlay)
    {
        var node = overlay.Add("TransitionCover");
        var cover = node.Attach(Panel(Overlay.COVER));
        var sheet = node.Add("Sheet", active: false).Attach(Panel(Overlay.COVER));
        var light = node.Attach(new CoverLight { cover = cover, sheet = sheet, order = Overlay.BANDS - 1 });
        return node.Attach(new SceneTransition { renderer = cover, light = light });
    }

    /// <summary>A plain panel, a little larger than the screen: one draw, where a picture would be a draw for each tile.</summary>
    private static MeshRenderer Panel(int order) => new()
    {
        Vertices = MeshRenderer.Bands(Rect.Around(default, COVER_SIZE)),
        SortingOrder = order,
        Color = Color.Clear,
    };

    /// <summary>
    /// These hang from the camera's node and not from a canvas, so no pixel scale applies: 70 *
    /// 0.0105 is about 0.74 of the 10 units in view. The order is a parameter because the hint lies
    /// behind the bands and the pad's marker in front of everything else in Overlay.
    /// </summary>
    private static Node AddHands(Node overlay, string art, int order)
    {
        var hands = overlay.AddArt(art, order: order);
        hands.LocalScale = new(HAND_SCALE);
        return hands;
    }

    /// <summary>
    /// The group starts transparent and deaf to input, which matches the false that
    /// ReturnButton.visible starts with; ReturnButton.Toggle changes both together.
    /// </summary>
    private static ReturnButton AddReturnButton(Node canvas)
    {
        var node = canvas.AddArt("ReturnButton", order: Overlay.BUTTONS, at: new(-536, -318));
        // One order above the plate, or the two would compete for the same place and the text
        // could vanish behind it.
        var caption = node.Add("Text", new(20, 0)).Attach(new TextRenderer
        {
            FontSize = CAPTION_SIZE,
            Color = Color.Hex("#c9f8ff"),
            SortingOrder = Overlay.BUTTONS + 1,
        });
        caption.Node.Attach(new TranslatedText { key = "Global.Return", prefix = "" });
        return node.Attach(new ReturnButton
        {
            button = node.Attach(new MultiGraphicButton { Size = new(176, 60) }),
            group = node.Attach(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false }),
            caption = caption,
            plate = node.Art(),
        });
    }

    private static Button AddOptionsButton(Node canvas) =>
        canvas.AddArt("OptionsButton", order: Overlay.BUTTONS, at: new(600, 326))
            .Attach(new MultiGraphicButton { Size = new(60) });

    /// <summary>
    /// Has a sound source of its own, apart from the one on the kit's node. A scene without
    /// textures has null here, which MusicManager allows for when it asks them to wait.
    /// </summary>
    private static AudioTextureManager AddAudioTextures(Node root)
    {
        var node = root.Add(nameof(AudioTextureManager));
        node.Attach(new SoundSource());
        return node.Attach(new AudioTextureManager());
    }
}
