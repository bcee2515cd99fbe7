/*
 * Brings the android from the projector into the theatre, shows the film and brings it back.
 * StartTheatre rewinds the film and takes one of two paths: EnterTheatre dims the hall in timed
 * steps and plays the film, whose end calls ExitTheatre, while PlayColdIntro sets the same scene
 * at once, plays an excerpt and leaves for another scene. LightScreen puts the panel in
 * State.Theatre, in which its updates and touches go to the film.
 */
using Velquist.Game.Scenes.Auditorium.Theatre;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Scenes.Auditorium;

// From the booth to the screen and back again: what comes before and after the film, and the short form that opens a new game.
public sealed partial class AuditoriumPanel
{
    public const float THEATRE_AMBIENT_LIGHT_INTENSITY = 0.15f;
    public const float HALL_AMBIENT_LIGHT_INTENSITY = 0.35f;

    private const float WATCHING_DISTANCE = 60;
    private const float BOOTH_FADE_TIME = 1.5f;
    private const float ROW_INTERVAL = 0.6f;
    private const float MUSIC_UNDER_FILM = 0.2f;
    private const float PULL_BACK_TIME = 16;
    private const int SATELLITES_ALIGNED = 11;

    public required TheatreStage theatre;
    public required Film film;

    /// <param name="coldIntro">Whether it is the single line that opens a new game.</param>
    public void StartTheatre(bool coldIntro)
    {
        handler.StartWorking("StartTheatre", displayBands: true);
        // OnProjectorComplete comes here with the projector panel still current, but the film is
        // driven by this panel's own updates and touches.
        if (handler.currentPanel != this)
        {
            handler.SetCurrentPanel(this);
        }

        film.Rewind();
        // Clears what ExitTheatre, or RestoreState after a film already seen, has set.
        theatre.beam.runOut = false;
        WalkAndFaceLeft(new(projectorPanel.Node.Position.X + WATCHING_DISTANCE, FloorY));
        androidWalkingCamera.SwitchTo(theatre.enterTheatreCamera);
        theatre.enterTheatreTimeline.Play();
        if (coldIntro)
        {
            PlayColdIntro();
        }
        else
        {
            EnterTheatre();
        }
    }

    public void SkipTheatreSlide() => film.Skip();

    public void UpdateTheatre() => film.Project();

    public void FadeTheatreTransforms(bool fadeIn, float duration = BOOTH_FADE_TIME)
    {
        foreach (var renderer in theatre.theatreFadeTransforms)
        {
            Run(new SVGFadeToAnimation(renderer, duration, fadeIn ? 1 : 0));
        }
    }

    private void EnterTheatre()
    {
        Beacon.themeValley.Fade(false, 2);
        DimTheatre(0.25f);
        // The delays add up: the booth is hidden at 3.5 seconds, once its 1.5-second fade is over,
        // the rows begin to fade at 8.5, the screen lights at 17.9 and the film plays at 20.4.
        Run(new SequenceAnimation(
            new BlockAnimation(2, () =>
            {
                theatre.themeAuditoriumTheatre.Play();
                FadeTheatreTransforms(false);
                Run(new TranslateLocalToAnimation(theatre.front, 2, Vector2.Zero));
            }),
            new BlockAnimation(BOOTH_FADE_TIME, HideBooth),
            new BlockAnimation(5, FadeRows),
            new BlockAnimation(7.9f, () => DimTheatre(THEATRE_AMBIENT_LIGHT_INTENSITY)),
            new BlockAnimation(1.5f, () =>
            {
                SetFilmMusicVolume(MUSIC_UNDER_FILM);
                Play("ProjectorStart");
                LightScreen();

                // The film covers nearly all that the hall's look would shade.
                Beacon.transitionColorGrading.Enabled = false;
                ShowRowsWhole(true);
                handler.StopWorking();
            }),
            new BlockAnimation(2.5f, () => film.Play(ExitTheatre))));
    }

