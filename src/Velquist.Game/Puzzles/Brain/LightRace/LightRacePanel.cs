using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>
/// Lights run side by side, and the player slows the quick ones with clamps until all arrive together.
/// Paths, lights and clamps are children of this panel, which is not turned.
/// </summary>
public sealed partial class LightRacePanel : SceneHandlerPanel
{
    public const float COMPLETE_ALPHA = 0.1f;
    public const float COMPLETE_LIGHT_INTENSITY = 1.5f;

    private const float RUNNING_ALPHA = 0.6f;
    private const float COMPLETE_TRAIL_ALPHA = 0.25f;
    private const float CAMERA_BLEND_TIME = 2.2f;
    private const string TIME_SCALE_TAG = "timescale";
    private const float EXAMPLE_TIME_SCALE = 0.35f;
    private const string BECKON_TAG = "beckon";
    private const float BECKON_LOW_ALPHA = 0.12f;
    private const float BECKON_HALF_PERIOD = 0.6f;
    private const float BECKON_LAMP_GAIN = 3;

    public required VirtualCamera camera;

    /// <summary>Used when <see cref="camera"/> is still showing the race before.</summary>
    public required VirtualCamera nextLightRaceCamera;

    /// <summary>Whether the hand keeps showing what to do.</summary>
    public bool isFirst;

    /// <summary>Whether it plays by itself, in slow motion. Its clamps must win where they stand.</summary>
    public bool isExample;

    public required LightFollowPath[] lightPaths;

    /// <summary>In the order in which they are saved.</summary>
    public required LightClamp[] lightClamps;

    /// <summary>The lamp on the plate's rim: red until the race is won, then cyan, so that a lobe shows which races are done.</summary>
    public required LightTexture statusLamp;

    /// <summary>The finish post's own light, dark until the race is won, so that a won race shows its goal reached.</summary>
    public required PictureRenderer finish;

    private float originalTrailTime;
    private float? lampIntensity;
    private float lampRestIntensity;
    private Color[] originalLightColors = [];

    public bool complete { get; private set; }

    public override PanelType PanelType => PanelType.Puzzle;

    public override string StateKey => $"{base.StateKey}{Node.Parent?.Name}{Node.SiblingIndex}";

    private PictureRenderer background => Node.Art("Background");

    public override PanelState CreatePanelState() => new LightRaceState(this);

    public override void Run()
    {
        if (lampIntensity is { } rest)
        {
            StopAnimationsByTag(BECKON_TAG);
            statusLamp.IntensityMultiplier = rest;
            lampIntensity = null;
        }

        handler.SetCamerasBlendTime(CAMERA_BLEND_TIME);
        Aim(handler.ActiveVirtualCamera == camera ? nextLightRaceCamera : camera);
        handler.RunWorking(nameof(LightRacePanel), this, new SequenceAnimation(
            new BlockAnimation(1.5f, SetOff, duration: 1.5f),
            new BlockAnimation(ShowHints, duration: cursorHint is null ? 0 : 3)));

        void SetOff()
        {
            handler.RestoreCamerasBlendTime();
            TurnOn();
            if (isExample)
            {
                StartExample();
            }
        }

        void ShowHints()
        {
            cursorHint?.Show();
            ShowTextHints();
        }
    }

    /// <summary>Once the camera has left a won race, its trails are too faint to see, and are no longer drawn.</summary>
    public override void Exit()
    {
        base.Exit();
        if (complete)
        {
            Run(new BlockAnimation(CAMERA_BLEND_TIME, HideTrails));
        }
    }

    /// <summary>
    /// Seen from the whole lobe, the race that comes next breathes, its wash and its lamp together, so that the player
    /// knows where to begin.
    /// </summary>
    public void Beckon()
    {
        var rest = statusLamp.IntensityMultiplier;
        lampIntensity = rest;
        Run(Breathing(
            new SVGFadeToAnimation(background, BECKON_HALF_PERIOD, 1),
            new SVGFadeToAnimation(background, BECKON_HALF_PERIOD, BECKON_LOW_ALPHA)));
        Run(Breathing(
            new LightTextureIntensityAnimation(statusLamp, BECKON_HALF_PERIOD, rest * BECKON_LAMP_GAIN),
            new LightTextureIntensityAnimation(statusLamp, BECKON_HALF_PERIOD, rest)));

        static SequenceAnimation Breathing(GenericAnimation rise, GenericAnimation fall) =>
            new(repeat: true, rise, fall) { tag = BECKON_TAG };
    }

