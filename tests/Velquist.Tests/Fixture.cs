namespace Velquist.Tests;

/// <summary>Small scenes for tests, run by the real frame loop. Use it inside <see cref="Fresh.Run(Action)"/>.</summary>
internal static class Fixture
{
    /// <summary>Starts the engine on one scene and runs its first frame. The name chooses the asset bundle.</summary>
    public static void Open(Action<Node> layout, string name = "Fixture")
    {
        Stage.Start(new Dictionary<string, Action<Node>> { [name] = layout }, name, seed: 1);
        Stage.Step();
    }

    public static void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Stage.Step();
        }
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FRAMES_PER_SECOND));
}
