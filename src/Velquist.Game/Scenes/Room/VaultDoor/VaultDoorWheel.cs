using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.VaultDoor;

/// <summary>One ring of the vault door. Unless it stands at 0 degrees, it sends back every light that reaches it.</summary>
public sealed class VaultDoorWheel : SceneObject, ITriggerListener
{
    /// <summary>The tint of its tracks while they are broken.</summary>
    public static readonly Color FAULT = new(0.55f, 0, 0);

    /// <summary>The tint of its tracks once they join up and carry the power.</summary>
    public static readonly Color POWERED = LightLayout.POWER;

    private const float OUT_OF_PLACE_RANGE = 0.1f;
    private const float CHANGE_TIME = 0.3f;
    private const int OUTLINE_POINTS = 720;

    public required float radius;
    public required LineRenderer lineRenderer;
    public State state;

    public enum State
    {
        Normal,
        InPlace,
        AdjustingAngle,
    }

    public CircleCollider Collider => Node["Collider"].Require<CircleCollider>();

    /// <summary>The lights at the outer ends of its tracks and, if it has them, at the inner ends.</summary>
    public IEnumerable<CircuitTexture> EdgeLights => Node["Circuits"].Children.Select(edge => edge.Require<CircuitTexture>());

    public bool InPlace() => Math.Abs(Angles.Delta(0, Node.Angle)) < OUT_OF_PLACE_RANGE;

    /// <summary>Shows whether it is in place, and locks it for good if so.</summary>
    public bool CheckInPlace(bool inPlace)
    {
        Run(new SVGColorAnimation(Node.Art("Circuits"), CHANGE_TIME, inPlace ? POWERED : FAULT));
        state = inPlace ? State.InPlace : State.Normal;
        if (!inPlace)
        {
            return false;
        }

        if (Node.Parent?.Find(Node.Name + SceneHandlerPanel.INTERACTIVE) is { } hint)
        {
            OwningPanel?.RemoveInteractive(hint);
            hint.Destroy();
        }

        foreach (var light in EdgeLights.SelectMany(edge => edge.Node.Children))
        {
            Run(new ScaleAnimation(light, CHANGE_TIME, 0));
        }

        return true;
    }

    /// <summary>Sparks and draws back, the later the further out it lies.</summary>
    /// <param name="index">Its place, counted from the centre.</param>
    public void Open(int index) => Run(new SequenceAnimation(
        new BlockAnimation(1 + (0.9f * index), () => Play("Spark1"), 0.5f),
        FadeOutline(0.2f, 0.7f),
        new BlockAnimation(() => Run(new ScaleAnimation(Node, 0.5f, 0.92f))),
        FadeOutline(0.5f, 0)));

    public void OnTriggerEnter(Collider other)
    {
        // A light's path is the node that follows it.
        var path = other.Node.Parent?.Children.ElementAtOrDefault(other.Node.SiblingIndex + 1)?.Get<LightFollowPath>();
        if (state == State.AdjustingAngle || !InPlace())
        {
            path?.Reset();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lineRenderer.Points =
            [.. Enumerable.Range(0, OUTLINE_POINTS).Select(index => radius * Angles.Direction(index * 360f / OUTLINE_POINTS))];
        lineRenderer.Node.SetParent(Node.Parent);
    }

    private LineRendererColorAnimation FadeOutline(float duration, float alpha) =>
        new(lineRenderer, duration, lineRenderer.StartColor.WithAlpha(alpha), lineRenderer.EndColor.WithAlpha(alpha));
}
