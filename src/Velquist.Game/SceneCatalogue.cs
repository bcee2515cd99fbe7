namespace Velquist.Game;

/// <summary>Every scene of the game, by the name under which it is loaded.</summary>
public static class SceneCatalogue
{
    public const string FIRST_SCENE = "Intro";

    public static IReadOnlyDictionary<string, Action<Node>> Layouts { get; } = new Dictionary<string, Action<Node>>
    {
    };
}
