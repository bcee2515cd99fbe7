namespace Velquist.Game.Puzzles.Heart.Chains;

/// <summary>The bar between two nodes of a chain. It remembers how it lay, so that the chain can be unfolded again.</summary>
public sealed class LockConnector : SceneObject
{
    public float initialAngle;
}
