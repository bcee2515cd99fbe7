/*
 * Plays the glyph translation board inside a running game and checks its look, its saved progress
 * and its hand-over to the valley. Open starts the planet scene from a save at a chosen glyph, the
 * walkthrough drags the chain into shape, and the tests then read the panel's state, tints and
 * positions. AssertLineIsAt measures the progress line, which grows by a ninth of its track for
 * each solved glyph. The chosen glyph counts from zero, so glyph 4 opens the board at
 * State.Glyph5.
 */
using SkiaSharp;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.AlienPlanet.Language;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;
using Velquist.Tests.Game.Scenes.AlienPlanet;

namespace Velquist.Tests.Game.Puzzles.AlienPlanet;

public class LanguageTranslationTests
{
    [Fact]
    public void NoGlyphStartsSolvedAndEveryPictureIsCutOnTheSameGrid() => Fresh.Run(() =>
    {
        var panel = Open(glyph: 0).Panel;
        Assert.DoesNotContain(GlyphSnakeDataReader.Read(Content.SceneBundle), snake => snake.IsPuzzleComplete());
        Assert.All(
            panel.glyphSnakeAssets.SelectMany(pictures => pictures.assets),
            picture => Assert.Equal(Rect.Around(Vector2.Zero, new(660)), picture!.Bounds));
    });

    [Fact]
    public void TheGripsOfTwoEndsJoinedSideBySideStayApart() => Fresh.Run(() =>
    {
        // The loop's tail comes to rest right beside its head, so each grip must keep within its own joined piece.
        var panel = Open(glyph: 6).Panel;
        // Two joined pieces lie this far apart. Grips no wider or taller than that, centred on
        // neighbouring pieces, can touch but not overlap, so a press there picks one end only.
        var joined = LanguageTranslationPanel.GLYPH_DISTANCE - LanguageTranslationPanel.LINK_PULL;
        Assert.All(
            [panel.inputTargetStart, panel.inputTargetEnd],
            end => Assert.InRange(Math.Max(end.Node.Art().Bounds.Width, end.Node.Art().Bounds.Height), 0, joined));
    });

    [Fact]
    public void AWrongShapeDoesNothingAndTheLineStillMovesAfterTheExitDialog() => Fresh.Run(() =>
    {
        var (player, panel) = Open(glyph: 0);
        player.WaitForPanel<LanguageTranslationPanel>();
        // Two steps of the head bend the chain without making the glyph, so the state must stay at
        // Glyph1 and the player must keep control.
        LanguageWalkthrough.Lead(player, panel, byHead: true, [(0, 1), (1, 1)]);
        Assert.Equal(LanguageTranslationPanel.State.Glyph1, panel.state);
        Assert.False(player.IsBusy);

        // The first press opens the exit dialog and the second closes it. The solve that follows
        // shows that the board still takes drags and the line still grows afterwards.
        player.PressBack();
        player.Wait(1);
        player.PressBack();
        LanguageWalkthrough.SolveOne(player, panel);
        player.Wait(3);
        AssertLineIsAt(panel, ninths: 1);
    });

    /// <summary>
    /// Pieces that start joined by chance close up and drag the board's rows off their cells, which reads as a fault.
    /// The first glyph is the exception: its hint move only bends a chain that already lies straight.
    /// </summary>
    [Fact]
    public void EveryLaterGlyphStartsWithItsPiecesSeatedOnTheirCells() => Fresh.Run(() =>
    {
        // A piece may sit off its cell by the pull of a single sideways link. The extra 0.1 in the
        // assertion only absorbs rounding.
        const float ONE_SIDEWAYS_LINK = 0.6f * LanguageTranslationPanel.LINK_PULL;
        var (player, panel) = Open(glyph: 1);
        while (panel.state != LanguageTranslationPanel.State.Complete)
        {
            player.WaitForPanel<LanguageTranslationPanel>();
            // The pairing with the snake's glyphs relies on the active squares being children in
            // chain order. The query is lazy, so it must be read before SolveOne changes the
            // board.
            var squares = panel.Node.Children.Where(child => child.Name == LanguageTranslationPanel.SQUARE && child.Active);
            Assert.All(panel.Snake.glyphs.Zip(squares), pair => Assert.InRange(
                Vector2.Distance(pair.Second.LocalPosition, LanguageTranslationPanel.GetGridLocalPosition(pair.First.x, pair.First.y)),
                0,
                ONE_SIDEWAYS_LINK + 0.1f));
            LanguageWalkthrough.SolveOne(player, panel);
        }
    });

