using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>Something too far off for the ships' cameras to move: a layer of its own, and the camera that sees it.</summary>
internal sealed class Backdrop
{
    private readonly Timeline film;
    private readonly RenderGroup group;

    /// <param name="nearness">From 1 to 9: nearer backdrops are drawn over farther ones, and all over the stars.</param>
    public Backdrop(SceneKit kit, Timeline film, string layer, int nearness, float size, Vector2 lookingAt)
    {
        this.film = film;
        kit.MainCamera.Mask = kit.MainCamera.Mask.Without(layer);
        Node = film.Node.Add(layer + "Backdrop");
        Node.Layer = layer;
        group = Node.Attach(new RenderGroup());
        Camera = Node.Add("Camera", lookingAt, active: false).Attach(new Camera
        {
            Size = size,
            Depth = SpacescapeLayout.STAR_DEPTH + nearness,
            Mask = LayerMask.Of(layer),
        });
    }

    /// <summary>Above every backdrop and below the ships, it sees nothing of its own: its effects work on all the sights.</summary>
    private const float LENS_DEPTH = SpacescapeLayout.STAR_DEPTH + 9.5f;

    public Node Node { get; }

    public Camera Camera { get; }

    /// <summary>The camera through whose effects all the sights, and the stars behind them, are seen.</summary>
    public static Camera AddLens(Node root) =>
        root.Add("LensCamera").Attach(new Camera { Depth = LENS_DEPTH, Mask = new LayerMask(0) });

    /// <summary>Hides it until that time in the film, so that no glow appears with a jump.</summary>
    public void FadeIn(float start, float length)
    {
        group.Alpha = 0;
        film.During(start, length, share => group.Alpha = share);
    }

    public void FadeOut(float start, float length) => film.During(start, length, share => group.Alpha = 1 - share);

    /// <summary>Moves the camera on from wherever its last move left it.</summary>
    public void Reframe(float start, float length, Vector2 at, float size, EasingCurve ease = EasingCurve.EaseInOutSine)
    {
        (Vector2 At, float Size) from = default;
        film.At(start, () => from = (Camera.Node.Position, Camera.Size)).During(start, length, share =>
        {
            Camera.Node.Position = Vector2.Lerp(from.At, at, share);
            Camera.Size = float.Lerp(from.Size, size, share);
        }, ease);
    }
}
