using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.End;
using Velquist.Game.Frontend.Layout;
using Velquist.Game.Frontend.Logo.Layout;

namespace Velquist.Game.Frontend.Credits.Layout;

/// <summary>The credits, in the laboratory's opening shot. Measures are in pixels from the middle of the screen.</summary>
public static class CreditsLayout
{
    private const string LAYER = "Credits";
    private const float FADE_FROM_DAYLIGHT = 4;
    private static readonly Color EMBER = Color.Hex("#ffb454");
    /// <summary>Nearly as wide as the column, and ending above the android's head.</summary>
    private const float LOGO_SCALE = 0.37f;
    private static readonly Vector2 LOGO_AT = new(-275, 175);
    private const float TITLE_SIZE = 28;

    /// <summary>Wide enough for the longest name, and clear of the door's light.</summary>
    private const float COLUMN_WIDTH = 620;

    private static readonly Vector2 COLUMN = new(-300, 150);

    /// <summary>Switched off. Whoever switches it on starts the credits.</summary>
    public static Node Build(Node root, SceneKit kit)
    {
        if (PlayerData.SharedInstance.finishedGame)
        {
            FadeFromDaylight(kit.Transition);
        }

        var node = root.Add(nameof(Credits), active: false);
        node.Layer = LAYER;
        kit.MainCamera.Mask = kit.MainCamera.Mask.Without(LAYER);
        AddCamera(node, Overlay.CAMERA_DEPTH - 2);
        node.AddArt("CreditsShade");

        var stage = node.Add("Logo");
        stage.Layer = nameof(Logo);
        kit.MainCamera.Mask = kit.MainCamera.Mask.Without(stage.Layer);
        var logoCamera = AddCamera(stage, Overlay.CAMERA_DEPTH - 1);
        logoCamera.Node.Active = false;

        node.Attach(new Credits
        {
            title = AddText(node, "Title", y: 246, TITLE_SIZE, MenuStyle.Amber, letterSpacing: 0.22f),
            names = AddText(node, "Names", y: 190, TITLE_SIZE, MenuStyle.Pale, letterSpacing: 0.06f),
            gameLogoCamera = logoCamera,
            gameLogo = GameLogoLayout.Build(stage, at: LOGO_AT, scale: LOGO_SCALE),
            themeCredits = node.AddMusic("ThemeCredits", loop: false),
        });
        return node;
    }

    /// <summary>
    /// The ending's morning light, going out: added to the laboratory rather than laid over it, and reddening as it
    /// dims like a lamp, so that the lamps burn through and nothing passes through grey. Once clear, the cover is
    /// itself again.
    /// </summary>
    private static void FadeFromDaylight(SceneTransition cover)
    {
        var light = cover.renderer;
        cover.SetColor(EndHandler.DAYLIGHT);
        cover.fadeDuration = FADE_FROM_DAYLIGHT;
        light.Blend = Blend.Additive;
        cover.Run(new SequenceAnimation(
            new SVGTintAnimation(light, FADE_FROM_DAYLIGHT, EMBER),
            new BlockAnimation(() => (light.Blend, light.Tint) = (Blend.Normal, Color.White))));
    }

    private static Camera AddCamera(Node subject, float depth) =>
        subject.Add("Camera")
            .Attach(new Camera { Size = Screen.HEIGHT / 2f, Depth = depth, Mask = LayerMask.Of(subject.Layer) });

    private static TextRenderer AddText(Node parent, string name, float y, float size, Color color, float letterSpacing) =>
        parent.Add(name, COLUMN with { Y = y }).Attach(new TextRenderer
        {
            FontSize = size,
            LineSpacing = 1.6f,
            LetterSpacing = letterSpacing,
            Box = new(COLUMN_WIDTH, 0),
            Alignment = TextAlignment.Top,
            Color = color.WithAlpha(0),
            SortingOrder = 1,
        });
}
