using Velquist.Game.Scenes.Space.Satellites.Beam;
using Velquist.Game.Scenes.Space.Satellites.Scenery;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites;

/// <summary>One satellite, and the puzzle on its screen. A winning shot turns its dish to the star system shown.</summary>
public sealed partial class SatellitePanel : SceneHandlerPanel
{
    private const int TEXT_ORDER = 122;
    private const float GAMEPAD_REACH = 1024;
    private const float LOCK_STAGGER = 0.15f;
    private const float ALIGNED_INTENSITY = 1.6f;
    private const float ALIGNED_FADE = 0.4f;

    public required SatelliteTouch satelliteTouch;

    /// <summary>The root of all that is seen through the screen camera.</summary>
    public required Node puzzleTransform;

    public required CircuitTexture screenLightCircuit;
    public required string planetarySystem;

    /// <summary>The dish. It looks along its own x axis.</summary>
    public required Node targetBeamConnector;

    public required SatelliteLink targetLink;
    public required float targetAngleDiff;

    /// <summary>Lit at the dish once it has turned: from the overview, the lights count the satellites aligned.</summary>
    public required LightTexture alignedLight;

    private bool isAiming;

    public float progressPercentage { get; private set; }

    public SatelliteBeam beam => field ??= puzzleTransform["Beam"].Require<SatelliteBeam>();

    public Vector2 PuzzlePosition => coverGlass.Node.Position;

    public override PanelType PanelType => PanelType.Puzzle;

    public override bool ThumbstickJumpsToSelected => false;

    private PictureRenderer coverGlass => field ??= Node["Cover/Glass"].Art();

    public void UpdateProgress(float progressPercentage) => this.progressPercentage = progressPercentage;

    /// <summary>For a satellite aligned on an earlier visit.</summary>
    public void ShowAligned() => alignedLight.IntensityMultiplier = ALIGNED_INTENSITY;

    public override void Run() => handler.RunWorking(nameof(SatellitePanel), new SequenceAnimation(
        new DelayAnimation(0.35f),
        new SVGFadeToAnimation(coverGlass, 1, 0),
        new BlockAnimation(Open)));

    public override void Exit() => handler.returnButton.Toggle(false);

    /// <summary>Closes the screen and draws back to the overview, turning the dish first if it is aligned.</summary>
    public void Exit(float delay, bool aligned, Action onExit)
    {
        HideTextHints();
        handler.HideCursorHint();
        beam.aim.guide = null;
        if (!aligned)
        {
            // The closing screen stretches the system, and a shot still in flight could win by it.
            beam.ResetImmediately();
        }

        targetLink.Node.SetParent(targetBeamConnector);
        handler.RunWorking(nameof(SatellitePanel), new SequenceAnimation(
            new BlockAnimation(delay, Close),
            new BlockAnimation(1.5f, ShowWholeSatellite, duration: 1),
            aligned ? new BlockAnimation(TurnDish, duration: 1.5f) : null,
            new BlockAnimation(ShowOverview, duration: 1.5f),
            new BlockAnimation(onExit)));
    }

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        isAiming = true;
        beam.aim.guide = null;
        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        isAiming = false;

        // While the screen opens, the system is stretched out of shape.
        if (screenState == ScreenState.Normal)
        {
            beam.Fire();
            satelliteTouch.Toggle(true, screenCamera.ScreenToWorld(mainCamera.WorldToScreen(touchPoint)));
        }

        return true;
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour([beam], GAMEPAD_REACH);

    protected override void OnStart()
    {
        base.OnStart();
        beam.onPuzzleComplete += OnPuzzleComplete;
        text.SortingOrder = TEXT_ORDER;
    }

    private static void ShowOverview()
    {
        var scene = HandlerAs<SatellitesHandler>();
        scene.RestoreCamerasBlendTime();
        scene.SetCamerasBlendTime(SatellitesHandler.FLIGHT_BLEND_TIME);
        scene.satellitePuzzleCompleteCamera.SwitchTo(scene.transitionCamera);
    }

    private void Open()
    {
        ToggleScreen(true);
        screenLightCircuit.Turn(true);
        puzzleTransform.Active = true;
        beam.aim.Toggle(true);
        handler.returnButton.Toggle(true);
        ShowReadout();
        ShowTextHints();
    }

    /// <summary>The planets lock one after another along the system, so that the win reads before the screen closes.</summary>
    private void OnPuzzleComplete()
    {
        foreach (var (index, orbit) in beam.orbits.Index())
        {
            orbit.Lock(index * LOCK_STAGGER);
        }

        Exit(2, aligned: true, () => RaiseStateChanged());
    }

    private void Close()
    {
        satelliteTouch.Toggle(false, Vector2.Zero);
        ToggleScreen(false);
        screenLightCircuit.Turn(false);
    }

    private void ShowWholeSatellite()
    {
        var scene = HandlerAs<SatellitesHandler>();
        puzzleTransform.Active = false;
        scene.SetCamerasBlendTime(1);
        scene.satellitePuzzleCompleteCamera.Node.Position = Node.Position;
        scene.satelliteCamera.SwitchTo(scene.satellitePuzzleCompleteCamera);
    }

    private void TurnDish()
    {
        // The star system is so far off that the dish may as well stand at the world's origin.
        var starSystem = Node["TargetStarSystem"];
        var distance = Vector2.Distance(starSystem.Position, targetBeamConnector.Position);
        var target = Angles.Direction(targetBeamConnector.Angle + targetAngleDiff) * distance;

        targetLink.ToggleUpdatePositions(true);
        Run(new RotateSlerpToAnimation(
            targetBeamConnector, 1, Angles.AboutZ(targetBeamConnector.LocalAngle + targetAngleDiff), EasingCurve.EaseInOutSine));
        Run(new SequenceAnimation(
            new TranslateToAnimation(starSystem, 1, target),
            new BlockAnimation(() => targetLink.ToggleUpdatePositions(false)),
            new LightTextureIntensityAnimation(alignedLight, ALIGNED_FADE, ALIGNED_INTENSITY)));
        Play("Whirr");
    }
}
