/*
 * Picks up a saved game by setting the scene to what the story would have left behind, then
 * replaying or resuming the current chapter. InitState reads the state, and the Restore methods
 * apply lasting changes cumulatively by comparing states, so the order of the State enum must
 * follow the story. ResumeStory comes after the crash site and temple because it relies on the
 * android's position and the puzzle panel's state. The duel panel and the flock are restored last.
 */
using Velquist.Game.Toolkit.Effects;
using RedirectingPower = Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

namespace Velquist.Game.Scenes.AlienPlanet;

// Rebuilds the whole scene from the one saved number.
public sealed partial class AlienPlanetHandler
{
    private const int CRASH_SITE_POINT = 1;
    private const int TEMPLE_POINT = 5;

    private static readonly Vector2 HEAD_IN_HAND = new(40, -25);

    private void InitState()
    {
        var saved = (State)SceneState.stateIndex;
        // A number outside this range, including one for RestartingUniverse, falls back to the
        // intro.
        state = saved is >= State.Intro and <= State.RedirectingPower ? saved : State.Intro;

        RestoreCrystalLights();
        RestoreCrashSite();
        RestoreTemple();
        ResumeStory();
        if (state >= State.AndroidVsAndroid)
        {
            androidVsAndroidPanel.RestoreState(state == State.AndroidVsAndroid);
        }

        // From BuryingAlien on the flock is left alone, since ResumeStory places the companion
        // itself where it is needed.
        if (state < State.BuryingAlien)
        {
            RestoreFlock();
        }
    }

    private void RestoreCrystalLights()
    {
        if (state >= State.Temple)
        {
            // BuryingAlien falls to the default, the temple level, because the dying scene replays
            // from its start and fades to the burial level itself. RedirectingPower comes after
            // that fade and gets the level at once.
            var level = state switch
            {
                State.Temple => CRYSTAL_LIGHT_IN_VALLEY_PERCENTAGE,
                State.RedirectingPower => CRYSTAL_LIGHT_BURYING_ALIEN_PERCENTAGE,
                _ => CRYSTAL_LIGHT_TEMPLE_PERCENTAGE,
            };
            crystalLights.SetColor(level, immediately: true);
        }
    }

    private void RestoreCrashSite()
    {
        if (state >= State.TranslatingLanguage)
        {
            dayNightCycleGradient.currentTimeOfDay = DAYLIGHT;
            languageTranslationPanel.RestoreState(state == State.TranslatingLanguage);
        }

        // In these two chapters the android still lies at the wreck, so it gets the shadow of a
        // lying body and skips the standing pose below.
        if (state <= State.TranslatingLanguage)
        {
            Side.shadow.LocalPosition = new(61, -685);
            Side.shadow.LocalScale = new(7.1f, 24);
            return;
        }

        alienHeldObjectShadow.Active = false;
        SetSpaceshipParticleSystemFadedValues();
        Side.animator.Enabled = true;
        Side.Idle();
    }

    private void RestoreTemple()
    {
        if (state >= State.Temple)
        {
            // Lasts only for BuryingAlien, where PlaceCompanionBesideAndroid measures from it; the
            // other chapters that get here move the android again in ResumeStory. The path needs
            // at least six points.
            android.SetLocalPosition(valleyAndroidWalkingPanel.walkingPoints[TEMPLE_POINT]);
            StopSpaceshipParticleSystems();
        }

        if (state >= State.AndroidVsAndroid)
        {
            Companion.Frighten();
            // Starts at 1 so that entry 0 stays in the flock.
            for (var index = 1; index < alienFlock.aliens.Length; index++)
            {
                alienFlock.RemoveAlienAt(index);
            }
        }

        if (state >= State.BuryingAlien)
        {
            foreach (var circuit in temple.HostileLights)
            {
                circuit.Turn(false);
            }

            temple.cablesCircuit.Turn(true);
            temple.ringsCircuit.Turn(true);
        }

        if (state >= State.RedirectingPower)
        {
            // Must come before ResumeStory, as ResumeRedirectingPower reads the panel's state to
            // choose a cut-scene.
            redirectingPowerPanel.RestoreState();
        }
    }

