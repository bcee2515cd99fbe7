namespace Velquist.Engine.Services;

/// <summary>The game's log. It keeps nothing itself: the host decides where lines go.</summary>
public static class Log
{
    public static event Action<string>? Written;

    public static void Info(string message) => Written?.Invoke(message);

    public static void Error(string message) => Written?.Invoke($"Error: {message}");
}
