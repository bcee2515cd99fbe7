/*
 * Places the chain's pieces on a grid of five by five and keeps their squares, the line through
 * them and the two end targets in step. InitBoard must come first, since it collects the squares
 * and notes the closed panel's place and scale. InitSnake then gives each piece of the current
 * snake a square and sets it down at once; after a move, UpdateGlyphPositions animates towards the
 * layout that PlacePieces works out. Rows count down while the panel's Y runs up.
 */
namespace Velquist.Game.Puzzles.AlienPlanet.Language;

// Shows the board and lays the chain out on it.
public sealed partial class LanguageTranslationPanel
{
    public const float GLYPH_DISTANCE = 150;
    public const string SQUARE = "GlyphSquare";

    /// <summary>How far a piece closes up to the one before it when they belong together.</summary>
    public const float LINK_PULL = 18;

    public static readonly Vector2 OPEN_POSITION = new(-36000, 21350);

    private const string LINE_MOVE_TAG = "linerenderermove";
    private const float GLYPH_OPACITY = 1;
    private const float MOVE_SOUND_INTERVAL = 0.6f;

    public required PictureRenderer gridBackground;
    public required LineRenderer lineRenderer;

    private Node[] glyphSquareTransforms = [];
    private Vector2 initialPosition;
    private float initialScale;
    private float timeSinceLastMoveSound;
    private int glyphOrder;

    /// <summary>
    /// Cell (0, 0) is the top left at (-1800, 800), and (4, 4) is at (-1200, 200). GetGridPosition
    /// goes the other way: its casts cut towards zero, so an X between -1875 and -1725 gives column
    /// 0. It does not clamp, so a point off the board gives a cell outside 0 to 4.
    /// </summary>
    public static Vector2 GetGridLocalPosition(int x, int y) => new((GLYPH_DISTANCE * x) - 1800, 800 - (GLYPH_DISTANCE * y));

    /// <summary>The cell under a point that is measured from the panel's position.</summary>
    public static (int X, int Y) GetGridPosition(Vector2 point) =>
        ((int)((point.X + (GLYPH_DISTANCE / 2)) / GLYPH_DISTANCE) + 11, 5 - (int)((point.Y / GLYPH_DISTANCE) + 0.2f));

    private static Vector2 CellOf(Glyph glyph) => GetGridLocalPosition(glyph.x, glyph.y);

    // A square is a window on one cell of the whole picture.
    private static void SetGlyphClipRect(Node square, int x, int y)
    {
        var picture = square.Art("Glyph");
        var size = picture.Bounds.Size / GlyphSnake.MAP_SIZE;
        // The cell's middle, counted from the picture's: cell (0, 0) lies two cells left and two
        // up. The picture is then shifted back by as much, so that the clipped cell sits at the
        // square's own middle.
        var center = new Vector2(x - (GlyphSnake.MAP_SIZE / 2), (GlyphSnake.MAP_SIZE / 2) - y) * size;
        picture.Clip = Rect.Around(center, size);
        picture.Node.LocalPosition = -center;
    }

    private void InitBoard()
    {
        glyphSquareTransforms = [.. Node.Children.Where(child => child.Name == SQUARE)];
        initialPosition = Node.Position;
        initialScale = Node.LocalScale.X;
        glyphOrder = glyphSquareTransforms[0].Art("Glyph").SortingOrder;
        InitLight();
    }

    private void ToggleBackground(bool visible)
    {
        ShadeCreature(visible);
        if (visible && RestoringState)
        {
            gridBackground.Alpha = 1;
            Node.LocalScale = Vector2.One;
            Node.Position = OPEN_POSITION;
            return;
        }

        Run(new SVGFadeToAnimation(gridBackground, 1, visible ? 1 : 0));
        Run(new ScaleAnimation(Node, 1, visible ? 1 : initialScale));
        Run(new TranslateToAnimation(Node, 1, visible ? OPEN_POSITION : initialPosition));
    }

    private void ToggleGlyphs(bool visible)
    {
        foreach (var (index, square) in glyphSquareTransforms.Index())
        {
            var picture = square.Art("Glyph");
            if (visible && index < Snake.glyphs.Count)
            {
                picture.Picture = CurrentGlyphAsset(Snake.glyphs[index].layerIndex);
            }

            Run(new SVGFadeToAnimation(picture, LINE_FADE, visible ? GLYPH_OPACITY : 0));
        }

        foreach (var end in inputElements)
        {
            Run(new SVGFadeToAnimation(end.Node.Art(), LINE_FADE, visible ? 1 : 0));
        }
    }

