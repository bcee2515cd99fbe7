/*
 * Carries the story from one level to the next and through the android's death. StartLevel shows
 * the wall and has a line spoken, then a sequence moves the camera in, tunes the level in and
 * hands it the input. OnLevelSolved advances and saves the state, which indexes the levels and
 * picks lines and shots, and then goes back to StartLevel or starts the ending. Two virtual
 * cameras take turns: the idle one is aimed and then switched to, so that its jump is not seen.
 */
namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

// Between the levels the temple android speaks; after the last it flees across the two screens left to it, and dies.
public sealed partial class Panel
{
    private const float BLEND_TIME = 2.5f;
    private const float FLICKER_TIME = 0.1f;
    private const int FLICKERS = 4;
    private const float DIM_TIME = 1.5f;
    private const float MOVE_TIME = 1.5f;
    private const float CORNERED_SCALE = 0.2f;
    private const float CORNERED_VIEW_SIZE = 600;
    private const float DYING_VIEW_SIZE = 300;

    /// <summary>The screen on which it is cornered draws back to hold its whole face, which rises above its pivot.</summary>
    private const float CORNERED_FEED_SIZE = 140;

    /// <summary>
    /// The last screen draws back too, and puts the dying face low and to the right, clear of its last words, which are
    /// written across the top left of the view.
    /// </summary>
    private const float DYING_FEED_SIZE = 105;

    /// <summary>
    /// Added to CORNERED_PLACE, so the feed's camera ends at (-4565, -103).
    /// </summary>
    private static readonly Vector2 CORNERED_FEED_OFFSET = new(-25, 27);
    private static readonly Vector2 DYING_FEED_SHIFT = new(-21, 10.5f);
    private static readonly Vector2 NOWHERE = new(0, -50000);
    private static readonly Vector2 CORNERED_PLACE = new(-4540, -130);
    private static readonly Vector2 DYING_PLACE = new(-4910, -130);

    /// <summary>
    /// Ends with the screen on, after 4 * 2 * 0.1 = 0.8 seconds; a caller that wants it dark has to
    /// add a step.
    /// </summary>
    private static SequenceAnimation GetScreenFlickerSequence(Node screen) => new(
        repeat: true,
        FLICKERS,
        new BlockAnimation(FLICKER_TIME, () => screen.Active = false),
        new BlockAnimation(FLICKER_TIME, () => screen.Active = true));

    private SequenceAnimation ClearScreen(Node screen) =>
        new(GetScreenFlickerSequence(screen), new BlockAnimation(() => templeAndroid.temple.Break(screen)));

    /// <summary>
    /// Only places the camera; the view changes when the caller switches to it.
    /// </summary>
    private static void Aim(VirtualCamera camera, Node screen, float size)
    {
        camera.Node.Position = screen.Position;
        camera.Size = size;
    }

    private void StartLevel()
    {
        // After a solved level OnLevelSolved has already framed the wall and given this camera
        // control, so the shot is left alone.
        if (handler.ActiveVirtualCamera != puzzleTransitionCamera)
        {
            FrameWall();
            if (state != State.Screen1)
            {
                handler.SetCamerasBlendTime(BLEND_TIME);
            }

            puzzleTransitionCamera.TakeOver();
        }

        var line = state switch
        {
            State.Screen3 => "Puzzles1",
            State.Screen5 => "Puzzles2",
            State.Screen7 => "Puzzles3",
            _ => "Ouch",
        };
        // The sequence is built only when the wait is over, and runs only when the line is
        // finished. The state serves as the index of the level, so its values must follow the
        // levels' order.
        Run(new BlockAnimation(2.5f, () => Say(line, then: GetDefaultStartLevelSequence(levels[(int)state]))));
    }

    private SequenceAnimation GetDefaultStartLevelSequence(LevelPanel level)
    {
        var props = level.puzzleProperties;
        var isFirst = state == State.Screen1;
        return new(
            new BlockAnimation(() =>
            {
                var widening = handler.IsWidescreen() ? 1 : SceneHandler.SD_ORTHOGRAPHIC_SIZE_MULTIPLIER;
                Aim(puzzleCamera, props.screen, props.virtualCameraSize * widening);
                puzzleTransitionCamera.SwitchTo(puzzleCamera);
            }),
            new BlockAnimation(isFirst ? 3 : 1.5f, () =>
            {
                // StartLevel leaves the blend time alone for the first level, so there is nothing
                // to restore.
                if (!isFirst)
                {
                    handler.RestoreCamerasBlendTime();
                }

                Play("AndroidVsAndroidPuzzleIntro");
                TuneIn(level);
                Run(GetScreenFlickerSequence(props.screen));
            }),
            new BlockAnimation(2, () =>
            {
                handler.SetCurrentPanel(level);
                handler.StopWorking();
            }));
    }

    private void TuneIn(LevelPanel level)
    {
        var props = level.puzzleProperties;
        // Cell centres run from 0 to width - 1, so a 5 by 5 level has its middle at (300, -300).
        var middle = LevelPanel.GetGridLocalPosition(level.width - 1, level.height - 1) / 2;
        level.Node.Active = true;
        props.camera.Node.Position = level.Node.ToWorld(middle) + props.offset;
        props.camera.Size = props.cameraSize;
        props.camera.Background = backgroundColor;
        Hush(props.screen);
        level.TuneIn();
    }

