using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Eye.Sclera;

/// <summary>A curved cover on the rim of the sclera. Its node pivots on the eye's centre, with its art out along +x.</summary>
public sealed class ScleraConnectorCover : SceneObject
{
    public required Node centerTransform;
    public required CircuitTexture circuit;
    public required float StartDelay;

    public enum State
    {
        Opening,
        Normal,
        Closed,
    }

    public State state { get; private set; }

    public bool CanClose() => state == State.Normal;

    public bool Closed() => state == State.Closed;

    public void Turn(float angle) => Node.RotateAround(centerTransform.Position, angle);

    /// <summary>Slides out from under the sclera and lights up.</summary>
    public void Run() => Run(new SequenceAnimation(
        new BlockAnimation(StartDelay, () => Play("Slide2")),
        new TranslateLocalToAnimation(Node, ScleraConnector.SLIDE_TIME, Vector2.Zero),
        new BlockAnimation(() => circuit.Turn(true), 1),
        new BlockAnimation(() => state = State.Normal)));

    public void CloseOver(ScleraConnector connector)
    {
        state = State.Closed;
        Node.SetParent(connector.Node);
        Node.LocalAngle = 0;
    }
}
