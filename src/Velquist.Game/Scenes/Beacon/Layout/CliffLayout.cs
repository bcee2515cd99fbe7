namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>The cliff on which the android comes out of the laboratory. Its nearness is made by scaling it.</summary>
public static class CliffLayout
{
    /// <summary>Above the valley's tower and dunes, and below the android.</summary>
    private const int ORDER = 50;

    /// <summary>On the ledge, where the android's walks are measured.</summary>
    public static readonly Vector2 LaboratoryExit = new(780, 6975);

    public static Cliff Build(Node scene)
    {
        var foreground = scene.Add("Foreground");
        var ledge = foreground.AddArt("Cliff", "Rock", at: new(-2, 4091), order: ORDER);
        var front = foreground.AddArt("Cliff", "Front1", at: ledge.LocalPosition, order: ORDER);
        ledge.LocalScale = front.LocalScale = new(0.5f);
        return new(
            foreground,
            ledge,
            DustLayout.AddSpindrift(ledge, Rect.Between(new(-4200, 6900), new(1500, 7700)), playing: true),
            DustLayout.AddSpindrift(ledge, Rect.Between(new(-4600, 7150), new(-1200, 7800)), playing: false));
    }

    public sealed record Cliff(Node Foreground, Node Ledge, ParticleEmitter DustStart, ParticleEmitter DustEnd);
}
