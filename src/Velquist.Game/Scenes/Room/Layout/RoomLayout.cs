using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Credits.Layout;
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Puzzles.Eye;
using Velquist.Game.Puzzles.Eye.Layout;
using Velquist.Game.Puzzles.Heart.Layout;
using Velquist.Game.Scenes.Room.Cables.Layout;
using Velquist.Game.Scenes.Room.Props.Layout;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Scenes.Room.Terminal.Layout;
using Velquist.Game.Scenes.Room.VaultDoor.Layout;

namespace Velquist.Game.Scenes.Room.Layout;

/// <summary>Builds the laboratory. Where things stand is marked in Laboratory.svg, whose units are the world's.</summary>
public static class RoomLayout
{
    private const float ANDROID_SCALE = 1.4f;
    private const float UNITS_PER_METRE = 200;

    // Over the steps and under the android's feet.
    private const int CLIMB_SHADOW_ORDER = 71;

    // The head of the stairs, in the stairs' own units.
    private const float DOORWAY_HEIGHT = 2300;
    private const float HAZE_RADIUS = 900;

    // Over the lamps' light, which it has its own of, and under the cables.
    private const int BACKDROP_ORDER = Orders.CABLES - 1;

    // In front of the android, which catches the light behind it.
    private const int DUST_ORDER = 120;

    private static readonly Color DEAD_GLASS = new(0.3f, 0.33f, 0.36f);

    public static void Build(Node root)
    {
        PhysicsWorld.UnitsPerMetre = UNITS_PER_METRE;
        var kit = SceneKitLayout.Build(root);

        var lab = root.AddArt("Laboratory");
        var android = AddAndroid(root, lab);
        var side = android.side;
        var console = TerminalLayout.Build(lab, lab["Console"].Position);
        var skeleton = SkeletonLayout.Build(lab, lab["Skeleton"].Position);
        var powerCable = PowerCableLayout.Build(lab, skeleton);
        var walking = LabWalkLayout.Build(root, kit, lab, android);
        var powerOn = PowerOnParts(side);
        var invitation = powerCable.lightTexture.Node.Position;
        var site = new RepairSite(kit, side);
        PropsLayout.AddMainframe(lab, lab["Mainframe"].Position);
        PropsLayout.AddDust(lab);

        var room = kit.Node.Attach(new RoomHandler
        {
            kit = kit,
            android = android,
            androidTextConsole = kit.AddAndroidVoice(),
            themeIntro = root.AddMusic("ThemeLab", loop: false),
            themeLabExit = root.AddMusic("ThemeLabExit", loop: false, keep: true),

            startingCamera = root.AddCamera("StartingCamera", size: 1180, at: new(1500, 250)),
            skeletonCamera = root.AddCamera("SkeletonCamera", size: 600, at: new(2420, -170)),
            followLightCamera = AddFollowLightCamera(root, powerCable.backFollowPath.followTransform),
            androidSittingCamera = root.AddCamera("AndroidSittingCamera", size: 420, at: new(960, 100)),
            releasingCablesCamera = root.AddCamera("ReleasingCablesCamera", size: 350, at: new(1030, 190)),
            androidWalkingCamera = walking.targetCamera!,
            exitVaultCamera = root.AddCamera("ExitVaultCamera", size: 1600, at: new(0, 2800)),

            skeleton = skeleton,
            powerCable = powerCable,
            ceilingLamps = [.. lab["Lamps"].Children.ToArray().Select(hook => PropsLayout.AddLamp(lab, hook.Position))],
            beaconSignal = PropsLayout.AddQuake(lab),
            startCursorHint = lab.AddCursorHint([invitation]),
            startPulse = lab.AddPulseRing(radius: 170, invitation).Art(),
            powerOnAndroidTransforms = powerOn,
            repairCompletedTransforms = [.. side.Node.SelfAndDescendants().Where(IsBodyLight).Except(powerOn)],

            consolePanel = console,
            consolePowerButtonPanel = TerminalLayout.BuildPowerButton(console),
            eyePanel = EyeLayout.Build(site),
            heartPanel = HeartLayout.Build(site),
            brainPanel = BrainLayout.Build(site),
            androidCablePanel = CablesLayout.Build(lab, android),
            androidWalkingPanel = walking,
            vaultDoorPanel = VaultDoorLayout.Build(lab, lab["VaultDoor"].Position),
            stairs = AddStairs(root, lab["Stairs"].Position),
            fadeOnExitLabTransforms = [lab],
            credits = CreditsLayout.Build(root, kit),
        });
        room.androidIrises = DeadIrises(room.eyePanel);
        AddHeadBackdrop(room.eyePanel, room.brainPanel, lab);
    }

