using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Frontend.End;

// The android falls into the palm, is set down, and climbs to the door.
public sealed partial class EndHandler
{
    public const float FALL_DURATION = 7.5f;
    public static readonly Vector2 FALL = new(0, -3000);
    public static readonly Vector2 DOOR_DESCENT = new(0, -800);

    /// <summary>The light through the door, into which the film fades.</summary>
    public static readonly Color DAYLIGHT = Color.Hex("#fffaf0");

    private const float WITHDRAW_DURATION = 6.5f;
    private const float DOOR_DURATION = 15;
    private const float DAYBREAK_DURATION = 11;
    private static readonly Color IN_THE_MORNING = Color.Hex("#ffe6cc");
    private static readonly Vector2 HAND_RISE = new(800, 1000);

    private GenericAnimation[] Fall() =>
    [
        new BlockAnimation(3.5f, () =>
        {
            state = State.TransformationEnded;
            SwitchTo(threeDeePalmCamera, blendTime: 4.5f);
        }),
        new BlockAnimation(0.5f, Catch),
        new TranslateByAnimation(android3D.Node, FALL_DURATION, FALL, EasingCurve.EaseInSine),
        Sound(0, "AndroidLanding", HapticType.HeavyImpact),
        new BlockAnimation(3.5f, SetDown),
    ];

    private void Catch()
    {
        hand.Node.Position3 = new(-5163, -3093, 65);
        hand.Node.LocalEulerAngles = new(0, -90, -180);
        hand.Node.LocalScale3 = new(550);
        hand.CatchAndroid();
        mainCamera.Mask = mainCamera.Mask.With(Hand.LAYER);

        // The stopped universe's last sparks lie over whatever the main camera shows, at one place in every shot:
        // over the palm from now on, and later over the masonry.
        connectorCableCamera.Node.Active = false;
        androidTransformationFX.Stop();
        Run(new TranslateByAnimation(hand.Node, FALL_DURATION, HAND_RISE));
        Run(new RotateSlerpToAnimation(hand.Node, FALL_DURATION, Angles.FromEuler(new(18, -90, -180))));
        Run(new BlockAnimation(5.5f, () => SwitchTo(threeDeePalmCamera, blendTime: 6.5f)));
        Run(new BlockAnimation(6.8f, GetUp));
        Run(new TranslateByAnimation(androidTransformationFX.Node, 3, FALL));
    }

    private void GetUp()
    {
        Run(new BlockAnimation(1.5f, () => outsideVoiceTextConsole.Write(["End.OutsideVoice.5"])));
        android3D.GetUp();
        Run(new SequenceAnimation(
            Sound(2.6f, "ServoMotor1", HapticType.MediumImpact),
            Sound(1.2f, "ServoMotor2", HapticType.MediumImpact),
            Sound(0.5f, "ServoMotor1", HapticType.MediumImpact)));
    }

    private void SetDown()
    {
        android3DTextConsole.Write(["End.Android.2"], onFinished: new BlockAnimation(1.5f, Answer));
        hand.TouchAndroid();
        Run(new TranslateByAnimation(hand.Node, WITHDRAW_DURATION, -HAND_RISE, EasingCurve.EaseOutSine));
        Run(new RotateSlerpToAnimation(hand.Node, WITHDRAW_DURATION, Angles.FromEuler(new(-30, -90, -180))));

        // A cut from the palm to the bridge: the hand goes with it, or its fingers would show through the arches.
        foreach (var piece in hand.Node.AllBelow<PictureRenderer>())
        {
            piece.Alpha = 0;
        }

        SwitchTo(threeDeeAndroidWalkingCamera);
        scenery.LayStairs();
    }

    private void Answer() => outsideVoiceTextConsole.Write(["End.OutsideVoice.6"], onFinished: new BlockAnimation(2.5f, Decide));

    private void Decide() => android3DTextConsole.Write(["End.Android.3"], onFinished: new BlockAnimation(1.5f, () =>
    {
        fxHeartRate.Fade(true, 18);
        Run(new SequenceAnimation(new BlockAnimation(1.5f, Climb), new BlockAnimation(12, FadeToWhite)));
    }));

    private void Climb()
    {
        outsideVoiceTextConsole.Write(["End.OutsideVoice.7"]);
        SwitchTo(threeDeeAndroidClimbingStairsCamera);
        android3D.ClimbStairs();
        topDoor.Active = true;
        Run(new LightTextureIntensityAnimation(topDoor["Light"].Require<LightTexture>(), 12, 0.4f));
        Run(new SVGFadeToAnimation(topDoor.Art(), DOOR_DURATION, 0.5f));
        Run(new ScaleAnimation(topDoor, DOOR_DURATION, 0.48f));
        Run(new TranslateByAnimation(topDoor, DOOR_DURATION, DOOR_DESCENT));
        foreach (var child in topDoor.Children)
        {
            child.Get<ParticleEmitter>()?.Play();
        }

        fxWind?.Fade(true, 14);
        scenery.BreakDay();

        // The door's light falls on the android as it falls on the stairs.
        foreach (var piece in android3D.Node.AllBelow<PictureRenderer>())
        {
            Run(new SVGTintAnimation(piece, DAYBREAK_DURATION, IN_THE_MORNING));
        }

        // The bands draw back from the morning, or they would stay dark bars while the picture turns white.
        StartWorking("Daybreak", displayBands: false);
        kit.Node.Require<CutSceneButtons>().keepQuiet = true;
    }

    private void FadeToWhite()
    {
        sceneTransition.SetColor(DAYLIGHT.WithAlpha(0));
        sceneTransition.fadeDuration = 3;
        fxWind?.Fade(false, 2.5f);
        sceneTransition.Exit(new BlockAnimation(FinishGame));
    }

    private void FinishGame()
    {
        Haptics.Play(HapticType.HeavyImpact);
        OnSceneExit();
        PlayerData.SharedInstance.Reset();

        // Never save this: while it is set the laboratory cannot be played, so it would block every later game.
        PlayerData.SharedInstance.finishedGame = true;
        Scene.Load(nameof(GameScene.Room));
    }
}
