using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>The android as the crash leaves it: on its back, with its head a little way off.</summary>
internal sealed class WreckedAndroidLayout
{
    // The scripted walks here are long, so it strides out.
    private const float STEP_DISTANCE = 260;
    private const float LOOSE_HEAD_ANGLE = 22;
    private const float CEREBELLUM_RADIUS = 31;
    private const int CEREBELLUM_ORDER = 94;
    private const string TRACES = "Traces";
    private const int SHADOW_ORDER = -7800;

    // Behind the android and every alien, and in front of all the ground it walks on, the temple's floor included.
    private const int BACKLIGHT_ORDER = -1010;
    private const int GROUND_SHADOW_ORDER = -1000;

    /// <summary>Tall enough to hold the standing android, from the hips, which lie at its middle.</summary>
    private const float BACKLIGHT_RADIUS = 560;
    private const float BACKLIGHT_INTENSITY = 2.4f;
    private static readonly Vector2 BACKLIGHT_ABOVE_HIPS = new(0, 40);
    private static readonly Vector2 BACKLIGHT_SHAPE = new(0.38f, 1);
    private static readonly Color BACKLIGHT = Color.Hex("#ffc0788c");

    // It shows in the views of the valley and the headland, and has gone before the close-ups.
    private static readonly (float From, float Full) BACKLIT_VIEWS = (950, 1350);

    private static readonly Vector2 LOOSE_HEAD = new(-38080, 21225);

    public WreckedAndroidLayout(Node root, Camera camera)
    {
        Android = AndroidLayout.Build(root, withBack: false, withFront: false);
        var side = Android.side;
        side.stepDistance = STEP_DISTANCE;
        side.StrikePose(AndroidView.AnimationState.GettingUp);
        side.animator.Enabled = false;
        Android.Node.Position += Planet.FALLEN_NECK - side.head.Position;
        side.head.Position = LOOSE_HEAD;
        side.head.Angle = LOOSE_HEAD_ANGLE;
        HeadShadow = root.Add("HeadShadow", LOOSE_HEAD + new Vector2(0, -14));
        HeadShadow.Show(Artwork.Load("HeadShadow").Picture(), SHADOW_ORDER);
        AddGroundShadow(side);
        AddBacklight(side, camera);

        // The crash has torn the lid off.
        side.head["CerebellumLid"].Active = false;
        var mount = side.head["CerebellumMount"].LocalPosition;
        Cerebellum = CerebellumLayout.Build(side.head, mount, CEREBELLUM_RADIUS, CEREBELLUM_ORDER);

        // Each piece's lit traces lie within the piece, so all of them can follow all the pieces, in the torn lid's place:
        // two draw calls for the wheel's six pieces and traces rather than one for each.
        foreach (var traces in Cerebellum.Node.AllBelow<PictureRenderer>().Where(part => part.Node.Name == TRACES))
        {
            traces.SortingOrder = CEREBELLUM_ORDER + 1;
        }

        // Its eye is redrawn in white, so that it can be turned red.
        var eye = Artwork.Load("EyeLight");
        Iris = side.head.Art("EyePanel/Cover/Iris");
        (Iris.Picture, Iris.Color) = (eye.Picture("Iris"), Planet.POWER);
        EyeFlashlight = side.head.Descendant("EyeFlashlight").Require<CircuitTexture>();
        EyeFlashlight.Node.Art().Picture = eye.Picture();
        (EyeFlashlight.minIntensity, EyeFlashlight.maxIntensity) = (1.8f, 3);
        EyeFlashlight.SetLightColor(Planet.POWER.WithAlpha(0.6f));
    }

    public Android Android { get; }

    public Cerebellum Cerebellum { get; }

    public Node HeadShadow { get; }

    public PictureRenderer Iris { get; }

    public CircuitTexture EyeFlashlight { get; }

    /// <summary>A wider, softer shadow round the contact shadow, which the clips move and stretch with it.</summary>
    private static void AddGroundShadow(AndroidSide side)
    {
        var shadow = side.shadow.AddArt("AndroidGroundShadow", order: GROUND_SHADOW_ORDER);
        shadow.LocalScale = Vector2.One / side.shadow.LocalScale;
    }

    private static void AddBacklight(AndroidSide side, Camera camera)
    {
        var glow = side.hip.Add("Backlight", BACKLIGHT_ABOVE_HIPS).ShowGlow(BACKLIGHT_RADIUS, BACKLIGHT, BACKLIGHT_ORDER);
        glow.Node.LocalScale = BACKLIGHT_SHAPE;
        side.hip.Attach(new Backlight { camera = camera, glow = glow, intensity = BACKLIGHT_INTENSITY, sizes = BACKLIT_VIEWS });
    }
}
