/*
 * Runs the desk on which the player focuses and assembles a test picture. A touch puts the nearest
 * lever or joystick into held, OnUpdate applies the drag to it in each frame, and release tests
 * the result: the picture must be sharp and its parts in place. OnCreate must read the blur, the
 * fisheye and the lever's distance before any of them is changed, because Defocus scales from
 * them. On success the state is saved, the picture is finished off, and RaiseStateChanged follows
 * after a delay.
 */
namespace Velquist.Game.Scenes.Auditorium.ScreenTest;

/// <summary>
/// Tuning the screen: a lever brings the test picture into focus, and a joystick slides each of its pieces home.
/// </summary>
public sealed class AuditoriumScreenTestPanel : SceneHandlerPanel
{
    /// <summary>The lever's local height at which the picture is sharp.</summary>
    public const float TARGET_POSITION_Y = -13.86f;

    /// <summary>How much larger the picture is than the rectangle between its markers.</summary>
    public const float OVERSCAN = 1.1f;

    /// <summary>A part moves by this share of the finger's offset in every frame.</summary>
    private const float JOYSTICK_RATE = 0.2f;

    private const float PICK_DISTANCE = 10;
    private const float GAMEPAD_REACH = 24;
    private const float GAMEPAD_OFFSET = 4;
    private const float LEVER_STEP = 0.06f;
    private const float MAX_BLUR = 1.4f;
    private const float MAX_FISHEYE = 0.1f;

    private static readonly Color TUNED_COLOR = new(0.1f, 0.1f, 0.1f);

    public required Camera screenCamera;
    public required Camera foregroundCamera;
    public required Node foregroundLight;
    public required AuditoriumScreenTestLever calibrationLever;

    /// <summary>Each moves the part with the same index.</summary>
    public required AuditoriumScreenTestJoystick[] joysticks;
    public required AuditoriumScreenTestPart[] screenParts;

    private SceneObject[] inputElements = [];
    private SceneObject? held;

    /// <summary>Where a joystick was grabbed, or where the lever was held a frame ago.</summary>
    private Vector2 startTouchPoint;
    private float originalTargetDistance;
    private float originalBlurSize;
    private Vector2 originalFisheyeStrength;

    /// <summary>
    /// The numbers are saved and cast back in RestoreState, so they must keep their meaning.
    /// </summary>
    public enum State
    {
        Normal = 0,
        Complete = 1,
    }

    public State state { get; private set; }

    public override PanelType PanelType => PanelType.Puzzle;

    /// <summary>
    /// The limits let the lever stop a little off the exact height: from an original blur of 7, a
    /// share under 0.2 would pass the blur test. Testing the horizontal fisheye is enough to follow
    /// the lever, since Defocus scales both strengths by the same share.
    /// </summary>
    public bool IsSharp => Blur.Size < MAX_BLUR && Fisheye.StrengthX < MAX_FISHEYE;

    private AuditoriumScreenTestLever? selectedLever => held as AuditoriumScreenTestLever;

    private AuditoriumScreenTestJoystick? selectedJoystick => held as AuditoriumScreenTestJoystick;

    private BlurEffect Blur => screenCamera.Node.Require<BlurEffect>();

    private FisheyeEffect Fisheye => screenCamera.Node.Require<FisheyeEffect>();

    public override void Run()
    {
        Turn(true);
        Play("ScreenTestStarting");
        ShowTextHints();
    }

    public void Turn(bool on)
    {
        // Placed before the camera is switched on, so that its first picture already fits the
        // markers.
        UpdateScreenCameraLimits();
        screenCamera.Node.Active = on;
        foregroundCamera.Node.Active = on;
        foregroundLight.Active = on;
        Array.ForEach(joysticks, joystick => joystick.Turn(on));
        Play("Switch1");
        Haptics.Play(HapticType.LightImpact);
    }

    /// <param name="active">Whether the game was left at this desk.</param>
    public void RestoreState(bool active)
    {
        state = (State)StateIndex;
        // Completion is replayed only for a game left at this desk; otherwise the state alone is
        // restored, and no RaiseStateChanged follows from here.
        if (state == State.Complete && active)
        {
            OnCompleted();
        }
    }

    /// <summary>
    /// Heights above and below the target count alike: -12.86 and -14.86 both give 1.
    /// </summary>
    public float GetTargetDistance() => MathF.Abs(calibrationLever.Node.LocalPosition.Y - TARGET_POSITION_Y);

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        held = ScreenInfo.GetClosestBehaviour(inputElements, touchPoint, PICK_DISTANCE);
        startTouchPoint = touchPoint;
        if (selectedJoystick is not null)
        {
            PlayClick();
            foreach (var (joystick, part) in joysticks.Zip(screenParts))
            {
                // Zip pairs by index, so the held joystick's part gets true and the others get
                // false.
                part.Toggle(joystick == selectedJoystick);
            }
        }
        else if (selectedLever is not null)
        {
            Play("SpaceshipControlPanelLever");
        }

