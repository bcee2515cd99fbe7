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
    public void AWrongShapeDoesNothingAndTheLineStillMovesAfterTheExitDialog() => Fresh.Run(() =>
    {
        var (player, panel) = Open(glyph: 0);
        player.WaitForPanel<LanguageTranslationPanel>();
        LanguageWalkthrough.Lead(player, panel, byHead: true, [(0, 1), (1, 1)]);
        Assert.Equal(LanguageTranslationPanel.State.Glyph1, panel.state);
        Assert.False(player.IsBusy);

        player.PressBack();
        player.Wait(1);
        player.PressBack();
        LanguageWalkthrough.SolveOne(player, panel);
        player.Wait(3);
        AssertLineIsAt(panel, ninths: 1);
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
        OptionsData.SharedInstance.controlType = ControlType.Gamepad;
        var (player, panel) = Open(glyph: 0);

        LanguageWalkthrough.SolveOne(player, panel);
        LanguageWalkthrough.SolveOne(player, panel);

        Assert.Equal(2, panel.StateIndex);
    });

    [Theory]
    [InlineData(LanguageTranslationPanel.State.Glyph9)]
    [InlineData(LanguageTranslationPanel.State.Complete)]
    public void TheHeadIsPutBackOnce(LanguageTranslationPanel.State saved) => Fresh.Run(() =>
    {
        var (player, panel) = Open((int)saved);
        var planet = player.WaitForScene<AlienPlanetHandler>();
        var reports = 0;
        panel.onStateChanged += _ => reports++;
        LanguageWalkthrough.Solve(player, planet);
        player.WaitUntil(() => planet.state == AlienPlanetHandler.State.InValley);

        Assert.Equal(1, reports);
        Assert.False(player.IsBusy);
        Assert.Equal(2, planet.SceneState.stateIndex);
        Assert.InRange(planet.android.side.head.Position.Y - planet.android.WalkPosition.Y, 700, 850);
    });

    private static (Player Player, LanguageTranslationPanel Panel) Open(int glyph)
    {
        var (player, planet) = PlanetSave.Open(
            AlienPlanetHandler.State.TranslatingLanguage, nameof(LanguageTranslationPanel), glyph);
        return (player, planet.languageTranslationPanel);
    }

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
