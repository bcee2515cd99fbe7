using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.VaultDoor;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room;

// The vault door, and the climb into the daylight.
public sealed partial class RoomHandler
{
    /// <summary>The name of the comment object that leads to the door's puzzle.</summary>
    public const string VAULT_DOOR = nameof(VaultDoorPanel);

    /// <summary>The height of the android's origin when it stands on the floor.</summary>
    public const float STANDING_POSITION_Y = 245;

    /// <summary>The last walk, into the doorway, bears this far to the right.</summary>
    public const float DOORWAY_OFFSET_X = 50;

    private const float DOORWAY_Y = -500;
    /// <summary>Where the android stands before the door: an arm's length from its rim.</summary>
    public const float VAULT_DOOR_POSITION_X = 3760;
    private const float DOOR_BLEND_TIME = 1.5f;
    private const float STAIRS_REVEAL_TIME = 4;
    private const float STEP_TIME = 0.4f;
    private const float STEP_HEIGHT = 94.6f;
    private const int STEP_PAIRS = 13;
    private const float EXIT_FADE_TIME = 3;

    /// <summary>The swollen sun of the valley, through whose light the laboratory is left.</summary>
    public static readonly Color DAYLIGHT = Color.Hex("#ffc078");

    public required VaultDoorPanel vaultDoorPanel;
    public required VirtualCamera exitVaultCamera;
    public required Node stairs;
    public required Node[] fadeOnExitLabTransforms;
    public required MusicManager themeLabExit;

    /// <summary>The rings are in place, and the door is about to open.</summary>
    public void OnVaultDoorOpen()
    {
        returnButton.Toggle(false);
        Play("Crescendo");
        Run(new BlockAnimation(2.5f, themeLabExit.Play));
        stairs.Active = true;
    }

    private void StartVaultDoor()
    {
        returnButton.Toggle(true);
        if (RestoringState)
        {
            androidWalkingCamera.BringToFront();
        }

        android.Face(right: true);
        StartWorking(nameof(StartVaultDoor), displayBands: false);
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                androidTextConsole.Write(["Room.VaultDoor"]);
                SetCamerasBlendTime(DOOR_BLEND_TIME);
                androidWalkingCamera.SwitchTo(vaultDoorPanel.camera);
            }),
            new BlockAnimation(DOOR_BLEND_TIME, () =>
            {
                StopWorking();
                RestoreCamerasBlendTime();
                Enter(State.VaultDoor);
                SetCurrentPanel(vaultDoorPanel);
            })));
    }

    private bool ReturnFromVaultDoor()
    {
        // A ring that has yet to settle may open the door, and nobody would be there to go through it.
        if (vaultDoorPanel.IsSettling)
        {
            return true;
        }

        SetCamerasBlendTime(DOOR_BLEND_TIME);
        vaultDoorPanel.camera.SwitchTo(androidWalkingCamera);
        ExitVault(new BlockAnimation(() =>
        {
            RestoreCamerasBlendTime();
            returnButton.Toggle(false);
            Enter(State.AndroidWalking);
            SetCurrentPanel(androidWalkingPanel);
        }));
        return true;
    }

    private void ExitVault(BlockAnimation onExitEnded)
    {
        if (state == State.VaultDoor)
        {
            StartWorking(nameof(ExitVault), displayBands: false);
            Run(new SequenceAnimation(new BlockAnimation(DOOR_BLEND_TIME, StopWorking), onExitEnded));
        }
    }

    private void ExitRoom() => ExitVault(new BlockAnimation(() =>
    {
        state = State.ClimbingStairs;
        android.WalkTo([new(android.back!.Node.Position.X, android.WalkPosition.Y)], new BlockAnimation(StepThroughDoor));
    }));

    /// <summary>The back view has been waiting at the foot of the stairs, apart from the android.</summary>
    private void StepThroughDoor()
    {
        var back = android.back!;
        android.Node.Position = new(back.Node.Position.X, STANDING_POSITION_Y);
        android.side.Node.Active = false;
        back.Node.SetParent(android.Node);
        back.Node.Active = true;
        android.activeView = back;

        var wind = GlobalTemplates.FXWind.Instantiate();
        wind.ResetOriginalVolume(0);
        wind.Fade(fadeIn: true, 14);
        vaultDoorPanel.Node.Require<CircuitTexture>().Turn(false, STAIRS_REVEAL_TIME);
        Run(new SVGFadeToAnimation(stairs.Art(), STAIRS_REVEAL_TIME, 1));
        Run(new SequenceAnimation(
            new ScaleAnimation(stairs, STAIRS_REVEAL_TIME, 1.548f, 1.032f, 1),
            new BlockAnimation(back.Idle),
            new BlockAnimation(0.25f, () =>
            {
                back.animator.Enabled = false;
                var leave = new BlockAnimation(1.5f, () => ChangeToScene(nameof(GameScene.Beacon)));
                back.ClimbSteps(STEP_TIME, STEP_HEIGHT, STEP_PAIRS, leave);
            })));
        Run(new BlockAnimation(0.4f, () => Array.ForEach(fadeOnExitLabTransforms, FadeOutTransform)));
        Run(new SVGFadeToAnimation(back.shadow.Art(), 1, 0));
        LightAgainstTheSun(back);

        SetCamerasBlendTime(19);
        var liveX = (ActiveVirtualCamera ?? exitVaultCamera).Node.Position.X;
        exitVaultCamera.Node.Position = exitVaultCamera.Node.Position with { X = liveX };
        exitVaultCamera.TakeOver();
        android.WalkTo([new(android.Node.Position.X + DOORWAY_OFFSET_X, DOORWAY_Y)]);
    }

    /// <summary>The bands close in as the daylight floods the doorway, and the valley opens between them.</summary>
    private void ChangeToScene(string sceneName)
    {
        StartWorking(nameof(ChangeToScene), displayBands: true);
        sceneTransition.SetLight(DAYLIGHT);
        sceneTransition.fadeDuration = EXIT_FADE_TIME;
        sceneTransition.Exit(new BlockAnimation(() =>
        {
            OnSceneExit();
            Scene.Load(sceneName);
        }));
    }
}