    /// <summary>Seated and dark. Its back view waits apart from it, at the foot of the stairs.</summary>
    private static Android AddAndroid(Node root, Node lab)
    {
        var android = AndroidLayout.Build(root, withBack: false, withFront: false, lit: false);
        var floor = lab["Chair"].Position;
        android.ScaleTo(ANDROID_SCALE);
        android.Node.Position = floor with { Y = RoomHandler.STANDING_POSITION_Y };
        android.side.Node.Position += floor - android.WalkPosition;
        android.side.StrikePose(AndroidView.AnimationState.WakingUp);
        android.side.animator.Enabled = false;

        var doorway = lab["Stairs"].Position.X - RoomHandler.DOORWAY_OFFSET_X;
        android.back = AndroidLayout.BuildBack(root, new(doorway, android.side.Node.Position.Y));
        android.back.Node.LocalScale = new(ANDROID_SCALE);
        android.back.Node.Active = false;
        var feet = android.back.shadow.LocalPosition;
        var climbShadow = android.back.Node.AddArt(RoomHandler.CLIMB_SHADOW, at: feet, order: CLIMB_SHADOW_ORDER);
        climbShadow.Attach(new FootShadow { view = android.back });
        climbShadow.Active = false;
        return android;
    }

    /// <summary>What lights up when the power first arrives, from the socket in its back upwards.</summary>
    private static Node[] PowerOnParts(AndroidSide side) =>
    [
        side.torso["BackpackCircuit"], side.hip, side.torso["SpineCircuit"], side.torso["Spine"][AndroidLayout.CURRENT],
        side.torso["NeckCircuit"], side.head["Circuit"],
    ];

    /// <summary>The iris that shows through the closed eye, which the eye's repair later takes over.</summary>
    private static PictureRenderer[] DeadIrises(EyePanel eye)
    {
        PictureRenderer[] irises = [eye.coverIrisTransform.Art()];
        Array.ForEach(irises, static iris => iris.Tint = DEAD_GLASS);
        return irises;
    }

    /// <summary>
    /// So close to the head, the far hall would be a few flat shapes: the glass of the chair's cage and the hall beyond it
    /// take its place while the eye or the brain fills the view.
    /// </summary>
    private static void AddHeadBackdrop(EyePanel eye, BrainPanel brain, Node lab)
    {
        var backdrop = eye.Node.AddArt("HeadBackdrop", order: BACKDROP_ORDER).Art();
        backdrop.Alpha = 0;
        backdrop.Node.Attach(new CloseUpShade
        {
            shade = backdrop,
            cameras = [eye.camera, eye.completeCamera, .. brain.Node.AllBelow<VirtualCamera>()],
        });
        backdrop.Node.Attach(new HiddenUnderBackdrop
        {
            backdrop = backdrop,
            hidden =
            [
                .. lab.AllBelow<Renderer>()
                    .Where(renderer => renderer is ParticleEmitter or TrailRenderer && renderer.SortingOrder < BACKDROP_ORDER),
            ],
        });
    }

    private static bool IsBodyLight(Node part) => part.Name is "Circuit" or AndroidLayout.CURRENT;

    private static VirtualCamera AddFollowLightCamera(Node root, Node light)
    {
        var camera = root.AddCamera("FollowLightCamera", size: 430);
        (camera.Follow, camera.FollowOffset, camera.Damping) = (light, new(0, 130), new(1.4f));
        return camera;
    }

    /// <summary>Dim and distant through the doorway at first; they grow as the android steps in.</summary>
    private static Node AddStairs(Node root, Vector2 foot)
    {
        var stairs = root.AddArt("Stairs", at: foot, order: Orders.STAIRS);
        stairs.LocalScale = new(0.8f, 0.54f);
        stairs.Art().Alpha = 0.8f;
        stairs.Active = false;
        AddDoorwayAir(stairs);
        return stairs;
    }

    /// <summary>Sunlit haze at the head of the stairs, and dust drifting in it before and behind the android.</summary>
    private static void AddDoorwayAir(Node stairs)
    {
        var doorway = new Vector2(0, DOORWAY_HEIGHT);
        stairs.Add("Haze", doorway).ShowGlow(HAZE_RADIUS, Color.Hex("#ffc07870"), Orders.STAIRS + 1);
        stairs.Add("Dust", doorway).Attach(new ParticleEmitter
        {
            Prewarm = true,
            IgnoresScale = true,
            Shape = EmitterShape.Box,
            BoxSize = new(900, 1500),
            Direction = 60,
            Spread = 120,
            Rate = 30,
            Lifetime = (5, 8),
            StartSpeed = (6, 26),
            StartSize = (9, 22),
            StartColor = Color.Hex("#ffd6a0b0"),
            Drift = new(8, 3),
            FadeIn = 1,
            FadeOut = 1.5f,
            Twinkle = 0.4f,
            Look = ParticleLook.Dot,
            SortingOrder = DUST_ORDER,
        });
    }
}
