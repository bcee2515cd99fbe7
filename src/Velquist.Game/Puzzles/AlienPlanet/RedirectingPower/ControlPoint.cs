using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>A junction, where the ends of connections meet; or a dead end, if there is only one.</summary>
public sealed class ControlPoint : SceneObject
{
    private const float SCALE = 0.6f;
    private const float TOGGLE_TIME = 2;

    private static readonly Color PURPLE_GOAL_TINT = Color.Bytes(219, 174, 251);
    private static readonly Color PURPLE_GOAL_LIGHT = Color.Bytes(180, 0, 3);
    private static readonly Color YELLOW_GOAL_LIGHT = new(0.9f, 0.9f, 0.9f);

    /// <summary>A junction can be grabbed, so it wears the colour of what can be touched; a dead end stays pale.</summary>
    private static readonly Color JUNCTION_TINT = Color.Hex("#8ff3ff");

    /// <summary>
    /// A dead end where power lies at first is its source. It keeps a ball in the colour of its power inside the ring that
    /// glows around it, so that it never passes for an empty dead end. The ring brings its own glow, and the ball none.
    /// </summary>
    private const float SOURCE_TINT = 0.85f;

    public readonly List<Connection> connections = [];
    public required LightTexture light;

    /// <summary>What a dead end shows instead of a junction's ball: an empty socket, where power can come to rest.</summary>
    public required Picture deadEnd;

    /// <summary>The edge for which it was made, which decides how it glows.</summary>
    private ControlEdge? controlEdge;

    public Vector2 Position => Node.LocalPosition;

    public void Init(ControlEdge controlEdge)
    {
        this.controlEdge = controlEdge;
        Node.LocalScale = new(SCALE);
    }

    public void AddConnection(Connection connection)
    {
        if (!connections.Contains(connection))
        {
            connections.Add(connection);
        }
    }

    public void Toggle(bool visible)
    {
        Run(new SVGFadeToAnimation(Node.Art(), TOGGLE_TIME, visible ? 1 : 0));
        var intensity = 0f;
        if (visible)
        {
            (intensity, var scale) = ChooseGlow();
            Run(new ScaleAnimation(light.Node, TOGGLE_TIME, scale));
        }

        Run(new LightTextureIntensityAnimation(light, TOGGLE_TIME, intensity));
    }

    private (float Intensity, float Scale) ChooseGlow()
    {
        switch (controlEdge)
        {
            case { isFinal: true, finalColor: LineColor.Purple }:
                Node.Art().Color = PURPLE_GOAL_TINT;
                light.Color = PURPLE_GOAL_LIGHT;
                return (0.8f, 0.05f);
            case { isFinal: true }:
                light.Color = YELLOW_GOAL_LIGHT;
                return (0.8f, 0.035f);
            case var _ when connections is [{ StartingPower: { } power }]:
                Node.Art().Color = Color.Lerp(Color.White, Line.colors[(int)power], SOURCE_TINT);
                return (0, 0.01f);
            case var _ when connections.Count == 1:
                Node.Art().Picture = deadEnd;
                return (0, 0.01f);
            default:
                Node.Art().Color = JUNCTION_TINT;
                return (0.9f, 0.02f);
        }
    }
}