    private Picture? CurrentGlyphAsset(int layerIndex)
    {
        var pictures = glyphSnakeAssets[(int)state];
        // With no pictures by layer, the pieces are cut from the whole glyph.
        return pictures.assets.Length == 0 ? pictures.bubbleAsset : pictures.assets[layerIndex];
    }

    private void InitSnake()
    {
        var glyphs = Snake.glyphs;
        Array.ForEach(glyphSquareTransforms, square => square.Active = false);
        foreach (var (index, glyph) in glyphs.Index())
        {
            glyphSquareTransforms[index].Active = true;
            SetGlyphClipRect(glyphSquareTransforms[index], glyph.imageX, glyph.imageY);
        }

        // One point more than there are pieces, because the last one marks the tail's newest
        // place. The points must exist before UpdateGlyphPositions writes to them by index.
        lineRenderer.SetPoints(new Vector2[glyphs.Count + 1]);
        UpdateGlyphPositions(initializingSnake: true);
    }

    private void UpdateGlyphPositions(bool initializingSnake)
    {
        var places = PlacePieces(out var correctLinks);
        // A point of the line takes 0.3 to arrive, but a drag can step again after STEP_INTERVAL,
        // 0.2, so old animations are stopped before new ones write to the same points.
        StopAnimationsByTag(LINE_MOVE_TAG);
        foreach (var (index, place) in places.Index())
        {
            var square = glyphSquareTransforms[index];
            var point = Node.Position + place;
            if (initializingSnake)
            {
                square.LocalPosition = place;
                lineRenderer.Points[index] = point;
            }
            else
            {
                Run(new TranslateLocalToAnimation(square, 0.1f, place, EasingCurve.EaseInOutSine));
                Run(new LineRendererPositionAnimation(lineRenderer, 0.3f, index, point, EasingCurve.EaseInOutSine)
                {
                    tag = LINE_MOVE_TAG,
                });
            }
        }

        // The targets jump to the new places while the squares still glide, so the next touch is
        // measured from where the ends will come to rest.
        inputTargetStart.Node.LocalPosition = places[0];
        inputTargetEnd.Node.LocalPosition = places[^1];
        lineRenderer.Points[^1] = Node.Position + places[^1];
        LightPieces(atOnce: initializingSnake);
        if (!initializingSnake && timeSinceLastMoveSound > MOVE_SOUND_INTERVAL)
        {
            // Ten pieces have nine links and half of that is 4.5, so five must be right; whole
            // division would let four do.
            PlayMoveSound(halfSolved: correctLinks >= (places.Length - 1) / 2f);
        }
    }

    /// <summary>Pieces that belong together close the gap between them, and pull the rest of the chain along.</summary>
    private Vector2[] PlacePieces(out int correctLinks)
    {
        var glyphs = Snake.glyphs;
        var places = new Vector2[glyphs.Count];
        var pull = Vector2.Zero;
        correctLinks = 0;
        for (var index = 0; index < glyphs.Count; index++)
        {
            if (index > 0 && Snake.IsLinkCorrect(index))
            {
                // The pull adds up along the chain: three joined pieces lying left to right get 0,
                // -18 and -36 in X, which narrows each gap from 150 to 132.
                pull += (CellOf(glyphs[index - 1]) - CellOf(glyphs[index])).Normalized() * LINK_PULL;
                correctLinks++;
            }

            places[index] = CellOf(glyphs[index]) + pull;
        }

        // Taking back the whole vertical pull keeps the tail at its row's exact height. Sideways
        // only 0.4 is taken back, so with a pull of -36 the head moves 14.4 right and the tail
        // ends 21.6 left of its cell.
        var shift = pull * new Vector2(0.4f, 1);
        return Array.ConvertAll(places, place => place - shift);
    }

    private void PlayMoveSound(bool halfSolved)
    {
        timeSinceLastMoveSound = 0;
        Play($"LanguageTranslationMoveNormal{Dice.Range(1, 5)}");
        if (halfSolved)
        {
            Run(new BlockAnimation(0.4f, () => Play("LanguageTranslationMovePartiallySolved")));
        }
    }
}
