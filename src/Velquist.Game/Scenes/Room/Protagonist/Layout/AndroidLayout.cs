using Velquist.Game.Scenes.Room.Protagonist.Clips;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Game.Toolkit.Text.Layout;

namespace Velquist.Game.Scenes.Room.Protagonist.Layout;

/// <summary>
/// Builds the android for any scene. At scale 1 its feet are 672 below its origin and its crown 240 above,
/// and it draws at the orders 70 to 105, counted from the one given.
/// </summary>
public static class AndroidLayout
{
    public static readonly Template<AndroidSide> SIDE = new(parent => BuildSide(parent));

    public static readonly Template<Node> FOOTPRINT = new(parent =>
    {
        var footprint = parent.AddArt("AndroidFootprint");
        footprint.Active = false;
        return footprint;
    });

    /// <summary>The name of each light path on the side view.</summary>
    public const string CURRENT = "Current";

    private const float DIMMEST = 0.7f;
    private const float BRIGHTEST = 1.5f;
    private const float RESTING_TOOTH = 0.25f;
    private const float CURRENT_RADIUS = 17;
    private const float CURRENT_FADE_IN_MULTIPLIER = 5;

    // The box reaches well below the feet, so that a tap on the ground under them starts no walk.
    private const float BOX_CENTER_Y = -290;
    private static readonly Vector2 BOX_SIZE = new(170, 1080);

    /// <summary>
    /// The limbs, whose lights are drawn just above all their pieces. The lights lie within the pieces, so the picture is the
    /// same; and the pieces share one draw call and the lights another, where lights between them broke the run at each joint.
    /// </summary>
    private static readonly string[] LIMBS = ["LeftShoulder", "LeftLeg", "RightLeg", "RightShoulder"];

    /// <summary>The back, whose lights go just above the backpack in the same way: the chest in front still covers them.</summary>
    private static readonly string[] BACK = ["Spine", "SpineCircuit", "NeckCircuit", "Backpack", "BackpackCircuit"];

    /// <summary>The parts along whose grooves a light runs. Their speeds differ, so that they never fall into step.</summary>
    private static readonly (string Part, float Speed)[] CURRENTS =
        [("Spine", 1.3f), ("BrainLid", 0.9f), ("RightLowerArm", 0.7f), ("RightLeg", 0.8f), ("RightLowerLeg", 0.65f)];

    /// <summary>The whole android, in profile, with its feet straight below its origin whichever way it faces.</summary>
    /// <param name="lit">Whether its circuits are on from the start.</param>
    public static Android Build(Node parent, bool withBack = true, bool withFront = true, int order = 0, bool lit = true)
    {
        var node = parent.Add(nameof(Android));
        var side = BuildSide(node, order, lit);
        side.Node.LocalPosition = new(-AndroidSide.STANDING_SHADOW_POSITION.X, 0);
        var offStage = new Vector2(Android.OUTSIDE_SCREEN_POS_X, 0);
        return node.Attach(new Android
        {
            side = side,
            activeView = side,
            back = withBack ? BuildBack(node, offStage, order) : null,
            front = withFront ? BuildFront(node, offStage, order) : null,
        });
    }

    public static AndroidSide BuildSide(Node parent, int order = 0, bool lit = true)
    {
        var rig = AddRig(parent, nameof(AndroidSide), default, order, lit, AndroidSide.STANDING_SHADOW_POSITION.X);
        var hip = rig.Descendant("Hip");
        hip["Light"].AsLight();
        hip.Attach(new CircuitTexture { minIntensity = DIMMEST, maxIntensity = BRIGHTEST, on = lit, fxDisabled = true });
        foreach (var (part, speed) in CURRENTS)
        {
            AddCurrent(rig, rig.Descendant(part), speed, lit);
        }

        Array.ForEach(LIMBS, limb => DrawLightsAbove(rig.Descendant(limb).AllBelow<PictureRenderer>()));
        var torso = rig.Descendant("Torso");
        DrawLightsAbove(BACK.SelectMany(part => torso[part].AllBelow<PictureRenderer>()));
        var gait = new Gait();
        return rig.Attach(new AndroidSide(rig)
        {
            gait = gait,
            animator = rig.Attach(new Animator(rig, SideClips.For(gait))),
            shadow = rig["Shadow"],
            teeth = [.. rig.Descendant("Teeth").Children.Select(tooth => tooth.AsLight(intensity: lit ? RESTING_TOOTH : 0))],
        });
    }

    public static AndroidBack BuildBack(Node parent, Vector2 at, int order = 0)
    {
        var rig = AddRig(parent, nameof(AndroidBack), at, order, lit: true, feetX: 0);
        return rig.Attach(new AndroidBack(rig) { gait = new(), animator = AddFacingAnimator(rig), shadow = rig["Shadow"] });
    }

    public static AndroidFront BuildFront(Node parent, Vector2 at, int order = 0)
    {
        var rig = AddRig(parent, nameof(AndroidFront), at, order, lit: true, feetX: 0);
        return rig.Attach(new AndroidFront(rig) { gait = new(), animator = AddFacingAnimator(rig), shadow = rig["Shadow"] });
    }

    /// <summary>The android's voice and subtitles. It finds the android by itself.</summary>
    public static AndroidTextConsole AddAndroidVoice(this SceneKit kit) =>
        kit.AddSubtitles(Speaker.Android, nameof(AndroidTextConsole), parts => new AndroidTextConsole { parts = parts });

    private static Node AddRig(Node parent, string art, Vector2 at, int order, bool lit, float feetX)
    {
        var rig = parent.AddArt(art, at: at, order: order);
        rig.Attach(new BoxCollider { Size = BOX_SIZE, Offset = new(feetX, BOX_CENTER_Y), IsTrigger = true });
        foreach (var part in rig.SelfAndDescendants().Where(IsCircuit).ToArray())
        {
            part.AsCircuit(min: DIMMEST, max: BRIGHTEST, on: lit, silent: true);
        }

        return rig;
    }

    /// <summary>It has no trail, which would be left hanging in the air behind a walking android.</summary>
    private static void AddCurrent(Node rig, Node part, float speed, bool lit)
    {
        var groove = Artwork.Load(nameof(AndroidSide)).Guide(part.Name + CURRENT);
        var spark = part.AddGlow(CURRENT_RADIUS, LightLayout.POWER, lit ? BRIGHTEST : 0, part.Art().SortingOrder, name: "Spark");
        part.AddPath(groove.Select(point => part.ToLocal(rig.ToWorld(point))), CURRENT).Attach(new LightFollowPath
        {
            followTransform = spark.Node,
            followSpeed = speed,
            intensity = BRIGHTEST,
            intensityFadeInDurationMultiplier = CURRENT_FADE_IN_MULTIPLIER,
            state = lit ? FollowPath.State.Normal : FollowPath.State.Off,
        });
    }

    /// <summary>Puts the lights among these pictures one order above the highest of the others.</summary>
    private static void DrawLightsAbove(IEnumerable<PictureRenderer> parts)
    {
        var (lights, pieces) = (parts.Where(IsLight).ToArray(), parts.Where(part => !IsLight(part)));
        var above = pieces.Max(piece => piece.SortingOrder) + 1;
        Array.ForEach(lights, light => light.SortingOrder = above);

        static bool IsLight(PictureRenderer part) => part.Blend == Blend.Additive;
    }

    private static bool IsCircuit(Node part) =>
        part.Name.EndsWith("Circuit", StringComparison.Ordinal) || part.Name == "EyeFlashlight";

    private static Animator AddFacingAnimator(Node rig) => rig.Attach(new Animator(rig, FacingClips.Build()));
}