    // Seen from this close, the pale face on the next screen would outshine what is watched.
    private void DimOtherScreens(Node watched, Color tint)
    {
        foreach (var screen in templeAndroid.temple.screens.Where(screen => screen.Node != watched))
        {
            Run(new ScreenDimAnimation(screen, DIM_TIME, tint));
        }
    }

    private void OnLevelSolved(LevelPanel level)
    {
        // The emptied board stays on its screen as it flickers out, so that the level does not simply vanish.
        var props = level.puzzleProperties;
        // Runs on while the code below goes ahead, so it uses level and props and not the state,
        // which has changed by then.
        Run(new SequenceAnimation(ClearScreen(props.screen), new BlockAnimation(() =>
        {
            props.camera.Node.Position = NOWHERE;
            level.Node.Active = false;
        })));
        Unhush(props.screen);
        // Raised before saving, so the stored value is the next level's, or Complete, and
        // FrameWall below picks the new state's shot.
        state++;
        SaveState((int)state);
        if (state == State.Complete)
        {
            StartCompleteAnimation();
        }
        else
        {
            // Drawn back at once, the dying screen is seen among the living ones, and never fills the view when dark.
            handler.SetCamerasBlendTime(BLEND_TIME);
            FrameWall();
            puzzleTransitionCamera.TakeOver();
            // The flicker takes 0.8 seconds, so the solved screen is broken before StartLevel
            // runs.
            Run(new BlockAnimation(1.5f, StartLevel));
        }
    }

    private void FrameWall()
    {
        var shot = closerWallViews.GetValueOrDefault(state, wallView);
        puzzleTransitionCamera.Node.Position = shot.At;
        puzzleTransitionCamera.Size = shot.Size;
    }

    private void StartCompleteAnimation()
    {
        puzzleTransitionCamera.TakeOver();
        // Built first but run last, 2 seconds after the last screen breaks.
        var report = new BlockAnimation(2, () =>
        {
            canvas.Active = false;
            RaiseStateChanged();
        });
        // Shrink comes at 5 seconds, Flee at 5 + 4.5 + 0.8 + 0.2 = 10.5, the switch of cameras at
        // 11.5 and the last words at 15.5.
        Run(new SequenceAnimation(
            new BlockAnimation(5, Shrink),
            new DelayAnimation(4.5f),
            GetScreenFlickerSequence(penultimateScreen),
            new BlockAnimation(0.2f, Flee),
            new BlockAnimation(1, () =>
            {
                templeAndroid.temple.Break(penultimateScreen);
                puzzleCamera.SwitchTo(puzzleTransitionCamera);
            }),
            new BlockAnimation(4, () => Say("Death", then: new SequenceAnimation(ClearScreen(lastScreen), report)))));
    }

    private void Shrink()
    {
        var front = templeAndroid.frontView;
        // The pulse and the animation below would both set the scale; the side view's pulse is
        // stopped too because Flee sets that scale.
        front.StopScalePulseAnimation();
        templeAndroid.sideView.StopScalePulseAnimation();
        Run(new ScaleAnimation(front.Node, MOVE_TIME, CORNERED_SCALE));
        Run(new TranslateToAnimation(front.Node, MOVE_TIME, CORNERED_PLACE));

        var feed = penultimateScreen.Require<TextureRenderer>().Source;
        Run(new CameraSizeToAnimation(feed, MOVE_TIME, CORNERED_FEED_SIZE));
        Run(new TranslateToAnimation(feed.Node, MOVE_TIME, CORNERED_PLACE + CORNERED_FEED_OFFSET));

        // The screen that it will flee to goes dark like the broken ones round it, and its camera rests until then.
        Run(new SequenceAnimation(GetScreenFlickerSequence(lastScreen), new BlockAnimation(() => lastScreen.Active = false)));
        Aim(puzzleCamera, penultimateScreen, CORNERED_VIEW_SIZE);
        puzzleTransitionCamera.SwitchTo(puzzleCamera);
    }

    private void Flee()
    {
        var (front, side) = (templeAndroid.frontView.Node, templeAndroid.sideView);
        // The side view takes over where the front view stood, mirrored in x: a scale of 0.2
        // becomes (-0.2, 0.2). It then moves 370 units to the left.
        front.Active = false;
        side.Node.Position = front.Position;
        side.Node.LocalScale = front.LocalScale * new Vector2(-1, 1);
        Run(new TranslateToAnimation(side.Node, MOVE_TIME, DYING_PLACE));
        Run(new LightTextureIntensityAnimation(side.Light, 9.5f, 0));
        Run(new SVGColorAnimation(side.eye, 10, Color.Black));
        // Shrink left this screen off; the flicker ends with it on again.
        Run(GetScreenFlickerSequence(lastScreen));
        Aim(puzzleTransitionCamera, lastScreen, DYING_VIEW_SIZE);

        var feed = lastScreen.Require<TextureRenderer>().Source;
        Run(new CameraSizeToAnimation(feed, MOVE_TIME, DYING_FEED_SIZE));
        Run(new TranslateToAnimation(feed.Node, MOVE_TIME, feed.Node.Position + DYING_FEED_SHIFT));
    }

    /// <summary>
    /// The next sequence waits for the console to finish, however long the line takes.
    /// </summary>
    private void Say(string line, GenericAnimation then) =>
        templeAndroid.textConsole.Write([$"AlienPlanet.TempleAndroid.{line}"], onFinished: new BlockAnimation(() => Run(then)));
}
