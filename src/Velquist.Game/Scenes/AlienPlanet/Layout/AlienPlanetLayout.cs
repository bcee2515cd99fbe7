/*
 * Assembles the scene from the smaller layouts and hands the results to one story handler. The
 * camera kit comes first, then scenery, the wrecked android, the aliens, the moving cameras and
 * the walks, and after them the temple, its android and the power puzzle. Each step takes objects
 * made by earlier ones, so the order of the locals is an order of dependency. The handler is
 * filled last, and its initializer also builds the remaining panels, effects, music and cameras.
 * Finally the end of the ascent is wired back to the handler.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.Layout;
using Velquist.Game.Puzzles.AlienPlanet.Language.Layout;
using Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Layout;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// Puts the alien planet together: the wreck on the left, the temple in the middle, the tomb far down on the right.
/// </summary>
public static class AlienPlanetLayout
{
    /// <summary>
    /// Call once on an empty root: it returns nothing, and everything it makes is reached through
    /// the node tree or the handler.
    /// </summary>
    public static void Build(Node root)
    {
        // The scenery and the wreck both need the kit's main camera, and the handler is later
        // attached to the kit's own node.
        var kit = SceneKitLayout.Build(root);
        var scenery = new SceneryLayout(root, kit.MainCamera);
        var wrecked = new WreckedAndroidLayout(root, kit.MainCamera);
        // The android's side view is kept because its head has two roles: the temple android gazes
        // at it, and the alien carries it as the held object.
        var (android, side) = (wrecked.Android, wrecked.Android.side);
        // Shared by the language board and the handler, so both speak through the same console.
        var voice = kit.AddAndroidVoice();
        // Index 0 is the alien with the leading part: the walks, the language board and the
        // carrying hand all use it, so the order of the list matters.
        var aliens = AlienLayout.BuildAll(root);
        // The following cameras take their first position from where the android stands now, plus
        // an offset, so the android must already be in place.
        var cameras = new PlanetCameras(root.Add("Cameras"), android.Node);
        var walks = new WalksLayout(root, scenery, android, aliens[0], cameras);
        // The temple is built first, as an argument, and is then read back from its android, so
        // that the power puzzle and the handler share the same one.
        var templeAndroid = TempleAndroidLayout.Build(root, kit, TempleLayout.Build(root), gazeTarget: side.head);
        var temple = templeAndroid.temple;
        var power = RedirectingPowerLayout.Build(root, kit, temple);
        // The first edge of the last panel's third connection. It is both where the last spark
        // appears and what the closest final camera frames, at 0.6 of the puzzle camera's size.
        // The last panel needs at least three connections, or this throws.
        var lastEdge = power.panels[^1].connections[2].edge1.Node.Position;
        // The light's place is worked out once from the marker, and its strength then follows the
        // last pane's reveal and the outer wall's alpha, so both pictures must exist by now.
        FallenLight.Add(root, scenery.Valley["LeftOfTemple"], power.panels[^1].finalTexture, temple.outside.Art());
        // Every alien gets its own component, all tied to the same walking area in the valley.
        Array.ForEach(aliens, alien => alien.Node.Attach(new SeeThrough { alien = alien, area = walks.Valley }));
        // Kept in a local because it is used twice: the handler plays it, and the ascent stops its
        // particle systems at 19 s along with the stars and the motes.
        var restart = PlanetEffects.AddRestart(root);
        // The path runs down the front arm's joints by name, so renaming a joint in the rig breaks
        // it. The alien's power effect is added to this same hand.
        var hand = aliens[0].frontRightArm["Arm2/Arm3/ArmHand"];
        var burialEnd = root.AddMusic("ThemeBurialEnd", loop: false);
        // Starts silent, so this ending stays unheard even while it plays, until something raises
        // the volume.
        burialEnd.audioSource.Volume = 0;

        // The initializer runs from top to bottom and many of its values create nodes as they are
        // read. Both intro arrays hold four entries, one for each alien that BuildAll returns, and
        // have to grow with that list. The appearing camera reuses the wide temple view moved 100
        // to the right, so a change to that view moves this one too.
        var story = kit.Node.Attach(new AlienPlanetHandler
        {
            kit = kit,
            android = android,
            androidTextConsole = voice,
            cerebellum = wrecked.Cerebellum,
            androidEyeFlashlightCircuit = wrecked.EyeFlashlight,
            androidIris = wrecked.Iris,
            alienFlock = root.Add("Flock").Attach(new AlienFlock
            {
                aliens = [.. aliens],
                android = android,
                androidWalkingPanel = walks.Valley,
            }),
            alienHand = hand,
            alienHeldObject = side.head,
            alienHeldObjectShadow = wrecked.HeadShadow,

            // The three who watch stand clear of the language board's view.
            introAlienFinalPositions = [new(1700, 515), new(-590, 480), new(-930, 900), new(2600, 720)],
            introAlienMoveSpeedMultipliers = [1, 1.5f, 1.9f, 1.7f],
            temple = temple,
            templeAndroid = templeAndroid,
            templeWheel = temple.Node["Wheel"],
            templeSignal = temple.Node["Signal"],
            androidPositionLeftTemple = scenery.Valley["LeftOfTemple"],
            androidPositionRightTemple = scenery.Valley["RightOfTemple"],

            dayNightCycleGradient = scenery.Sky,
            crystalLights = scenery.CrystalLights,
            backgroundMain = scenery.Background,
            buryingAlienBackgroundMainDisplacement = new(0, -4600),
            monolith = scenery.Monolith,
            foregroundCrystalLine1 = scenery.Foreground["CrystalLine1"],
            foregroundCrystalLine2 = scenery.Foreground["CrystalLine2"],
            foregroundCrystalLine3 = scenery.Foreground["CrystalLine3"],

            valleyAndroidWalkingPanel = walks.Valley,
            carryingAlienPanel = walks.Carrying,
            buryingAlienPanel = walks.Burying,
            languageTranslationPanel = LanguageLayout.Build(root, aliens[0], voice),
            androidVsAndroidPanel = AndroidVsAndroidLayout.Build(root, kit, templeAndroid),
            redirectingPowerPanel = power,

            spaceshipParticleSystems = PlanetEffects.AddWreckSmoke(scenery.Wreck),
            alienPower = PlanetEffects.AddAlienPower(hand),
            androidVirus = PlanetEffects.AddVirus(root),
            androidPower = PlanetEffects.AddStream(root, "Power", Planet.HEART),
            finalLevelFX = PlanetEffects.AddLastSpark(root, lastEdge, power.innerPuzzleCamera.Size),
            restartingUniverseFX = restart,

            themeIntro = root.AddMusic("ThemeAlienPlanetIntro", loop: false),
            themeTempleAlien = root.AddMusic("ThemeTempleAlien", loop: false),
            themeBurialIntro = root.AddMusic("ThemeBurialIntro", loop: false),
            themeBurialLoop = root.AddMusic("ThemeBurialLoop", loop: false),
            themeBurialEnd = burialEnd,
            alienWind = root.AddLoop("AlienWind", play: true),

            introCamera = cameras.Intro,
            attachingAndroidCamera = cameras.Add("Attaching", 1000, new(-37660, 21880)),
            valleyCamera = cameras.Valley,
            templeCamera = cameras.TempleApproach,
            templeAndroidAppearingCamera = cameras.Add("Appearing", PlanetCameras.TEMPLE_WIDE.Size, PlanetCameras.TEMPLE_WIDE.At + new Vector2(100, 0)),
            templeAndroidKillingAlienCamera = cameras.Add("Killing", 2500, new(-900, 22950)),
            alienZoomCamera = cameras.Add("AlienZoom", 1000, new(-1350, 21850)),
            androidZoomCamera = cameras.Add("AndroidZoom", 400, new(-2380, 21980)),
            androidZoomOutCamera = cameras.Add("AndroidZoomOut", 1150, new(-1650, 22050)),
            templeRestoredVirtualCamera = cameras.Add("TempleRestored", 4300, new(-300, 24250)),
            alienDyingCamera = cameras.Carrying,
            alienDyingZoomInCamera = cameras.Add("DyingZoomIn", 850, new(-1080, 21570)),
            buryingAlienCamera = cameras.Add("Burying", 1800, new(15600, 15800)),
            buryingAlienZoomInCamera = cameras.Bridge,
            redirectingPowerVirtualCamera = cameras.Add("RedirectingPower", 2600, Planet.TEMPLE - new Vector2(0, 30)),
            restartingUniverseAndroidZoomVirtualCamera = cameras.Add("LastWords", 380, new(-2400, 21940)),
            restartingUniverseAndroidZoomOutVirtualCamera = cameras.Add("LastGift", 800, new(-2150, 21760)),
            restartingUniverseAndroidFallenVirtualCamera = cameras.Add("Fallen", 700, new(-2250, 21640)),
            restartingUniverseFinalPuzzle1VirtualCamera = cameras.Add("LastEdge", power.innerPuzzleCamera.Size * 0.6f, lastEdge),

            introTimeline = cameras.AddDescent(),
            androidAppearingTimeline = TempleAndroidLayout.AddArrival(templeAndroid.sideView),
            restartingUniverseZoomOutTimeline = cameras.AddAscent(scenery.NewStars, scenery.Horizon, stopping: [scenery.Motes, .. restart.particleSystems]),
        });
        // Hooked up here because the initializer cannot refer to the handler it is still making.
        // The ascent lasts 20 s, and its end is what calls the handler.
        story.restartingUniverseZoomOutTimeline.Ended += story.OnRestartingUniverseZoomOutTimelineEnded;
    }
}
