namespace Velquist.Engine.Animation;

/// <summary>
/// What a clip can move on a node. Positions count from the rig's rest pose; angles and scales are local values.
/// </summary>
public enum Channel
{
    Angle,
    X,
    Y,
    ScaleX,
    ScaleY,
}

/// <summary>One channel of one node of a rig.</summary>
internal sealed class Joint
{
    private readonly Channel channel;
    private readonly Vector2 restPosition;
    private readonly float rest;
    private float fadeFrom;

    public Joint(Node node, Channel channel)
    {
        (Node, this.channel, restPosition) = (node, channel, node.LocalPosition);
        rest = Read();
    }

    public Node Node { get; }

    public void BeginFade() => fadeFrom = Read();

    /// <summary>Moves <paramref name="weight"/> of the way from where the fade began to a value, or to rest.</summary>
    public void Write(float? value, float weight)
    {
        var target = value ?? rest;
        var mixed = channel == Channel.Angle ? Angles.Lerp(fadeFrom, target, weight) : float.Lerp(fadeFrom, target, weight);
        switch (channel)
        {
            case Channel.Angle:
                Node.LocalAngle = mixed;
                break;
            case Channel.X:
                Node.LocalPosition = Node.LocalPosition with { X = restPosition.X + mixed };
                break;
            case Channel.Y:
                Node.LocalPosition = Node.LocalPosition with { Y = restPosition.Y + mixed };
                break;
            case Channel.ScaleX:
                Node.LocalScale = Node.LocalScale with { X = mixed };
                break;
            case Channel.ScaleY:
                Node.LocalScale = Node.LocalScale with { Y = mixed };
                break;
        }
    }

    private float Read() => channel switch
    {
        Channel.Angle => Node.LocalAngle,
        Channel.X => Node.LocalPosition.X - restPosition.X,
        Channel.Y => Node.LocalPosition.Y - restPosition.Y,
        Channel.ScaleX => Node.LocalScale.X,
        _ => Node.LocalScale.Y,
    };
}
