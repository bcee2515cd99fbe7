namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>Hangs a planet's label at its lower right, upright and of the same size whatever the planet's.</summary>
public sealed class SatellitePlanet : SceneObject
{
    private static readonly Vector2 LABEL_OFFSET = new(0.43f, -0.43f);

    protected override void OnCreate()
    {
        base.OnCreate();
        var label = Node["Label"];
        label.SetParent(Node.Parent?.Parent);
        label.LocalScale = Vector2.One;
        label.Position = Node.Position + (LABEL_OFFSET * Node.WorldScale);
        label.SetParent(Node);
        label.Angle = 0;
    }
}
