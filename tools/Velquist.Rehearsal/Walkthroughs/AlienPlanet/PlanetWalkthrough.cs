/*
 * Plays the alien planet chapter as a row of legs, one for each state of the scene that needs
 * action or has views to capture. PlayChapter picks the leg that matches the current state, runs
 * it and waits for the state to pass. The legs mix timed views (Watch), waits for a camera
 * (WaitForShot), and movement (WalkRightUntil and HoldUntil). The puzzles are left to
 * LanguageWalkthrough, GridWalkthrough and PowerWalkthrough, which take the same player and scene.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Rehearsal.Playing;
using State = Velquist.Game.Scenes.AlienPlanet.AlienPlanetHandler.State;

namespace Velquist.Rehearsal.Walkthroughs.AlienPlanet;

/// <summary>The last chapter, from the crash to the moment when the ending is asked for.</summary>
public sealed class PlanetWalkthrough : Walkthrough
{
    /// <summary>
    /// Used both as how far ahead of the android to tap and as how near it must come to an object
    /// before that is tapped.
    /// </summary>
    private const float STRIDE = 1500;

    public override string Name => "planet";

    /// <summary>
    /// Makes the save open in this chapter at the given state. The language and grid walkthroughs
    /// use it too, to begin at their own puzzle.
    /// </summary>
    public static void StartAt(PlayerData data, State state)
    {
        data.gameScene = GameScene.AlienPlanet;
        data.gameState[GameScene.AlienPlanet].stateIndex = (int)state;
    }

    /// <summary>Plays every leg that is still to come.</summary>
    public static void PlayChapter(Player player)
    {
        var planet = player.WaitForScene<AlienPlanetHandler>();
        player.Frames(1);
        (State During, Action<Player, AlienPlanetHandler> Play)[] legs =
        [
            (State.Intro, WatchIntro),
            (State.TranslatingLanguage, LearnLanguage),
            (State.InValley, WalkToTemple),
            (State.Temple, WatchAttack),
            (State.AndroidVsAndroid, BeatTempleAndroid),
            (State.BuryingAlien, BuryAlien),
            (State.RedirectingPower, RestartUniverse),
        ];
        // Where is lazy, so each leg is compared with the state as it is after the one before; a
        // list made up front would hold one leg at most. A save at Temple skips three legs, plays
        // WatchAttack, and goes on from there. The legs must stay in the order of play, as they
        // are passed over only once.
        foreach (var leg in legs.Where(leg => leg.During == planet.state))
        {
            leg.Play(player, planet);
            // Waits for any later state, not for the next one, so a leg may end after the scene
            // has already moved on.
            player.WaitUntil(() => planet.state > leg.During);
        }
    }

    /// <summary>
    /// The waits add up: the views come after 5, 16, 21, 29.5 and 35.5.
    /// </summary>
    public static void WatchIntro(Player player, AlienPlanetHandler planet) => Watch(
        player, (5, "monolith"), (11, "wreck"), (5, "fallen"), (8.5f, "aliens-arrive"), (6, "head-wakes"));

    public static void LearnLanguage(Player player, AlienPlanetHandler planet)
    {
        LanguageWalkthrough.Solve(player, planet);
        // Tying the next waits to a camera starts their count at the cut, however long the puzzle
        // took.
        WaitForShot(player, planet.attachingAndroidCamera);
        Watch(player, (10, "head-returned"), (12.7f, "getting-up"), (2.3f, "whole-again"));
    }

    public static void WalkToTemple(Player player, AlienPlanetHandler planet)
    {
        player.WaitForPanel<AndroidWalkingPanel>();
        player.WaitForControl();
        player.Checkpoint("planet-valley");
        foreach (var remark in planet.valleyAndroidWalkingPanel.commentObjects)
        {
            // Stops once the android is less than STRIDE to the left of the object. If it is
            // already nearer or past, no step is taken.
            WalkRightUntil(player, planet, () => planet.android.WalkPosition.X > remark.Node.Position.X - STRIDE);
            player.Tap(remark);
            // Ensures that the console shows this object's remark, and not an earlier one, before
            // the view is captured.
            player.WaitUntil(() => planet.androidTextConsole.lines == remark.comments);
            Watch(player, (2.5f, $"remark-{remark.Node.Name.ToLowerInvariant()}"));
        }

        // There is nothing to tap at the end of the valley; walking on is what brings the change
        // of state.
        WalkRightUntil(player, planet, () => planet.state == State.Temple);
    }

    public static void WatchAttack(Player player, AlienPlanetHandler planet)
    {
        player.WaitUntil(() => planet.temple.screens[0].Node.Active);
        Watch(player, (1, "temple"), (11, "temple-android-swims"), (11, "temple-android-speaks"));
        WaitForShot(player, planet.templeAndroidKillingAlienCamera);
        Watch(player, (9, "victim-lifted"), (5, "victim-dissolves"), (15.2f, "victim-falls"));
        // Until now the held object is the android's own head; any other value means that it has
        // been exchanged.
        player.WaitUntil(() => planet.alienHeldObject != planet.android.side.head);
        player.Checkpoint("planet-victim-taken-up");
        WaitForShot(player, planet.androidZoomCamera);
        Watch(player, (11, "red-eye"));
    }

    public static void BeatTempleAndroid(Player player, AlienPlanetHandler planet)
    {
        player.WaitUntil(() => planet.androidVirus.IsEmitting);
        Watch(player, (2.5f, "virus"));
        GridWalkthrough.Solve(player, planet);
        // The grid's Solve returns during the last words, so this wait spans the rest of them.
        WaitForShot(player, planet.templeRestoredVirtualCamera);
        Watch(player, (9.4f, "temple-restored"), (6, "it-understood"));
    }

    public static void BuryAlien(Player player, AlienPlanetHandler planet)
    {
        Watch(player, (10.5f, "alien-faints"));
        WaitForShot(player, planet.alienDyingZoomInCamera);
        Watch(player, (8, "last-words"));
        // The death is awaited by its animation, since the length of the scene before it is not
        // counted here.
        player.WaitUntil(() => planet.buryingAlienPanel.alien.GetAnimationState() == Alien.AnimationState.Dying);
        Watch(player, (3, "alien-dies"));
        // Must come before the tomb: it ends when BuryingAlienPanel has control, and that panel's
        // tomb is the next goal.
        CarryToPlatform(player, planet);

        var tomb = planet.buryingAlienPanel.commentObjects[0];
        WalkRightUntil(player, planet, () => planet.android.WalkPosition.X > tomb.Node.Position.X - STRIDE);
        player.Checkpoint("planet-tomb");
        player.Tap(tomb);
        WaitForShot(player, planet.buryingAlienPanel.tombCamera);
        Watch(player, (3.2f, "laying-down"), (5, "grave"), (8, "promontory"), (7.4f, "headland-from-afar"), (10, "way-back"));
    }

    /// <summary>Holds the way to the right, with one step back over the brow of the headland.</summary>
    public static void CarryToPlatform(Player player, AlienPlanetHandler planet)
    {
        var panel = player.WaitForPanel<CarryingAlienPanel>();
        player.Checkpoint("planet-carrying");
        // Each hold ends when the panel reports the next part of the way, and releases before the
        // following one presses on the other side.
        HoldUntil(player, side: 1, () => panel.state == CarryingAlienPanel.State.Descending);
        player.Checkpoint("planet-headland");
        HoldUntil(player, side: -1, () => panel.state == CarryingAlienPanel.State.InValley);
        // The last hold has no panel state to look for, and ends as soon as the player is busy.
        HoldUntil(player, side: 1, () => player.IsBusy);
        Watch(player, (7, "descent"));
        player.WaitForPanel<BuryingAlienPanel>();
        player.WaitForControl();
        player.Checkpoint("planet-bridge");
    }

    public static void RestartUniverse(Player player, AlienPlanetHandler planet)
    {
        PowerWalkthrough.Solve(player, planet);
        WaitForShot(player, planet.restartingUniverseAndroidZoomVirtualCamera);
        Watch(player, (7, "one-heart-short"));
        WaitForShot(player, planet.restartingUniverseAndroidZoomOutVirtualCamera);
        Watch(player, (3, "last-gift"), (14, "kneeling"), (3, "fallen-again"), (14, "last-circuit"));
        player.WaitUntil(() => planet.restartingUniverseZoomOutTimeline.IsPlaying);
        Watch(player, (1, "wheel"), (8, "restart"), (12, "last-sky"));
        // Done when the end scene is requested, without waiting for it to load; nameof gives the
        // text "End".
        player.WaitUntil(() => Scene.Requested == nameof(GameScene.End));
    }

    protected override void Prepare(PlayerData data) => StartAt(data, State.Intro);

    protected override void Play(Player player)
    {
        // Does nothing if the save is in another chapter, where waiting for this scene would be
        // pointless.
        if (PlayerData.SharedInstance.gameScene == GameScene.AlienPlanet)
        {
            PlayChapter(player);
        }
    }

    /// <summary>
    /// Each After counts from the view before it, not from the start of the list, so changing one
    /// shifts all that follow.
    /// </summary>
    private static void Watch(Player player, params (float After, string View)[] views)
    {
        foreach (var (after, view) in views)
        {
            player.Wait(after);
            player.Checkpoint($"planet-{view}");
        }
    }

    /// <summary>
    /// While there is no handler the comparison is with null, and the wait goes on. The camera's
    /// name tells what was awaited.
    /// </summary>
    private static void WaitForShot(Player player, VirtualCamera camera) =>
        player.WaitUntil(() => player.Handler?.ActiveVirtualCamera == camera, awaited: camera.Node.Name);

    private static void WalkRightUntil(Player player, AlienPlanetHandler planet, Func<bool> arrived)
    {
        // Taps again after at most 100 frames, as one tap leads only so far. The goal is tested
        // every frame, and before the first tap.
        for (var taps = 0; !arrived(); taps++)
        {
            // Bounds the walk at 60 taps, or 6000 frames, so a goal that is never reached fails
            // instead of looping for ever.
            player.Expect(taps < 60);
            player.Tap(planet.android.WalkPosition + new Vector2(STRIDE, -160));
            for (var frames = 0; frames < 100 && !arrived(); frames++)
            {
                player.Frames(1);
            }
        }
    }

    /// <summary>
    /// Side is 1 for right and -1 for left, which puts the finger at 0.9 or 0.1 of the screen's
    /// width. It moves there before pressing, and stays down until the goal is met.
    /// </summary>
    private static void HoldUntil(Player player, int side, Func<bool> arrived)
    {
        player.MoveOnScreen(Screen.Size * new Vector2(0.5f + (0.4f * side), 0.3f));
        player.Press();
        player.WaitUntil(arrived);
        player.Release();
    }
}
