using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Brain.Alignment;

/// <summary>A piece of circuit that belongs in one of the cerebellum's sockets. It can be moved, but never turned.</summary>
public sealed class CerebellumCircuitTexture : CircuitTexture
{
    public const float FIXED_MIN_INTENSITY = 1.5f;
    public const float FIXED_MAX_INTENSITY = 2;

    private const float FIXED_LIGHT_SCALE = 3;
    private const float FIXED_LIGHT_Z = -2;

    /// <summary>The small lights that show while its angle is right.</summary>
    public required CircuitTexture[] connectorCircuits;

    public bool connectorCircuitsEnabled;

    /// <summary>Its socket, in the cerebellum's space.</summary>
    public required Vector2 fixedPosition;

    public required float fixedRotation;
    public bool isFixed;

    /// <summary>The upright box around its turned picture, centred on it, in its parent's space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Node.Art().Bounds.Size;
            var axis = Vector2.Abs(Angles.Direction(Node.LocalAngle));
            return Rect.Around(Node.LocalPosition, (size.X * axis) + (size.Y * new Vector2(axis.Y, axis.X)));
        }
    }

    public void FixTo(Cerebellum cerebellum)
    {
        Node.SetParent(cerebellum.Node);
        (Node.LocalPosition, Node.LocalAngle) = (fixedPosition, fixedRotation);
        isFixed = true;
        Restart(FIXED_MIN_INTENSITY, FIXED_MAX_INTENSITY);
        ActivateLightPaths();
        TurnConnectorCircuits(false);
    }

    public void ActivateLightPaths()
    {
        foreach (var child in Node.Children)
        {
            if (child.Name == "Light")
            {
                Enlarge(child);
            }
            else if (child.Name == "ActiveCircuitPath")
            {
                child["LightPath"].Require<LightFollowPath>().Turn(true);
            }
        }
    }

    public void TurnConnectorCircuits(bool on)
    {
        foreach (var circuit in connectorCircuits)
        {
            circuit.Turn(on);
        }
    }

    protected override void OnStart()
    {
        if (isFixed)
        {
            Turn(true);
        }
    }

    private void Enlarge(Node light)
    {
        light.LocalPosition3 = light.LocalPosition3 with { Z = FIXED_LIGHT_Z };
        if (RestoringState)
        {
            light.LocalScale3 *= FIXED_LIGHT_SCALE;
        }
        else
        {
            Run(new ScaleAnimation(light, 1, FIXED_LIGHT_SCALE));
        }
    }
}
