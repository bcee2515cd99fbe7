/*
 * Checks fades of a looping sound and the wait between music and the ambient textures. Both tests
 * run real frames and then read the sources, so the durations are game seconds counted in frames.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Layout;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Toolkit.Animation;

namespace Velquist.Tests.Game.Framework;

public class AudioManagerTests
{
    [Fact]
    public void AFadeRisesFromSilenceEvenUnderAMenuAndOneThatIsReplacedNeverEnds() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        OptionsData.SharedInstance.fxVolume = 0.5f;
        var wind = Scene.Root.AddLoop("Wind");
        var ends = new List<string>();
        wind.Fade(false, 1, new BlockAnimation(() => ends.Add("silent")));
        // Replacing a fade drops its callback, so neither "silent" nor "replaced" may reach the
        // list.
        wind.Fade(true, 1, new BlockAnimation(() => ends.Add("replaced")));
        handler.OptionsButtonClick();
        Fixture.Seconds(0.5f);
        // Halfway through a one-second rise to the effects volume of 0.5, the level is 0.25.
        Assert.Equal(0.25f, wind.audioSource.Volume, 0.01f);

        wind.Fade(false, 1, new BlockAnimation(() => ends.Add("out")));
        Fixture.Seconds(1.1f);
        Assert.Equal(["out"], ends);
        Assert.False(wind.IsPlaying());
    });

    [Fact]
    public void TexturesWaitUntilWellAfterTheMusicEvenIfItCameFromAnEarlierScene() => Fresh.Run(() =>
    {
        KitScene.Open();
        var music = Scene.Root.AddMusic("Wind", play: true, keep: true);
        Scene.Load(Scene.Name);
        Fixture.Frames(1);
        var textures = SceneHandler.SharedInstance.kit.AudioTextures!;
        // Reaching the limit means that the textures never played while the kept music did.
        Assert.Equal(30, SecondsUntil(textures.IsPlaying, limit: 30));

        music.Stop();
        Assert.InRange(SecondsUntil(textures.IsPlaying, limit: 30), 12, 18.1f);
        Assert.Empty(Content.Missing);
    });

    /// <summary>
    /// Tests the condition before each frame, so one that already holds gives 0 and one that never
    /// does gives the limit.
    /// </summary>
    private static float SecondsUntil(Func<bool> condition, int limit)
    {
        var frames = 0;
        for (; frames < limit * Clock.FRAMES_PER_SECOND && !condition(); frames++)
        {
            Fixture.Frames(1);
        }

        return (float)frames / Clock.FRAMES_PER_SECOND;
    }
}
