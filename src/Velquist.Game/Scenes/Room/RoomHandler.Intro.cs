using Velquist.Game.Scenes.Room.Props;

namespace Velquist.Game.Scenes.Room;

// The opening: two quakes drop the skull across the broken cable, and the power reaches the android.
public sealed partial class RoomHandler
{
    private const string INTRO_TAG = "RoomIntro";
    private const string INVITATION_TAG = "invitation";
    private const float QUAKE_INTERVAL = 25;
    private const float IRIS_WAKING_TIME = 1;

    /// <summary>Long enough for the first quake to die down.</summary>
    private const float INVITATION_DELAY = 4;

    public required VirtualCamera startingCamera;
    public required VirtualCamera skeletonCamera;
    public required VirtualCamera followLightCamera;
    public required VirtualCamera androidSittingCamera;
    public required Node[] powerOnAndroidTransforms;

    /// <summary>Dead glass until the power comes; tinted so by the layout.</summary>
    public PictureRenderer[] androidIrises = [];
    public required MusicManager themeIntro;
    public required ImpulseSource beaconSignal;
    public required Skeleton skeleton;
    public required PowerCable powerCable;
    public required CeilingLamp[] ceilingLamps;

    /// <summary>These two ask for the first tap. The ring shows even to a player who has switched the hand off.</summary>
    public required CursorHintDrag startCursorHint;
    public required PictureRenderer startPulse;

    /// <summary>Switched on when the game has been finished, and then runs by itself.</summary>
    public Node? credits;

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        TryStartIntroAnimation();
        return false;
    }

    public override bool OnGamepadSelectUp() => TryStartIntroAnimation();

    /// <summary>The power has crossed the break for the first time.</summary>
    public void ContinueIntroAnimation()
    {
        Play("CircuitComplete");
        RunWorking(INTRO_TAG, new SequenceAnimation(
            new BlockAnimation(5.5f, () => followLightCamera.SwitchTo(androidSittingCamera)),
            new BlockAnimation(1.5f, () =>
            {
                android.side.TurnTransforms(true, powerOnAndroidTransforms);
                androidCablePanel.PowerUp();
                Array.ForEach(androidIrises, iris => Run(new SVGTintAnimation(iris, IRIS_WAKING_TIME, Color.White)));
            }),
            new BlockAnimation(5.5f, () =>
            {
                StopWorking();
                androidSittingCamera.Node.Active = false;
                StartConsolePowerButton();
            })));
    }

    private void InitIntro()
    {
        themeIntro.Play();
        powerCable.Init();
        // Under the credits the lab comes up out of the ending's white, through which the bands would show grey.
        var finished = PlayerData.SharedInstance.finishedGame;
        RunWorking("Start", new BlockAnimation(1.5f, () => Quake(skeleton.firstQuakeTransforms)), displayBands: !finished);
        if (!finished)
        {
            Run(new BlockAnimation(INVITATION_DELAY, InviteFirstTap) { tag = INVITATION_TAG });
        }
    }

    private void InviteFirstTap()
    {
        startCursorHint.Show();
        Run(new SequenceAnimation(repeat: true, FadePulse(1.2f, 0.9f), FadePulse(1.2f, 0.15f)) { tag = INVITATION_TAG });
    }

    private void EndInvitation()
    {
        StopAnimationsByTag(INVITATION_TAG);
        startCursorHint.Hide();
        Run(FadePulse(0.3f, 0));
    }

    private SVGFadeToAnimation FadePulse(float duration, float alpha) => new(startPulse, duration, alpha);

    private bool TryStartIntroAnimation()
    {
        // Under the credits the skull closes no circuit, so an intro would never end.
        if (state != State.Starting || PlayerData.SharedInstance.finishedGame)
        {
            return false;
        }

        StartIntroAnimation();
        return true;
    }

    /// <summary>The scene stays busy until <see cref="ContinueIntroAnimation"/> has played.</summary>
    private void StartIntroAnimation()
    {
        state = State.Intro;
        EndInvitation();
        StartWorking(INTRO_TAG, displayBands: true);
        Run(new SequenceAnimation(
            new BlockAnimation(1.5f, () => startingCamera.SwitchTo(skeletonCamera)),
            new BlockAnimation(3, () => Quake(skeleton.secondQuakeTransforms)),
            new BlockAnimation(0.5f, () => skeleton.Fall(skeleton.backTransforms[3])),
            new BlockAnimation(2.5f, () => skeletonCamera.SwitchTo(followLightCamera))));
    }

    private void RestoreIntroState()
    {
        android.side.TurnTransforms(true, powerOnAndroidTransforms);
        Array.ForEach(androidIrises, static iris => iris.Tint = Color.White);
        if (state < State.AndroidWalking)
        {
            androidCablePanel.PowerUp();
        }

        skeleton.RestoreStateFallen();
        powerCable.RestoreStateComplete();
    }

    private void StartBeaconQuakeAnimation() =>
        Run(new SequenceAnimation(repeat: true, new BlockAnimation(QUAKE_INTERVAL, () => Quake())));

    private void Quake(params Node[] fallingBones)
    {
        if (state <= State.Brain)
        {
            androidCablePanel.OnQuake();
        }

        Array.ForEach(ceilingLamps, static lamp => lamp.Swing());
        beaconSignal.Fire();
        beaconSignal.Node.Require<ParticleEmitter>().Play();
        Play("Quake");
        Haptics.Play(HapticType.LightImpact);
        skeleton.Fall(fallingBones);
    }
}