    private void ExitTheatre()
    {
        Play("Footsteps");
        film.RunOut();
        theatre.beam.runOut = true;
        handler.StartWorking("EndTheatre", displayBands: true);
        PlayerData.SharedInstance.watchedAuditoriumMovie = true;
        // Leaves State.Theatre, so that ordinary updates and touches go to the base class again.
        SaveState(State.Standing);
        Run(new SequenceAnimation(
            new BlockAnimation(2, () =>
            {
                SetFilmMusicVolume(1);
                film.theatreCamera.Node.Active = false;
                theatre.screenLight.Node.Active = false;
                Beacon.transitionColorGrading.Enabled = true;
                DimTheatre(HALL_AMBIENT_LIGHT_INTENSITY);
            }),
            new BlockAnimation(3, () =>
            {
                film.ToggleTheatreCamera(false);
                handler.RestoreCamerasBlendTime();
                theatre.enterTheatreCamera.SwitchTo(theatre.exitTheatreCamera);
            }),
            new BlockAnimation(3, () =>
            {
                // The reverse of entering: the booth is made active before it fades in, and the
                // android comes back 2.5 seconds later, after the 1.5-second fade.
                theatre.projectionBooth.Active = true;
                FadeTheatreTransforms(true);
            }),
            new BlockAnimation(2.5f, () => android.Node.Active = true),
            new BlockAnimation(2.5f, () => theatre.exitTheatreCamera.SwitchTo(androidWalkingCamera)),
            new BlockAnimation(3, ReflectOnFilm)));
    }

    private void ReflectOnFilm()
    {
        android.ReplaceView(Android.View.Side);
        // An exact match: any other index, higher or lower, gives the single line.
        var aligned = PlayerData.SharedInstance.gameState[GameScene.Satellites].stateIndex == SATELLITES_ALIGNED;
        Say(aligned ? ["Beacon.WaitForResponse", "Zone.Complete"] : ["Zone.Complete"]);
        handler.StopWorking();
    }

    /// <summary>The scene stays busy to its end, so no tap can skip it.</summary>
    private void PlayColdIntro()
    {
        // A duration of 0 and direct assignments bring about at once what EnterTheatre does over
        // many seconds.
        FadeTheatreTransforms(false, 0);
        HideBooth();
        ShowRowsWhole(false);
        // Must follow ShowRowsWhole, which makes each row white and opaque again.
        Array.ForEach(theatre.theatreRows, row => row.Alpha = 0);
        theatre.ambientLight.IntensityMultiplier = THEATRE_AMBIENT_LIGHT_INTENSITY;
        theatre.enterTheatreTimeline.JumpToEnd();
        Beacon.themeValley.Stop();
        Beacon.foreground.Active = false;
        ShowStars(false);
        LightScreen();
        handler.SetCamerasBlendTime(PULL_BACK_TIME);
        film.PlayExcerpt(LeaveForLaboratory);
    }

    private static void LeaveForLaboratory()
    {
        // Held in a local so that the exit block destroys the same node that is faded here. The
        // fade of 5.5 seconds ends half a second before the transition's 6.
        var wind = Beacon.Wind;
        PlayerData.SharedInstance.gameScene = GameScene.Room;
        handler.SaveState((int)BeaconHandler.State.Intro);
        handler.sceneTransition.fadeDuration = 6;
        wind.Fade(false, 5.5f);
        handler.sceneTransition.Exit(new BlockAnimation(() =>
        {
            wind.Node.DestroyNow();
            handler.OnSceneExit();
            Scene.Load(nameof(GameScene.Halvorine));
        }));
    }

    private void HideBooth()
    {
        android.Node.Active = false;
        theatre.projectionBooth.Active = false;
    }

    /// <summary>
    /// Row 3 starts after 1.8 seconds and ends its fade at 4.8. EnterTheatre shows the seats whole
    /// again 7.9 + 1.5 = 9.4 seconds after this, which leaves time for 11 rows: the last ends at 10
    /// * 0.6 + 3 = 9.
    /// </summary>
    private void FadeRows()
    {
        ShowRowsWhole(false);
        foreach (var (index, row) in theatre.theatreRows.Index())
        {
            Run(new BlockAnimation(index * ROW_INTERVAL, () => Run(new SVGFadeToAnimation(row, 3, 0))));
        }
    }

    /// <summary>The rows are drawn apart only while they fade one by one, and come back whole.</summary>
    private void ShowRowsWhole(bool whole)
    {
        theatre.seats.Active = whole;
        foreach (var row in theatre.theatreRows)
        {
            row.Node.Active = !whole;
            // Undoes the alpha left by an earlier fade, so the rows start opaque the next time.
            row.Color = Color.White;
        }
    }

    private void LightScreen()
    {
        // Assigned without SaveState, so a game left during the film resumes from the state saved
        // before it.
        state = State.Theatre;
        theatre.screenLight.Node.Active = true;
        film.Start();
    }

    private void DimTheatre(float intensity) => Run(new LightTextureIntensityAnimation(theatre.ambientLight, 2, intensity));

    private void SetFilmMusicVolume(float multiplier) =>
        Run(new AudioSourceManagerMultiplierAnimation(theatre.themeAuditoriumTheatre, 2, multiplier));
}
