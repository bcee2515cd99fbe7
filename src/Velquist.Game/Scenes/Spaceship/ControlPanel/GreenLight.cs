using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>A sub-panel's status light.</summary>
public sealed class GreenLight : SceneObject
{
    /// <summary>Switches its children's circuits, up to the first child that has none.</summary>
    public void Turn(bool on)
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<CircuitTexture>() is not { } circuit)
            {
                return;
            }

            circuit.Turn(on);
        }
    }
}