    private void ResumeStory()
    {
        switch (state)
        {
            case State.Intro:
                StartIntroAnimation();
                break;
            case State.TranslatingLanguage:
                RestoreTranslatingLanguage();
                // Turns the whole android off first, so that only the head is lit afterwards, as
                // at the end of the intro.
                Side.Turn(false, 0);
                LightHead(delayIncrease: 0);
                break;
            case State.InValley:
                StartInValley();
                // Set after StartInValley, so this position is the one that holds.
                android.SetLocalPosition(valleyAndroidWalkingPanel.walkingPoints[CRASH_SITE_POINT] + new Vector2(200, 0));
                break;
            case State.Temple or State.AndroidVsAndroid:
                ResumeAtTemple();
                break;
            case State.BuryingAlien:
                Companion.Node.Active = true;
                PlaceCompanionBesideAndroid();
                valleyCamera.TakeOver();
                StartAlienDyingAnimation(Companion);
                break;
            case State.RedirectingPower:
                ResumeRedirectingPower();
                break;
        }
    }

    private void RestoreTranslatingLanguage()
    {
        monolith.LocalPosition += introMonolithPositionDiff;
        foregroundCrystalLine2.LocalPosition += introForegroundCrystalLine2PositionDiff;
        foregroundCrystalLine3.LocalPosition += introForegroundCrystalLine3PositionDiff;
        Side.ToggleIris(false, 0);
        SetIntroEyeFlashlightCircuitValues();
        alienHeldObjectShadow.SetParent(null);

        // Read before the head is moved into the hand below: the aliens' places are measured from
        // where it lay on the ground, as in BringAliens.
        var head = Side.head.Position;
        for (var index = 0; index < alienFlock.aliens.Length; index++)
        {
            var alien = alienFlock[index];
            alien.Node.Active = true;
            alien.Node.Position = head + introAlienFinalPositions[index];
            // Turns each alien towards the head: with the head at X 1000, a shadow at 900 gives
            // true and one at 1100 gives false.
            alien.Face(alien.shadow.Position.X < head.X, immediately: true);
        }

        alienHandPositionDiff = HEAD_IN_HAND;
        // The hand is read only after the loop has placed the aliens, since their positions decide
        // where it is.
        Side.head.Position = alienHand.Position + HEAD_IN_HAND;
        Companion.PickUp();
        Companion.Hold();
        CalmAlienPower();
        alienPower.Play();
        SetCurrentPanel(languageTranslationPanel);
    }

    private void ResumeAtTemple()
    {
        android.SetLocalPosition(androidPositionLeftTemple.Position);

        // The first level ends this busy spell; with no level left, the temple's restoration does.
        StartWorking("RestoreTempleIntro", displayBands: true);
        // A save in Temple replays the temple's intro; otherwise the state is AndroidVsAndroid,
        // and the duel's intro starts with the screens already on.
        if (state == State.Temple)
        {
            templeCamera.TakeOver();
            StartTempleIntroAnimation();
            return;
        }

        androidZoomOutCamera.TakeOver();
        temple.ToggleScreens(true);
        StartAndroidVsAndroidIntroAnimation();
        alienFlock.Enabled = false;
        SetAndroidRedEye();
        templeAndroid.SetActiveView(templeAndroid.frontView, immediately: true);
    }

    private void ResumeRedirectingPower()
    {
        android.SetLocalPosition(androidPositionLeftTemple.Position);
        // With the puzzles solved, the game resumes at the android's last words; otherwise the
        // temple's opening plays again from the start, whatever the progress in the panel.
        if (redirectingPowerPanel.state == RedirectingPower.Panel.State.Complete)
        {
            StartUniverseRestartAnimation();
        }
        else
        {
            StartRedirectingPowerAnimation();
        }
    }

    private void RestoreFlock()
    {
        if (state >= State.InValley)
        {
            alienFlock.RestoreState();
        }

        if (state == State.AndroidVsAndroid)
        {
            // Shifted relative to where the companion stands, so this has to follow the flock's
            // own restoring.
            Companion.Node.Position += OUT_OF_SIGHT;
        }

        alienFlock.RandomizeIdleAnimations();
    }
}
