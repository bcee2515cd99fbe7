/*
 * Judges a race whenever a light ends its run, shows the result and prepares the next run. Init
 * subscribes OnPathEnd to each path; it measures how far all the lights are from their ends,
 * resets the paths, plays the sparks, and then flashes the lamp or calls Win. Reset leaves the
 * lights' looks alone until they have faded out, when FreshenLights restores them and the clamps.
 * A won race keeps running through the same handler, with neither flash nor second win.
 */
using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Brain.LightRace;

// The photo finish, and the restart that follows it.
public sealed partial class LightRacePanel
{
    public const float MAX_FINISH_DISTANCE = 2.5f;
    public const float LIGHT_SCALE = 0.002f;

    private const float FADING_TRAIL_TIME = 0.9f;

    public static readonly Color FAULTY = Color.Hex("#ff5a4a");

    private const float LAMP_TIME = 0.5f;
    private const string FAULT_TAG = "fault";
    private const float FAULT_GAIN = 3;
    private const float FAULT_RISE_TIME = 0.1f;
    private const float FAULT_FALL_TIME = 0.7f;

    private static readonly Color LATE = new(1, 0, 0);
    private static readonly Color IN_TIME = Color.White;
    private static readonly Color TOGETHER = BrainLayout.AMBER;
    private static readonly Color MENDED = LightLayout.POWER;

    /// <summary>
    /// Both points are local to the panel, and the limit counts as finished: 2.5 away is in time,
    /// 2.6 is late.
    /// </summary>
    private static bool IsPathFinished(LightFollowPath path) =>
        Vector2.Distance(path.points[^1].XY(), path.followTransform.LocalPosition) <= MAX_FINISH_DISTANCE;

    /// <summary>Amber, the colour of the goal, only when all arrive together; white for a light in time, red for one too late.</summary>
    private static void PlayFinishEffect(LightFollowPath path, Color color)
    {
        var sparks = path.Node.Children[^1]["FinishFX"].Require<ParticleEmitter>();
        sparks.StartColor = color;
        // The colour also picks the motion: only late sparks are given noise.
        sparks.NoiseEnabled = color == LATE;
        sparks.Play();
    }

    private void OnPathEnd(FollowPath lightPath)
    {
        // Distances of 0, 1.8 and 2.5 win; with 0, 1.8 and 3, two lights spark white and the third
        // red.
        var together = Array.TrueForAll(lightPaths, IsPathFinished);
        Reset(playAudioClip: !together);
        foreach (var path in lightPaths)
        {
            if (together)
            {
                // The stragglers first glide the last bit, so that the sparks go off with each
                // light at its end.
                path.Run(new SequenceAnimation(
                    new TranslateLocalToAnimation(path.followTransform, 0.2f, path.points[^1].XY()),
                    new BlockAnimation(() => PlayFinishEffect(path, TOGETHER))));
            }
            else
            {
                PlayFinishEffect(path, IsPathFinished(path) ? IN_TIME : LATE);
            }
        }

        if (!together && !complete && handler.currentPanel == this)
        {
            FlashFault();
        }

        // The lights run on while the player is at the console, where a win would start the next race under them.
        if (together && !complete && handler.currentPanel == this)
        {
            Win();
        }
    }

    /// <summary>The lamp flares its red as the lights come in apart, so that it says what it stands for.</summary>
    private void FlashFault()
    {
        // A new flare replaces one still running. Both aim at multiples of the intensity stored by
        // Init, so repeated faults can't build up.
        StopAnimationsByTag(FAULT_TAG);
        Run(new SequenceAnimation(
            new LightTextureIntensityAnimation(statusLamp, FAULT_RISE_TIME, lampRestIntensity * FAULT_GAIN),
            new LightTextureIntensityAnimation(statusLamp, FAULT_FALL_TIME, lampRestIntensity))
        { tag = FAULT_TAG });
    }

    private void Win()
    {
        // Set before TurnOff, because Fade reads it to give the clamps' lines their mended colour.
        complete = true;
        StopAnimationsByTag(FAULT_TAG);
        // A flare cut short could leave the lamp brighter than at rest.
        statusLamp.IntensityMultiplier = lampRestIntensity;
        Run(new LightTextureColorAnimation(statusLamp, LAMP_TIME, MENDED));
        Run(new SVGFadeToAnimation(finish, LAMP_TIME, 1));
        Play("Success1");
        Haptics.Play(HapticType.LightImpact);
        TurnOff();
        if (isExample)
        {
            EndExample();
        }

        (PanelState as LightRaceState)?.Finished(this);
        // Raised after the clamps' positions are stored in the state, so that listeners find them
        // there.
        RaiseStateChanged(this);
    }

    private void Reset(bool playAudioClip)
    {
        foreach (var path in lightPaths)
        {
            path.Reset();
            path.trailRenderers[0].Time = FADING_TRAIL_TIME;
        }

        // Waits for the fade, so that slowed lights stay red until they are out of sight.
        Run(new BlockAnimation(LightFollowPath.FADE_OUT_DURATION, FreshenLights));
        if (playAudioClip && handler.currentPanel == this)
        {
            Play("Shutdown");
        }
    }

    private void FreshenLights()
    {
        // Undoes the tint, size and trail colour that LightClamp.Slow gave. Colours are matched to
        // paths by index, as Init recorded them.
        foreach (var (path, color) in lightPaths.Zip(originalLightColors))
        {
            path.lightTexture.Color = color;
            path.lightTexture.Node.LocalScale = new(LIGHT_SCALE);
            var trail = path.trailRenderers[0];
            trail.Clear();
            trail.Time = originalTrailTime;
            trail.SetColor(color);
        }

        // Without this, lights would start the next run at their halved speed, and clamps would
        // ignore those they had already slowed.
        Array.ForEach(lightClamps, static clamp => clamp.Reset());
    }
}
