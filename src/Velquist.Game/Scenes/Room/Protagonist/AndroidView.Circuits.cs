using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Protagonist;

// The lights of the body go on or off one after another, or all at once while the scene restores itself.
public abstract partial class AndroidView
{
    private const float USUAL_STAGGER = 0.2f;

    public void Turn(bool on, float delayIncrease = USUAL_STAGGER)
    {
        var delay = 0f;
        Turn(on, Node, ref delay, delayIncrease);
    }

    /// <summary>Switches everything below a node, but not the node itself. The delay runs on from call to call.</summary>
    public void Turn(bool on, Node transform, ref float delay, float delayIncrease)
    {
        foreach (var child in transform.Children)
        {
            TurnCircuit(on, child, ref delay, delayIncrease);
            TurnFollowPath(on, child, ref delay, delayIncrease);
            Turn(on, child, ref delay, delayIncrease);
        }
    }

    /// <summary>Switches these nodes, but nothing below them.</summary>
    public void TurnTransforms(bool on, Node[] transforms, float delayIncrease = USUAL_STAGGER)
    {
        var delay = 0f;
        foreach (var transform in transforms)
        {
            TurnCircuit(on, transform, ref delay, delayIncrease);
            TurnFollowPath(on, transform, ref delay, delayIncrease);
        }
    }

    private void TurnCircuit(bool on, Node transform, ref float delay, float delayIncrease)
    {
        if (transform.Get<CircuitTexture>() is { } circuit)
        {
            Stagger(() => circuit.Turn(on), ref delay, delayIncrease);
        }
    }

    private void TurnFollowPath(bool on, Node transform, ref float delay, float delayIncrease)
    {
        if (transform.Get<LightFollowPath>() is { } path)
        {
            Stagger(() => path.Turn(on), ref delay, delayIncrease);
        }
    }

    private void Stagger(Action turn, ref float delay, float delayIncrease)
    {
        Run(new BlockAnimation(delay, turn));
        if (!RestoringState)
        {
            delay += delayIncrease;
        }
    }
}
