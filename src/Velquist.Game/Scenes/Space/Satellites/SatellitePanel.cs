using System.Globalization;
using Velquist.Game.Scenes.Space.Satellites.Beam;
using Velquist.Game.Scenes.Space.Satellites.Scenery;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites;

/// <summary>One satellite, and the puzzle on its screen. A winning shot turns its dish to the star system shown.</summary>
public sealed partial class SatellitePanel : SceneHandlerPanel
{
    private const int TEXT_ORDER = 122;
    private const float COUNT_INTERVAL = 0.04f;
    private const float GAMEPAD_REACH = 1024;
    private const string READOUT_TAG = "readout";

    /// <summary>The count to the new reading is over well before the screen starts to close.</summary>
    private const float ALIGNED_COUNT_TIME = 0.6f;

    /// <summary>About how long after the hand appears a beam that it released would reach the planet.</summary>
    private const float HAND_TIME = 2.5f;

    /// <summary>How far from the emitter the hand holds the arrow, in screen units.</summary>
    private const float HAND_REACH = 2.1f;

    /// <summary>The least swing of the arrow that the hand shows, and how far it overshoots before it settles.</summary>
    private const float HAND_SWING = 60;

    /// <inheritdoc cref="HAND_SWING"/>
    private const float HAND_OVERSHOOT = 14;

    private const float HAND_DEGREES_PER_POINT = 10;

    /// <summary>Amber, as everything that is the goal.</summary>
    private static readonly Color ALIGNED_INK = Color.Hex("#ffb454");

    public required SatelliteTouch satelliteTouch;

    /// <summary>The root of all that is seen through the screen camera.</summary>
    public required Node puzzleTransform;

    public required CircuitTexture screenLightCircuit;
    public required string planetarySystem;

    /// <summary>The dish. It looks along its own x axis.</summary>
    public required Node targetBeamConnector;

    public required SatelliteLink targetLink;
    public required float targetAngleDiff;

    private bool isAiming;
    private int shownPercent;

    /// <summary>The pointer aims without a touch, so its moves count as input here, where the hand is concerned.</summary>
    private Vector2 lastPointer;

    /// <inheritdoc cref="lastPointer"/>
    private float timeSincePointerMoved;

    public float progressPercentage { get; private set; }

    public SatelliteBeam beam => field ??= puzzleTransform["Beam"].Require<SatelliteBeam>();

    public Vector2 PuzzlePosition => coverGlass.Node.Position;

    public override PanelType PanelType => PanelType.Puzzle;

    public override bool ThumbstickJumpsToSelected => false;

    private TextRenderer text => field ??= puzzleTransform["Text"].Require<TextRenderer>();

    private PictureRenderer coverGlass => field ??= Node["Cover/Glass"].Art();

    public void UpdateProgress(float progressPercentage) => this.progressPercentage = progressPercentage;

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

    public override void OnUpdate()
    {
        if (cursorHint is null)
        {
            return;
        }

        var pointer = mainCamera.WorldToScreen(handler.GetCurrentInputPoint());
        var moved = Vector2.Distance(pointer, lastPointer) > 1;
        (lastPointer, timeSincePointerMoved) = (pointer, moved ? 0 : timeSincePointerMoved + Clock.DeltaTime);
        if (moved)
        {
            handler.HideCursorHint();
        }

        beam.aim.guide = cursorHint.Fingertip is { } fingertip ? OnScreen(fingertip) : null;
        if (!cursorHint.IsShowing && screenState == ScreenState.Normal && beam.IsIdle && !isAiming
            && MathF.Min(handler.GetTimeSinceLastInput(), timeSincePointerMoved) > TIME_BEFORE_CURSOR_HINT)
        {
            cursorHint.Show(AimingGesture(), repeat: false);
        }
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

    private Vector2 InScene(Vector2 onScreen) => mainCamera.ScreenToWorld(screenCamera.WorldToScreen(onScreen));

    private Vector2 OnScreen(Vector2 inScene) => screenCamera.ScreenToWorld(mainCamera.WorldToScreen(inScene));

    /// <summary>
    /// The hand takes hold of the arrow, swings it round the emitter to where the planet is heading, overshoots a little
    /// as a hand does, settles and lets go: the arrow turns with it, and the release is the shot.
    /// </summary>
    private Vector2[] AimingGesture()
    {
        var aim = beam.aim;
        var emitter = aim.GetArrowPosition();
        var target = aim.WithinArc((beam.orbits[0].PositionAfter(HAND_TIME) - emitter).Angle());
        var start = aim.GetArrowRotation();
        if (MathF.Abs(Angles.Delta(start, target)) < HAND_SWING)
        {
            // Too short a swing would not read as one: come from whichever side the arc leaves room on.
            var before = aim.WithinArc(target - HAND_SWING);
            start = MathF.Abs(Angles.Delta(before, target)) >= HAND_SWING / 2 ? before : aim.WithinArc(target + HAND_SWING);
        }

        var swing = Angles.Delta(start, target);
        var overshoot = aim.WithinArc(target + (MathF.Sign(swing) * HAND_OVERSHOOT));
        var points = (int)MathF.Ceiling(MathF.Abs(swing) / HAND_DEGREES_PER_POINT);
        float[] angles =
        [
            .. Enumerable.Range(0, points).Select(index => Angles.Lerp(start, overshoot, (float)index / points)),
            overshoot,
            target,
        ];
        return Array.ConvertAll(angles, angle => InScene(emitter + (Angles.Direction(angle) * HAND_REACH)));
    }

    private void Open()
    {
        ToggleScreen(true);
        screenLightCircuit.Turn(true);
        puzzleTransform.Active = true;
        beam.aim.Toggle(true);
        handler.returnButton.Toggle(true);
        text.Alpha = 0;
        SetProgressText(0);
        ShowTextHints();

        // The readout stays up while the player aims: the target's name and the progress are what the shots are for.
        var count = progressPercentage > 0 ? CountUp(0, (int)progressPercentage, COUNT_INTERVAL) : [];
        Run(new SequenceAnimation([new TextFadeToAnimation(text, 1, 1), .. count]) { tag = READOUT_TAG });
    }

    private IEnumerable<BlockAnimation> CountUp(int first, int last, float interval) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1))
            .Select(percent => new BlockAnimation(interval, () => SetProgressText(percent)));

    private void SetProgressText(int percent)
    {
        shownPercent = percent;
        text.Text = $"{Localization.Text("Satellites.Puzzle.Header")} {planetarySystem}\n" +
            $"{Localization.Text("Satellites.Puzzle.AlignmentProgress")} {percent.ToString("0", CultureInfo.InvariantCulture)}%";
    }

    private void OnPuzzleComplete()
    {
        ShowAlignedReading();
        Exit(2, aligned: true, () => RaiseStateChanged());
    }

    /// <summary>The readout counts on to the share aligned with this satellite, and stays, lit as a goal reached.</summary>
    private void ShowAlignedReading()
    {
        StopAnimationsByTag(READOUT_TAG);
        text.Color = ALIGNED_INK;
        var aligned = (int)HandlerAs<SatellitesHandler>().ProgressPercentageOnceAligned;
        var interval = MathF.Min(COUNT_INTERVAL, ALIGNED_COUNT_TIME / Math.Max(1, aligned - shownPercent));
        Run(new SequenceAnimation([.. CountUp(shownPercent + 1, aligned, interval)]) { tag = READOUT_TAG });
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
            new BlockAnimation(() => targetLink.ToggleUpdatePositions(false))));
        Play("Whirr");
    }
}
