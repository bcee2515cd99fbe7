/*
 * Checks the hand that demonstrates a drag: its rhythm, the touch that stops it, the option that
 * turns it off and a restart from its own end callback. The tests run frames to a known moment and
 * read the opacity of the hint's pictures.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Toolkit.Animation;

namespace Velquist.Tests.Game.Framework;

public class CursorHintTests
{
    // Two overlay units long, so one showing and the rest after it take six seconds.
    private static readonly Vector2[] path = [Vector2.Zero, new(144, 0)];

    [Fact]
    public void TheHandRepeatsItsDragUntilATouch() => Fresh.Run(() =>
    {
        var scene = KitScene.Open();
        var pressing = scene.Kit.CursorHint.Art("HandClick");
        scene.Panel.cursorHint!.Show(path);
        // Each pass takes 0.8 + 3 + 2.3 = 6.1 seconds against a period of six, so the second pass
        // looks 0.1 seconds later into its showing and still meets the same limits.
        for (var showing = 0; showing < 2; showing++)
        {
            Fixture.Seconds(0.8f);
            Assert.True(pressing.Alpha > 0);
            Assert.InRange(pressing.Node.Position.X, 0.5f, 1.5f);
            Fixture.Seconds(3);
            Assert.Equal(0, Brightest(scene));
            Fixture.Seconds(2.3f);
        }

        KitScene.Click(KitScene.EmptySpace);
        // Without the touch the third showing would be well under way by now, so zero proves that
        // it was cut short.
        Fixture.Seconds(0.7f);
        Assert.Equal(0, Brightest(scene));
    });

    [Fact]
    public void TheHandNeverShowsWithHintsOff() => Fresh.Run(() =>
    {
        var scene = KitScene.Open();
        OptionsData.SharedInstance.cursorHintsOn = false;
        scene.Panel.cursorHint!.Show(path);
        Fixture.Seconds(0.5f);
        Assert.Equal(0, Brightest(scene));
    });

    [Fact]
    public void AShowingBegunByTheEndOfAnotherCanBeHidden() => Fresh.Run(() =>
    {
        var scene = KitScene.Open();
        var hint = scene.Panel.cursorHint!;
        // The new showing starts while the old one is finishing, and that finish must not make it
        // impossible to hide.
        hint.Show(path, repeat: false, new BlockAnimation(() => hint.Show(path)));
        Fixture.Seconds(3.2f);
        Assert.True(Brightest(scene) > 0);
        hint.Hide();
        Fixture.Seconds(0.3f);
        Assert.Equal(0, Brightest(scene));
    });

    private static float Brightest(KitScene scene) =>
        scene.Kit.CursorHint.AllBelow<PictureRenderer>().Max(picture => picture.Alpha);
}
