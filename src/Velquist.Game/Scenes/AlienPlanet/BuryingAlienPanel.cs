using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.AlienPlanet;

/// <summary>The bridge to the tomb. Touching the tomb lays the alien in it.</summary>
public sealed class BuryingAlienPanel : AndroidWalkingPanel
{
    public const string TOMB = "Tomb";

    /// <summary>How much lower than the kneeling pose's the head hangs while it keeps watch by the tomb.</summary>
    private const float MOURNING_BOW = -16;

    /// <summary>The husk sits upright in the flower's cup, leaning a little towards the android.</summary>
    private const float RESTING_TILT = 8;

    private static readonly Vector2 RESTING_PLACE = new(23350, 17644);

    /// <summary>Where it is lowered to, just above the cup, before it settles.</summary>
    private static readonly Vector2 ABOVE_RESTING_PLACE = RESTING_PLACE + new Vector2(0, 40);

    public required VirtualCamera tombCamera;
    public required Timeline zoomOutTimeline;
    public required Alien alien;
    public required LightTexture tombLight;

    private static AlienPlanetHandler Story => HandlerAs<AlienPlanetHandler>();

    private AndroidSide Side => android.side;

    protected override void OnStart()
    {
        base.OnStart();
        onStateChanged += touched =>
        {
            if (touched is CommentObject { Node.Name: TOMB })
            {
                handler.StartWorking("BuryAlien", displayBands: true);
                Story.OnAlienHeadDropStart();
                android.WalkTo([walkingPoints[^1]], new BlockAnimation(StartDroppingAlienAnimation), 1, 1, replaceView: true);
            }
        };
    }

    private void StartDroppingAlienAnimation()
    {
        Side.Idle();
        android.Face(true);
        tombCamera.TakeOver();
        Run(new SequenceAnimation(
            new BlockAnimation(0.7f, () =>
            {
                Side.DropAlien();
                Run(new RotateSlerpToAnimation(alien.Node, 1.5f, Angles.AboutZ(0)));
            }),
            new BlockAnimation(0.5f, LetGo),
            new BlockAnimation(4.9f, Mourn),
            new BlockAnimation(2.6f, zoomOutTimeline.Play),
            new BlockAnimation(15, () =>
            {
                Side.animator.Enabled = true;
                Story.OnAlienBurialResetAndroid();
            }),
            new BlockAnimation(26, Story.OnAlienBurialComplete)));
    }

    // It stays on its knees where the laying down left it, head bowed, until the camera has gone.
    private void Mourn()
    {
        Side.animator.Enabled = false;
        Run(new RotateAnimation(Side.head, 2, MOURNING_BOW, EasingCurve.EaseInOutSine));
    }

    private void LetGo()
    {
        Side.carryingAlienHead = false;
        Side.Idle();
        alien.Node.SetParent(android.Node.Parent);
        alien.shadow.SetParent(null);
        alien.Node.SetSorting(null, 1000);
        Side.rightArm.SetSorting(null, 1000);
        Run(new SequenceAnimation(
            // Out from the stooping android's face and down at once, so that the face is seen as it lets go.
            new TranslateLocalToAnimation(alien.Node, 2.5f, ABOVE_RESTING_PLACE, EasingCurve.EaseOutSine),
            new BlockAnimation(() =>
            {
                Run(new TranslateLocalToAnimation(alien.Node, 0.5f, RESTING_PLACE));
                Run(new RotateSlerpToAnimation(alien.Node, 0.5f, Angles.AboutZ(RESTING_TILT)));
                Play("AlienDropping");
                Haptics.Play(HapticType.SoftImpact);
            }),
            new LightTextureIntensityAnimation(tombLight, 3.5f, 6)));
    }
}
