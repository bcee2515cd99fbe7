namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>A piece of a token's art, which slides into place when the token joins another.</summary>
public sealed class IrisConnectorPatternAdapter : SceneObject
{
    public Vector2 finalLocalPosition;

    public void MoveToFinalLocalPosition() => Run(new TranslateLocalToAnimation(Node, 0.5f, finalLocalPosition));
}