    /// <summary>
    /// A scrambled chain is unlit pieces, and the creature stands back in the dusk; a solved glyph is lit from end to end,
    /// drawn above any piece still unlit, and the creature steps forward again once the board has gone.
    /// </summary>
    [Fact]
    public void PiecesLightAsTheyJoinAndTheCreatureStandsBackWhileTheBoardIsOpen() => Fresh.Run(() =>
    {
        var (player, panel) = Open(glyph: 8);
        player.WaitForPanel<LanguageTranslationPanel>();
        // The array holds on to these renderers, so the same pieces are compared before and after
        // the solve.
        var pieces = panel.Node.Children.Where(child => child.Name == LanguageTranslationPanel.SQUARE && child.Active)
            .Select(square => square.Art("Glyph")).ToArray();
        // The speech bubble hangs below the creature's node but is not dimmed with it, so its
        // renderers are left out here and checked for plain white separately.
        var creature = panel.alien.Node.AllBelow<Renderer>().Where(part => !part.Node.IsWithin(panel.alien.bubble.Node)).ToArray();
        Assert.All(pieces.Where((_, index) => !panel.IsPieceJoined(index)), piece => Assert.Equal(LanguageTranslationPanel.UNLIT, piece.Tint));
        // At most two pieces may already be lit when the scrambled chain appears.
        Assert.InRange(pieces.Count(piece => piece.Tint == LanguageTranslationPanel.UNLIT), pieces.Length - 2, pieces.Length);
        Assert.All(creature, part => Assert.Equal(LanguageTranslationPanel.CREATURE_SHADE, part.Tint));
        Assert.All(panel.alien.bubble.Node.AllBelow<Renderer>(), part => Assert.Equal(Color.White, part.Tint));
        // This is the lowest drawing order among the pieces at the start. After the solve each
        // piece must have risen above it.
        var unlitOrder = pieces.Min(piece => piece.SortingOrder);

        LanguageWalkthrough.SolveOne(player, panel);
        Assert.All(pieces, piece =>
        {
            Assert.Equal(Color.White, piece.Tint);
            Assert.True(piece.SortingOrder > unlitOrder);
        });

        // The creature brightens only once the board has faded out, so its tint is read a second
        // after the background reaches zero alpha.
        player.WaitUntil(() => panel.gridBackground.Alpha == 0, limit: 10);
        player.Wait(1);
        Assert.All(creature, part => Assert.Equal(Color.White, part.Tint));
    });

    [Fact]
    public void AResumedGameShowsTheNextGlyphWithTheLineCaughtUp() => Fresh.Run(() =>
    {
        var panel = Open(glyph: 4).Panel;
        Assert.Equal(LanguageTranslationPanel.State.Glyph5, panel.state);
        AssertLineIsAt(panel, ninths: 4);
    });

    [Fact]
    public void APadDragsEitherEnd() => Fresh.Run(() =>
    {
        // The control type is set before the board opens, so both solves are played with the pad
        // from the start.
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var (player, panel) = Open(glyph: 0);

        LanguageWalkthrough.SolveOne(player, panel);
        LanguageWalkthrough.SolveOne(player, panel);

        Assert.Equal(2, panel.StateIndex);
    });

