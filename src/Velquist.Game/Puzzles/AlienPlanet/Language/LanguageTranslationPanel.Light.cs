namespace Velquist.Game.Puzzles.AlienPlanet.Language;

// Lights the pieces that have found their neighbours, and keeps the creature in the board's shadow while it is open.
public sealed partial class LanguageTranslationPanel
{
    /// <summary>
    /// A loose piece is unlit: its stroke is only a dim groove in its plate, so the scrambled chain reads as pieces
    /// waiting to be fitted rather than as a broken picture, and each join lights the stroke it completes.
    /// </summary>
    public static readonly Color UNLIT = Color.Hex("#5f7f84");

    /// <summary>The creature steps back into the dusk while its glyph is traced, so that the board is what reads first.</summary>
    public static readonly Color CREATURE_SHADE = Color.Hex("#7c8c8c");

    private const float LIGHT_TIME = 0.25f;
    private const float SHADE_TIME = 1;

    private bool[] piecesLit = [];
    private Renderer[] creature = [];

    /// <summary>Whether a piece lies where the glyph wants it beside the piece before it or the one after.</summary>
    public bool IsPieceJoined(int index) =>
        (index > 0 && Snake.IsLinkCorrect(index)) || (index + 1 < Snake.glyphs.Count && Snake.IsLinkCorrect(index + 1));

    private void InitLight()
    {
        piecesLit = new bool[glyphSquareTransforms.Length];
        var bubble = alien.bubble.Node;
        creature = [.. alien.Node.AllBelow<Renderer>().Where(renderer => !renderer.Node.IsWithin(bubble))];
    }

    // Lit pieces draw one order above the unlit ones, so that each kind still goes to the screen in one run.
    private void LightPieces(bool atOnce)
    {
        for (var index = 0; index < Snake.glyphs.Count; index++)
        {
            var lit = IsPieceJoined(index);
            var picture = glyphSquareTransforms[index].Art("Glyph");
            if (!atOnce && lit == piecesLit[index])
            {
                continue;
            }

            piecesLit[index] = lit;
            picture.SortingOrder = glyphOrder + (lit ? 1 : 0);
            var tint = lit ? Color.White : UNLIT;
            if (atOnce)
            {
                picture.Tint = tint;
            }
            else
            {
                Run(new SVGTintAnimation(picture, LIGHT_TIME, tint));
            }
        }
    }

    private void ShadeCreature(bool shaded)
    {
        var tint = shaded ? CREATURE_SHADE : Color.White;
        foreach (var part in creature)
        {
            if (RestoringState)
            {
                part.Tint = tint;
            }
            else
            {
                Run(new SVGTintAnimation(part, SHADE_TIME, tint));
            }
        }
    }
}