    public void RestoreStateComplete()
    {
        Init();
        complete = true;
        statusLamp.Color = MENDED;
        finish.Alpha = 1;
        foreach (var (clamp, saved) in lightClamps.Zip((PanelState as LightRaceState)?.lightClampStates ?? []))
        {
            if (saved is not null)
            {
                Clamp(clamp, new(saved.x, saved.y), userPlaced: false);
            }
        }

        TurnOn();
        HideTrails();
    }

    protected override void OnStart() => Init();

    private static void SetTrailRendererAlpha(TrailRenderer trail, float percent) =>
        trail.Gradient = new([.. trail.Gradient.Keys.Select(key => (key.Time, key.Color.WithAlpha(key.Color.A * percent)))]);

    private static void Dim(LightFollowPath path)
    {
        path.intensity = COMPLETE_LIGHT_INTENSITY;
        SetTrailRendererAlpha(path.trailRenderers[0], COMPLETE_TRAIL_ALPHA);
    }

    private void HideTrails() => Array.ForEach(lightPaths, static path => path.trailRenderers[0].Alpha = 0);

    private void Init()
    {
        if (lightClampLines.Count > 0)
        {
            return;
        }

        originalTrailTime = lightPaths[0].trailRenderers[0].Time;
        lampRestIntensity = statusLamp.IntensityMultiplier;
        originalLightColors = Array.ConvertAll(lightPaths, path => path.lightTexture.Color);
        foreach (var path in lightPaths)
        {
            path.SetState(FollowPath.State.Off);
            path.onPathEnd += OnPathEnd;
        }

        foreach (var clamp in lightClamps)
        {
            lightClampLines[clamp] = [];
            clamp.Init(this);
            Clamp(clamp, clamp.Node.LocalPosition, userPlaced: false);
        }
    }

    /// <summary>
    /// Frames the plate, whose lamp is mounted at its centre and turned with it. The paths' own middle would not
    /// do: a winding lane has more points, and would pull the plate off the middle of the screen.
    /// </summary>
    private void Aim(VirtualCamera view)
    {
        var plate = statusLamp.Node.Parent!;
        view.Node.Position = plate.Position;
        view.Node.Angle = plate.Angle;
        view.TakeOver();
    }

    private void TurnOn()
    {
        Init();
        Run(new SVGFadeToAnimation(background, 1, complete ? COMPLETE_ALPHA : RUNNING_ALPHA));
        ToggleClamps(!complete, lineAlphaFactor: complete ? 1 : 2);
        foreach (var path in lightPaths)
        {
            if (complete)
            {
                Dim(path);
            }

            path.Turn(true);
        }
    }

    /// <summary>The restart that is already under way sets the lights off again: a won race runs on, dimly, for good.</summary>
    private void TurnOff()
    {
        Run(new SVGFadeToAnimation(background, 1, COMPLETE_ALPHA));
        ToggleClamps(false, lineAlphaFactor: 0.25f);
        foreach (var path in lightPaths)
        {
            path.SetState(FollowPath.State.Off);
            Dim(path);
        }
    }

    private void StartExample()
    {
        handler.StartWorking("ExampleLightRace", displayBands: true);
        Run(new TimeScaleAnimation(3.5f, EXAMPLE_TIME_SCALE, EasingCurve.EaseOutSine) { tag = TIME_SCALE_TAG });
    }

    private void EndExample()
    {
        StopAnimationsByTag(TIME_SCALE_TAG);
        Run(new SequenceAnimation(
            new TimeScaleAnimation(0.5f, 1, EasingCurve.EaseOutSine),
            new BlockAnimation(handler.StopWorking)));
    }
}