    /// <summary>
    /// One case still has the last glyph to solve and the other resumes after it. Either way the
    /// state change must be reported exactly once, or the hand-over to the valley would run twice.
    /// </summary>
    [Theory]
    [InlineData(LanguageTranslationPanel.State.Glyph9)]
    [InlineData(LanguageTranslationPanel.State.Complete)]
    public void TheHeadIsPutBackOnce(LanguageTranslationPanel.State saved) => Fresh.Run(() =>
    {
        var (player, panel) = Open((int)saved);
        var planet = player.WaitForScene<AlienPlanetHandler>();
        var reports = 0;
        // The counter is attached after opening, so it sees only changes raised from here on.
        panel.onStateChanged += _ => reports++;
        LanguageWalkthrough.Solve(player, planet);
        player.WaitUntil(() => planet.state == AlienPlanetHandler.State.InValley);

        Assert.Equal(1, reports);
        Assert.False(player.IsBusy);
        Assert.Equal(2, planet.SceneState.stateIndex);
        // Height is measured from where the android walks, so the check holds wherever it stands:
        // the head must rest 700 to 850 units above that point.
        Assert.InRange(planet.android.side.head.Position.Y - planet.android.WalkPosition.Y, 700, 850);
    });

    [Fact]
    public void TheOpenBoardHidesTheValleyBehindIt() => Fresh.Run(() =>
    {
        var (player, panel) = Open(glyph: 0);
        player.WaitForPanel<LanguageTranslationPanel>();
        player.Wait(2);
        var camera = player.Handler!.mainCamera;

        // The middle of the board's lowest row, which no piece of the first glyph covers, and a corner cell beside it.
        Vector2[] faces = [OnBoard(2, 4), OnBoard(4, 4)];
        // The valley is removed and the clear colour turned magenta between two photographs. If
        // the board let anything through, its pixels would differ between them.
        using var before = Photograph();
        foreach (var behind in Scene.Root.Children.Where(node => node.Name is "Background" or "Valley" or "Mist"))
        {
            behind.Active = false;
        }

        camera.Node["DayNightSky"].Active = false;
        camera.Background = Color.Hex("#ff00ff");
        using var after = Photograph();
        Assert.All(faces, face =>
        {
            // World positions map to a screen whose Y grows upwards, while bitmap rows count from
            // the top, so Y is flipped: screen Y 0 is row HEIGHT - 1.
            var (x, y) = ((int)camera.WorldToScreen(face).X, Screen.HEIGHT - 1 - (int)camera.WorldToScreen(face).Y);
            Assert.Equal(before.GetPixel(x, y), after.GetPixel(x, y));
        });

        static Vector2 OnBoard(int x, int y) =>
            LanguageTranslationPanel.OPEN_POSITION + LanguageTranslationPanel.GetGridLocalPosition(x, y) + new Vector2(40);
    });

    private static SKBitmap Photograph()
    {
        using var compositor = new Compositor { Exact = true };
        return SKBitmap.FromImage(compositor.Photograph());
    }

    private static (Player Player, LanguageTranslationPanel Panel) Open(int glyph)
    {
        var (player, planet) = PlanetSave.Open(
            AlienPlanetHandler.State.TranslatingLanguage, nameof(LanguageTranslationPanel), glyph);
        return (player, planet.languageTranslationPanel);
    }

    /// <summary>
    /// Walks the track by length to find where the line's tip should be, and accepts 8 units of
    /// error. On a track of two 90-unit legs, four ninths is 80: the first leg is entered for 80,
    /// what is left falls to -10, and the clamp to zero keeps the point there for the second leg.
    /// </summary>
    private static void AssertLineIsAt(LanguageTranslationPanel panel, int ninths)
    {
        var track = panel.completionTargetPoints;
        var left = track.Zip(track.Skip(1), Vector2.Distance).Sum() * ninths / 9;
        var expected = track[0];
        foreach (var point in track)
        {
            (expected, left) = (expected.MovedTowards(point, Math.Max(0, left)), left - Vector2.Distance(expected, point));
        }

        Assert.InRange(Vector2.Distance(expected, panel.completionLine.Points[^1]), 0, 8);
    }
}
