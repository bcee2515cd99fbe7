using State = Velquist.Game.Frontend.End.Hand.AnimationState;

namespace Velquist.Game.Frontend.End.Layout;

/// <summary>
/// The hand and the camera that films it while it is small. Its pictures have their origins between the pinching fingers,
/// on the reaching fingertip, and in the forearm of the cupped hand.
/// </summary>
internal static class HandLayout
{
    /// <summary>The heading along which the plug comes out.</summary>
    public const float PULL_ANGLE = 55;

    /// <summary>The half-height of the view, in the units of the pinching hand's picture.</summary>
    public const float PINCH_VIEW_SIZE = VIEW_SIZE / (PINCH_SCALE * ART_SCALE);

    /// <summary>Where the fingers close, from the middle of the view, in half-heights.</summary>
    public static readonly Vector2 PINCH = new(0, -0.14f);

    private const float VIEW_SIZE = 11.25f;
    private const float ART_SCALE = 0.01f;
    private const float PINCH_SCALE = 4;

    // The plane stands aslant, so that coming nearer is also coming in from the right.
    private const float PLANE_DEGREES = 60;
    private static readonly Vector2 FINGERTIP = new(-0.17f, 0.01f);

    /// <summary>The hand's parent is its plane.</summary>
    public static Hand Build(Node root)
    {
        var plane = root.Add("HandPlane");
        plane.Layer = Hand.LAYER;
        plane.LocalEulerAngles = new(0, PLANE_DEGREES, 0);
        var node = plane.Add(nameof(Hand));
        node.Attach(new RenderGroup { FacesCamera = true });
        node.LocalScale3 = new(PINCH_SCALE);

        node.LocalPosition3 = EndHandler.HAND_TOUCHING;
        var view = root.Add("HandCamera", node.Position - (FINGERTIP * VIEW_SIZE));
        view.Attach(new Camera { Size = VIEW_SIZE, Depth = Orders.HAND_CAMERA, Mask = LayerMask.Of(Hand.LAYER) });

        var pinch = view.Position + (PINCH * VIEW_SIZE);
        var slant = Angles.Direction(PLANE_DEGREES);
        node.LocalPosition3 = new((pinch.X - (EndHandler.HAND_AT_PLUG_Z * slant.Y)) / slant.X, pinch.Y, EndHandler.HAND_AWAY_Z);

        return node.Attach(new Hand
        {
            pinching = AddView(node, "Pinching", active: true),
            reaching = AddView(node, "Reaching"),
            cupped = AddView(node, "Cupped"),
            animator = node.Attach(new Animator(node, Clips())),
        });
    }

    /// <summary>The centre of the shot in which the fingertip comes to rest on that point.</summary>
    public static Vector2 ShotTouching(Vector2 point, float size) => point - (FINGERTIP * size);

    private static Node AddView(Node hand, string name, bool active = false)
    {
        var view = hand.AddArt($"Hand{name}", order: Orders.HAND);
        view.Name = name;
        view.LocalScale = new(ART_SCALE);
        view.Active = active;
        return view;
    }

    private static Dictionary<int, Clip> Clips()
    {
        var pulled = Angles.Direction(PULL_ANGLE) * 0.9f;
        return new()
        {
            [(int)State.Idle] = new Clip(1) { FadeIn = 0 }
                .Key("Pinching", Channel.X, (0, 1.6f)).Key("Pinching", Channel.Y, (0, 0.7f))
                .Turn("Thumb", (0, 13)).Turn("Fingertip", (0, -14)),
            [(int)State.GrabbingCable] = new Clip(7)
                .Key("Pinching", Channel.X, (0, 1.6f), (1.5f, 0), (2, 0), (2.35f, pulled.X), (3.6f, pulled.X + 0.1f), (7, 4.5f))
                .Key("Pinching", Channel.Y, (0, 0.7f), (1.5f, 0), (2, 0), (2.35f, pulled.Y), (7, 1.4f))
                .Turn("Pinching", (2, 0), (2.5f, -4), (7, -9))
                .Turn("Thumb", (1.1f, 13), (1.8f, 0)).Turn("Fingertip", (1.1f, -14), (1.8f, 0))
                .Event(2, nameof(Hand.OnPullStart)).Event(3.6f, nameof(Hand.OnPullEnd)),
            [(int)State.TouchingAndroid] = new Clip(18)
                .Turn("Reaching", (0, 10), (7.5f, -5), (10, -5), (18, 8))
                .Turn("Index", (3, 12), (7.3f, 0), (10, 0), (13, 10))
                .Key("Cupped", Channel.Y, (1, 0), (15, -3.4f)),
            [(int)State.CatchingAndroid] = new Clip(EndHandler.FALL_DURATION) { FadeIn = 0 }
                .Turn("Cupped", (0, 14), (4, 12), (EndHandler.FALL_DURATION, 0)),
        };
    }
}
