namespace Velquist.Game.Scenes.Auditorium.Projector;

// While a box is open its neighbours still show round the edges of the view, one of their lit reels among them.
public sealed partial class ProjectorPanel
{
    private const float SHADE_TIME = 1;

    /// <summary>Darkens without fading, so that the shaded covers still hide what lies under them.</summary>
    private static readonly Color SHADED = Color.Bytes(80, 76, 84);

    /// <summary>
    /// Shades every box and reel but the open box and its two reels, or, with none open, none. The solved boxes' film goes
    /// into the shade with them, or where it crosses a seam it would glow beside a shaded reel.
    /// </summary>
    public void Spotlight(PuzzlePanel? open)
    {
        Shade(solvedFilm.Node, open is null);
        foreach (var puzzle in puzzlePanels)
        {
            Shade(puzzle.Node.Parent!, open is null || puzzle == open);
        }

        foreach (var reel in FilmReels)
        {
            Shade(reel.Node, open is null || reel == open.start || reel == open.end);
        }
    }

    private void Shade(Node part, bool lit)
    {
        foreach (var renderer in part.AllBelow<Renderer>())
        {
            Run(new SVGTintAnimation(renderer, SHADE_TIME, lit ? Color.White : SHADED));
        }
    }
}
