using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Puzzles.AlienPlanet.Language.Layout;

/// <summary>The board that the android's head throws into the air while an alien holds it.</summary>
public static class LanguageLayout
{
    private const int ORDER = 300;

    /// <summary>Above the pieces, which take this order and the next, lit ones above unlit ones.</summary>
    private const int GRIP_ORDER = ORDER + 4;
    private const float PIECE_SIZE = LanguageTranslationPanel.GLYPH_DISTANCE - LanguageTranslationPanel.LINK_PULL;
    private const float BUBBLE_ROOM = 46;

    /// <summary>How far the bubble's amber corners stand beyond the outermost cell centres, clear of the fins at the ends.</summary>
    private const float BUBBLE_FRAME_MARGIN = 74;

    /// <summary>The trace's halo, narrow so that the rim glows as it fills rather than flashing like a gauge.</summary>
    private const float TRACE_HALO = 1.5f;

    /// <summary>Wide enough that a two-line subtitle clears the board and the body lies whole below it.</summary>
    private const float VIEW_SIZE = 760;

    private static readonly Vector2 HELD_HEAD = new(-36820, 21600);
    /// <summary>High enough that a two-line subtitle stands well clear above the board.</summary>
    private static readonly Vector2 VIEW_CENTRE = new(-37070, 21934);
    private static readonly Vector2 COMET_TAIL = new(-300, 0);
    private static readonly Color CHAIN = Color.Hex("#2b909ca0");

    /// <summary>The trace of the translation so far: cyan like the board, since amber would read as the goal; dimmed.</summary>
    private static readonly Color TRACE = Color.Hex("#5fe9ff").WithAlpha(0.55f);

    public static LanguageTranslationPanel Build(Node parent, Alien alien, AndroidTextConsole voice)
    {
        var panel = parent.Add("LanguageTranslationPanel", HELD_HEAD);
        var center = LanguageTranslationPanel.GetGridLocalPosition(2, 2);
        var board = Artwork.Load("GlyphBoard");
        var background = panel.Add("Board", center).Show(board.Picture(), ORDER);
        background.Alpha = 0;
        var track = Array.ConvertAll(board.Guide("Track"), point => point + center + LanguageTranslationPanel.OPEN_POSITION);

        var snakes = GlyphSnakeDataReader.Read(Content.SceneBundle);
        var assets = snakes.Select(LoadPictures).ToArray();
        var extents = snakes.ConvertAll(ExtentOf);
        var scales = extents.ConvertAll(extent => BUBBLE_ROOM / (extent.Size.Length() / 2));
        for (var index = snakes.Max(snake => snake.glyphs.Count); index > 0; index--)
        {
            panel.Add(LanguageTranslationPanel.SQUARE).Add("Glyph").Show(assets[0].assets[0], ORDER + 2).Alpha = 0;
        }

        panel.LocalScale = new(0.01f);
        return panel.Attach(new LanguageTranslationPanel
        {
            camera = parent.AddCamera("LanguageCamera", VIEW_SIZE, VIEW_CENTRE),
            androidTextConsole = voice,
            alien = alien,
            gridBackground = background,
            lineRenderer = AddLine(parent, "ChainLine", CHAIN, CHAIN, halo: 0, []),
            completionLine = AddLine(parent, "CompletionLine", TRACE.WithAlpha(0), TRACE, halo: TRACE_HALO, [track[0] + COMET_TAIL, track[0]]),
            completionTargetPoints = track,
            endParticleFX = parent.Add("CompletionFX").Attach(Sparks()),
            glyphSnakeAssets = assets,
            glyphScales = [.. scales],
            glyphBubblePositions = [.. extents.Zip(scales, (extent, scale) => -extent.Center * scale)],
            inputTargetStart = AddEnd(panel, "Start"),
            inputTargetEnd = AddEnd(panel, "End"),
            cursorHint = panel.AddCursorHint(),
            hintsCategory = "AlienPlanet.Hints.Language",
        });
    }

    private static GlyphSnakeAssets LoadPictures(GlyphSnake snake, int index)
    {
        var layers = Enumerable.Range(0, snake.finalPoints.Max(point => point.layerIndex) + 1);
        return new(
            [.. layers.Select(layer => Artwork.Load($"Glyph{index + 1}Layer{layer}").Picture())],
            Artwork.Load($"Glyph{index + 1}").Picture());
    }

    /// <summary>The part of its picture that a glyph fills.</summary>
    private static Rect ExtentOf(GlyphSnake snake)
    {
        var cells = snake.finalPoints.ConvertAll(point => new Vector2(point.x - 2, 2 - point.y) * PIECE_SIZE);
        var margin = new Vector2(BUBBLE_FRAME_MARGIN);
        return Rect.Between(cells.Aggregate(Vector2.Min) - margin, cells.Aggregate(Vector2.Max) + margin);
    }

    private static LineRenderer AddLine(Node parent, string name, Color start, Color end, float halo, List<Vector2> points) =>
        parent.Add(name).Attach(new LineRenderer
        {
            Points = points,
            InWorldSpace = true,
            Width = 0,
            Halo = halo,
            StartColor = start,
            EndColor = end,
            SortingOrder = ORDER + 1,
        });

    private static InputTarget AddEnd(Node panel, string name)
    {
        var end = panel.Add(name);
        end.Show(Artwork.Load("SnakeEnd").Picture(), GRIP_ORDER).Alpha = 0;
        end.AddPulseRing(95);
        return end.AsInputTarget(InputTarget.Type.Drag);
    }

    private static ParticleEmitter Sparks() => new()
    {
        PlayOnEnable = false,
        InWorldSpace = true,
        Rate = 12,
        Lifetime = (0.4f, 0.9f),
        StartSpeed = (20, 70),
        StartSize = (14, 34),
        StartColor = TRACE,
        SortingOrder = GRIP_ORDER,
    };
}
