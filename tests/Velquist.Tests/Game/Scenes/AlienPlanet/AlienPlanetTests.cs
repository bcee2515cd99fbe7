/*
 * Drives the alien planet scene from saves made by `PlanetSave`, from the opening puzzle through
 * the valley, temple and burial to the request for the ending. Tests that judge one moment wait
 * for it and read the scene directly. Those that judge a whole stretch hang a handler on
 * `Stepped`, which gathers extremes or flags while a walkthrough plays, and assert on them
 * afterwards. Such handlers must be attached before the stretch begins, or its first frames go
 * unseen.
 */
using Velquist.Game.Framework;
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;
using Velquist.Game.Puzzles.AlienPlanet.Language;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Rehearsal.Walkthroughs.AlienPlanet;
using State = Velquist.Game.Scenes.AlienPlanet.AlienPlanetHandler.State;

namespace Velquist.Tests.Game.Scenes.AlienPlanet;

public class AlienPlanetTests
{
    [Theory]
    [InlineData(State.Intro)]
    [InlineData(State.TranslatingLanguage)]
    [InlineData((State)40)]
    public void ThePuzzleOpensWithTheHeadInTheAliensHand(State saved) => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(saved);
        player.WaitForPanel<LanguageTranslationPanel>();

        // All three saved values must lead to state index 1, including 40.
        Assert.Equal(1, planet.SceneState.stateIndex);
        // The hand is expected about 40 to the right of the head's centre and 25 off it in Y, with
        // 30 of slack for the movement of the pose.
        Assert.InRange(Vector2.Distance(planet.alienHand.Position - planet.android.side.head.Position, new(40, -25)), 0, 30);
    });

    [Theory]
    [InlineData(State.InValley)]
    [InlineData(State.AndroidVsAndroid)]
    [InlineData(State.BuryingAlien)]
    public void AResumedAndroidStandsWithItsHeadOn(State saved) => Fresh.Run(() =>
    {
        var android = PlanetSave.Open(saved).Planet.android;
        // A head still lying apart from the body would miss this: it must be 760 from the walking
        // position in Y, within 40.
        Assert.InRange(Vector2.Distance(android.side.head.Position - android.WalkPosition, new(0, 760)), 0, 40);
    });

    [Fact]
    public void TheFlockFollowsAndTheExitDialogStopsTheWalk() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.InValley);
        var android = planet.android;
        for (var tap = 0; tap < 5; tap++)
        {
            // The target is worked out afresh from where the android now stands, so each tap lies
            // 2400 ahead and keeps it walking through all five rounds.
            player.Tap(android.WalkPosition + new Vector2(2400, -160));
            player.Wait(2);
        }

        player.PressBack();
        // The walk must have stopped by the time the press returns, as the position two seconds
        // later has to match exactly.
        var stoppedAt = android.WalkPosition;
        player.Wait(2);
        Assert.Equal(stoppedAt, android.WalkPosition);

        // The second press closes the dialog. No new tap follows, so the android has to take up
        // its earlier walk by itself to gain the 500.
        player.PressBack();
        player.Wait(20);
        Assert.True(android.WalkPosition.X > stoppedAt.X + 500);
        // Followers may trail or lead, but by no more than 3000, which a flock left behind in the
        // valley would exceed.
        Assert.All(Scene.FindAll<Alien>(), alien => Assert.InRange(android.WalkPosition.X - alien.Node.Position.X, -3000, 3000));
    });

    [Fact]
    public void TheAndroidIsLitFromBehindInTheWideViewsOnly() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.InValley);
        // `Require` fails the test at once if the hip has no such light, rather than letting the
        // later checks read nothing.
        var light = planet.android.side.hip["Backlight"].Require<PictureRenderer>();
        player.Wait(2);
        Assert.True(light.Enabled && light.Intensity > 1);

        planet.androidZoomCamera.TakeOver();
        // The camera takes time to move in, so the light is read only after eight seconds.
        player.Wait(8);
        Assert.False(light.Enabled);
    });

    [Fact]
    public void AliensInFrontTurnGlassyButAreSolidAgainAtTheTemple() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.InValley);
        // Both start at the value that means no alien ever turned glassy, so the lower bounds
        // asserted below also prove that some did.
        var faintest = 1f;
        var widestGlassy = 0f;
        // Copied before the walk, so the same aliens are measured to the end even if the flock's
        // own slots are emptied.
        var aliens = planet.alienFlock.aliens.Select(alien => alien!).ToArray();
        var bells = aliens.Select(alien => alien.core.Art("Goo")).ToArray();
        player.Stepped += () =>
        {
            faintest = Math.Min(faintest, bells.Min(bell => bell.Alpha));
            foreach (var alien in aliens.Where(alien => alien.core.Art("Goo").Alpha < 0.6f))
            {
                // Measured from the alien's shadow, which marks where it stands, to the android's
                // walking position, and along X only.
                widestGlassy = Math.Max(widestGlassy, Math.Abs(planet.android.WalkPosition.X - alien.shadow.Position.X));
            }
        };

        PlanetWalkthrough.WalkToTemple(player, planet);
        player.WaitUntil(() => planet.temple.screens[0].Node.Active);

        // The upper bound shows that an alien did fade, and the lower that none went fainter than
        // half.
        Assert.InRange(faintest, 0.5f, 0.6f);

        // Only while it covers the android's body: one glassy beside it reads as a fault in the drawing.
        Assert.InRange(widestGlassy, 1, 300);
        Assert.All(bells, bell => Assert.Equal(1, bell.Alpha));
    });

    [Fact]
    public void TheFloorsPoolOfLightIsDarkUntilTheCablesAreLitAndThenShinesWithThem() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.InValley);
        var floor = planet.temple.Node["Cables/Floor"];
        var pool = floor["Pool"].Require<MeshRenderer>();
        player.Frames(2);
        // Read before the circuit is switched, to show that the pool does not start out lit.
        Assert.Equal(0, pool.Intensity);

        planet.temple.cablesCircuit.Turn(true);
        player.Wait(2);
        Assert.True(pool.Intensity > 0);
        // Equality with the floor's own intensity ties the two together, so the pool cannot run on
        // a timing of its own.
        Assert.Equal(floor.Art().Intensity, pool.Intensity);
    });

    [Fact]
    public void TheLitWindowShinesOnTheFallenAndroidOnlyWhileTheLastPaneGlowsUncovered() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.RedirectingPower, "RedirectingPower.Panel", 11);
        var shine = Assert.Single(Scene.FindAll<WindowShine>());
        var pane = planet.redirectingPowerPanel.panels[^1].finalTexture;
        var litTooSoon = false;
        // The flag stays set once raised, so a single early flash fails the test even if the light
        // has gone out again by the end.
        player.Stepped += () => litTooSoon |= pane.RevealRadius == 0 && shine.glows.Any(light => light.Glow.Enabled);

        player.WaitUntil(() => pane.RevealRadius > shine.litRadius, limit: 80);
        // One more frame lets the lights answer to the radius that has just passed the limit.
        player.Frames(1);

        Assert.False(litTooSoon);
        Assert.All(shine.glows, light => Assert.True(light.Glow.Enabled && light.Glow.Intensity == light.Intensity));

        // Centred on the body where it lies.
        Assert.InRange(Vector2.Distance(shine.Node.Position, planet.android.side.hip.Position), 0, 60);

        var wall = planet.temple.outside.Art();
        // At full alpha the outside wall covers the pane, and the glows must go out although the
        // pane itself was revealed.
        player.WaitUntil(() => wall.Alpha >= 1, limit: 30);
        player.Frames(1);
        Assert.All(shine.glows, light => Assert.False(light.Glow.Enabled));
    });

    // Each screen must show, from the shared feed, just what its own camera would see.
    [Fact]
    public void TheScreensShareOneFeedOfTheTempleAndroidUntilALevelTakesOne() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.AndroidVsAndroid);
        var temple = planet.temple;
        var feed = planet.templeAndroid.frontView.wallFeed;
        Assert.All(temple.screens.Zip(temple.screenCameras), pair =>
        {
            var (screen, own) = pair;
            Assert.Same(feed, screen.Source);
            // The centre of the screen's share of the feed, turned into a world position, must
            // fall where the screen's own camera stands.
            Assert.InRange(Vector2.Distance(feed.ViewportToWorld(screen.SourceArea.Center), own.Node.Position), 0, 1);
            // Share times feed size gives the view: a camera 300 high within a feed 1200 high
            // needs an area 0.25 high. Height and width are checked apart, so a stretched picture
            // fails too.
            Assert.Equal(own.ViewSize.Y, feed.ViewSize.Y * screen.SourceArea.Height, 0.5f);
            Assert.Equal(own.ViewSize.X, feed.ViewSize.X * screen.SourceArea.Width, 0.5f);
        });

        player.WaitForPanel<LevelPanel>();
        Assert.Same(temple.screenCameras[0], temple.screens[0].Source);
        // With a camera to itself the screen must show all of it. Keeping its old share of the
        // feed would show only a cut-out.
        Assert.Equal(Rect.Unit, temple.screens[0].SourceArea);
        Assert.All(temple.screens[1..], screen => Assert.Same(feed, screen.Source));
    });

    // Its end moves the cameras of the last two screens, so with the levels beaten they must show their own.
    [Fact]
    public void TheLastTwoScreensShowTheirOwnCamerasOnceTheLevelsAreBeaten() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.AndroidVsAndroid, "AndroidVsAndroid.Panel", (int)Panel.State.Complete);
        player.Frames(1);
        var temple = planet.temple;
        // Compares from `levelScreens` to the end, in order, so that two screens with swapped
        // cameras would fail.
        Assert.Equal(temple.screenCameras[temple.levelScreens..], temple.screens[temple.levelScreens..].Select(screen => screen.Source));
    });

    [Fact]
    public void TheAttackLeavesOneAlienAndLeadsToTheFirstLevel() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.Temple);
        // The attack plays out by itself with no input from the player, hence the long limit.
        player.WaitUntil(() => player.CurrentPanel == planet.androidVsAndroidPanel, limit: 180);

        Assert.Equal(4, planet.SceneState.stateIndex);
        // `OfType` drops the emptied slots. The survivor must be the one in slot 0, and the search
        // of the scene below shows that the others are gone from there as well, not just from the
        // list.
        Assert.Same(planet.alienFlock[0], Assert.Single(planet.alienFlock.aliens.OfType<Alien>()));
        Assert.Same(planet.alienFlock[0], Assert.Single(Scene.FindAll<Alien>()));

        // The panel is current before its first level is, so the level is read only once the
        // player has control again.
        player.WaitUntil(() => !player.IsBusy, limit: 20);
        Assert.Same(planet.androidVsAndroidPanel.levels[0], player.CurrentPanel);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void TheVirusLineIsOnlySpokenBeforeTheFirstLevel(int level, bool spoken) => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.AndroidVsAndroid, "AndroidVsAndroid.Panel", level);
        // Both cases stop at the same moment, when the panel becomes current, so the saved level
        // is the only difference between them.
        player.WaitUntil(() => player.CurrentPanel == planet.androidVsAndroidPanel);

        Assert.Equal(spoken, planet.androidTextConsole.lines.Contains("AlienPlanet.Temple.InsertingVirus"));
    });

    [Fact]
    public void TheBurialIsWalkedOnceAndLeavesTheAndroidDrawnAsItWas() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.BuryingAlien);
        var parts = planet.android.Node.AllBelow<PictureRenderer>().ToArray();
        // Noted before the android takes up its load, to be compared part by part once the burial
        // is over.
        var orders = Array.ConvertAll(parts, part => part.SortingOrder);
        var descents = 0;
        // Counts the carrying panel's state changes. Exactly one may come during the whole burial,
        // so a descent that was started again would be caught.
        planet.carryingAlienPanel.onStateChanged += _ => descents++;
        player.ReachedCheckpoint += name =>
        {
            var words = planet.buryingAlienPanel.alien.bubble.content.Node.Children;
            // Each assertion applies to one checkpoint only: for another name its first half is
            // true and it passes. At the last words, five words must be both active and fully
            // opaque.
            Assert.True(name != "planet-last-words" || words.Count(word => word.ActiveInScene && word.Art().Alpha == 1) == 5);
            Assert.True(name != "planet-descent" || planet.android.side.animationState.ToString() == "WalkingWithAlienHead");
        };

        PlanetWalkthrough.BuryAlien(player, planet);
        player.WaitUntil(() => planet.state == State.RedirectingPower);

        Assert.Equal(1, descents);
        Assert.Equal(orders, parts.Select(part => part.SortingOrder));
        Assert.Equal(new(23350, 17644), planet.buryingAlienPanel.alien.Node.Position);
        // One working tag is expected to remain here, so an extra one left behind by the burial
        // would fail.
        Assert.Single(planet.WorkingTags);
    });

    [Fact]
    public void ASolvedTempleReplaysTheRestartAndFadesSmoothlyToTheEnding() => Fresh.Run(() =>
    {
        var (player, planet) = PlanetSave.Open(State.RedirectingPower, "RedirectingPower.Panel", 11);
        var sky = planet.dayNightCycleGradient.gradientPlane!;
        // Holds the green of the sky's first colour as of the previous step, and is moved on in
        // the handler so that each step is compared with the one before.
        var brightness = sky.Colors[0].G;
        var window = planet.redirectingPowerPanel.outerPuzzleTransform;
        var wall = planet.temple.outside.Art();
        var windowWasShown = false;
        player.Stepped += () =>
        {
            // The difference is old less new, so darkening is positive and may be 0.01 a step at
            // most, while brightening may jump by 0.6. Going from 0.50 to 0.48 gives 0.02 and
            // fails; from 0.1 to 0.6 gives -0.5 and passes.
            Assert.InRange(brightness - sky.Colors[0].G, -0.6f, 0.01f);
            brightness = sky.Colors[0].G;

            // The lit panes may go out only behind the closed wall.
            windowWasShown |= window.Active;
            // Before the window has first been shown it may be inactive with the wall open. From
            // then on, only a fully opaque wall excuses it.
            Assert.True(window.Active || wall.Alpha >= 1 || !windowWasShown);
        };

        player.WaitUntil(() => Scene.Requested == "End", limit: 150);

        Assert.InRange(brightness, 0, 0.01f);
        Assert.True(windowWasShown);
        Assert.False(window.Active);
        Assert.Equal(6, planet.SceneState.stateIndex);
    });
}