        return held is not null;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (held is null)
        {
            return false;
        }

        PlayClick();
        selectedJoystick?.Tilt(Vector2.Zero);
        held = null;
        // Tested only on release, so passing through the right setting during a drag does not
        // complete the test.
        if (IsSharp && screenParts.All(part => part.IsInPlace))
        {
            state = State.Complete;
            SaveState((int)state);
            OnCompleted();
        }

        return true;
    }

    public override void OnUpdate()
    {
        UpdateScreenCameraLimits();
        var point = handler.GetLastInputPoint();
        var offset = point - startTouchPoint;
        if (selectedJoystick is { } joystick)
        {
            joystick.Tilt(offset.Normalized());
            // The grab point stays put, so the part keeps moving while the finger is held away
            // from it: 3 units off gives a move of 0.6 a frame. A stick input of length 1 stands
            // for a finger 4 units off, and gives 0.8.
            var push = Gamepad.InUse ? Gamepad.GetStickInput() * GAMEPAD_OFFSET : offset;
            screenParts[Array.IndexOf(joysticks, joystick)].Move(push * JOYSTICK_RATE);
        }
        else if (selectedLever is { } lever)
        {
            // Only the direction of the finger's move since the last frame counts, not its speed:
            // straight up gives 0.06, and a 45-degree diagonal about 0.042.
            lever.Move(offset.Normalized().Y * LEVER_STEP);
            Defocus(GetTargetDistance() / originalTargetDistance);
            startTouchPoint = point;
        }
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(inputElements, GAMEPAD_REACH);

    protected override void OnCreate()
    {
        base.OnCreate();
        InitInput();
        originalFisheyeStrength = new(Fisheye.StrengthX, Fisheye.StrengthY);
        originalBlurSize = Blur.Size;
        // This divides the focus share in OnUpdate, so the lever must start away from the target
        // height.
        originalTargetDistance = GetTargetDistance();
        Array.ForEach(screenParts, part => part.Init());
        UpdateScreenCameraLimits();
    }

    private void InitInput() => inputElements = [calibrationLever, .. joysticks];

    private void UpdateScreenCameraLimits()
    {
        var topLeft = handler.mainCamera.WorldToViewport(Node["ScreenEdges/TopLeft"].Position);
        var bottomRight = handler.mainCamera.WorldToViewport(Node["ScreenEdges/BottomRight"].Position);
        // The rectangle grows from its lower left corner. Markers at (0.2, 0.8) and (0.7, 0.4)
        // give left 0.2, bottom 0.4, width 0.55 and height 0.44, so the overscan goes right and
        // up.
        screenCamera.Viewport = new(
            topLeft.X, bottomRight.Y, (bottomRight.X - topLeft.X) * OVERSCAN, (topLeft.Y - bottomRight.Y) * OVERSCAN);
    }

    /// <param name="share">0 is sharp, and 1 is as bad as it was at first.</param>
    private void Defocus(float share)
    {
        Blur.Size = originalBlurSize * share;
        Blur.Downsample = Blur.Size switch
        {
            > 7 => 2,
            > 4 => 1,
            _ => 0,
        };
        Fisheye.StrengthX = originalFisheyeStrength.X * share;
        Fisheye.StrengthY = originalFisheyeStrength.Y * share;
    }

    private void OnCompleted()
    {
        // IsSharp lets a little blur remain, and this removes it.
        Defocus(0);
        Play("ScreenTestTuned");
        Haptics.Play(HapticType.Success);
        foreach (var part in screenParts)
        {
            if (RestoringState)
            {
                part.Node.LocalPosition = part.targetPosition;
                part.Node.Art().Color = TUNED_COLOR;
                part.emblem.Alpha = 1;
            }
            else
            {
                Run(new TranslateLocalToAnimation(part.Node, 1, part.targetPosition));
                Run(new SVGColorAnimation(part.Node.Art(), 1, TUNED_COLOR));
                Run(new SVGFadeToAnimation(part.emblem, 1, 1));
            }
        }

        handler.StartWorking("ScreenTestComplete", displayBands: true);
        // The wait outlasts the one-second animations above, so the parts are home before the
        // change of state is announced.
        Run(new BlockAnimation(3.5f, () =>
        {
            handler.StopWorking();
            RaiseStateChanged();
        }));
    }

    private void PlayClick() => Play($"Click{Dice.Range(1, 6)}");
}
