using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Layout;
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
    private const int SHADOW_ORDER = -7800;

    private static readonly Vector2 LOOSE_HEAD = new(-38080, 21225);

    public WreckedAndroidLayout(Node root)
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

        // The crash has torn the lid off.
        side.head["CerebellumLid"].Active = false;
        var mount = side.head["CerebellumMount"].LocalPosition;
        Cerebellum = CerebellumLayout.Build(side.head, mount, CEREBELLUM_RADIUS, CEREBELLUM_ORDER);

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
}
