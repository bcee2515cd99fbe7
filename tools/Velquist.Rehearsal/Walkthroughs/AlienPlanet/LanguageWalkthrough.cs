using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.AlienPlanet.Language;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Rehearsal.Playing;

namespace Velquist.Rehearsal.Walkthroughs.AlienPlanet;

/// <summary>
/// Traces the nine glyphs. Leading either end along the whole stroke always solves one, so it takes the ends in turn.
/// </summary>
public sealed class LanguageWalkthrough : Walkthrough
{
    public override string Name => "language";

    /// <summary>Solves whichever glyphs are left.</summary>
    public static void Solve(Player player, AlienPlanetHandler planet)
    {
        var panel = planet.languageTranslationPanel;
        while (planet.state == AlienPlanetHandler.State.TranslatingLanguage
            && panel.state != LanguageTranslationPanel.State.Complete)
        {
            SolveOne(player, panel);
        }
    }

    public static void SolveOne(Player player, LanguageTranslationPanel panel)
    {
        player.WaitForPanel<LanguageTranslationPanel>();
        var glyph = panel.state;
        player.Wait(1.5f);
        player.Checkpoint($"language-glyph-{(int)glyph + 1}");

        var byHead = (int)glyph % 2 == 1;
        var stroke = panel.Snake.finalPoints.ConvertAll(point => (point.x, point.y));
        if (byHead)
        {
            stroke.Reverse();
        }

        Lead(player, panel, byHead, stroke);
        player.Expect(panel.state == glyph + 1);
        player.Wait(1.2f);
        player.Checkpoint($"language-glyph-{(int)glyph + 1}-solved");
    }

    /// <summary>Drags one end of the snake to each cell in turn, and lets go.</summary>
    public static void Lead(Player player, LanguageTranslationPanel panel, bool byHead, IEnumerable<(int X, int Y)> cells)
    {
        var piece = byHead ? panel.Snake.glyphs[0] : panel.Snake.glyphs[^1];
        var grip = (byHead ? panel.inputTargetStart : panel.inputTargetEnd).Node.Position;
        player.PressAt(grip);

        // A joined piece lies off its cell, and the drag only starts when the finger leaves the cell that it came down on.
        var gripped = LanguageTranslationPanel.GetGridPosition(grip - panel.Node.Position);
        if (gripped != (piece.x, piece.y))
        {
            PointAt((piece.x, piece.y));
            player.Wait(1);
        }

        foreach (var cell in cells)
        {
            PointAt(cell);
            player.WaitUntil(() => (piece.x, piece.y) == cell, limit: 5);
        }

        player.Release();

        void PointAt((int X, int Y) cell) =>
            player.GlideTo(panel.Node.Position + LanguageTranslationPanel.GetGridLocalPosition(cell.X, cell.Y));
    }

    protected override void Prepare(PlayerData data) =>
        PlanetWalkthrough.StartAt(data, AlienPlanetHandler.State.TranslatingLanguage);

    protected override void Play(Player player)
    {
        var planet = player.WaitForScene<AlienPlanetHandler>();
        Solve(player, planet);
        player.WaitUntil(() => planet.state >= AlienPlanetHandler.State.InValley);
    }
}
