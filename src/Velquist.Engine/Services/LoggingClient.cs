namespace Velquist.Engine.Services;

/// <summary>The desktop form of the three event services: it answers at once, writes to the log and uses no network.</summary>
internal sealed class LoggingClient(string service) : IAnalyticsClient, ISocialClient
{
    public bool IsInitialized { get; private set; }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Write(name + string.Concat(parameters?.Select(parameter => $" {parameter.Key}={parameter.Value}") ?? []));

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void SetUserId(string id) => Write($"user {id}");

    public void SetCollectionEnabled(bool enabled) => Write(enabled ? "collection on" : "collection off");

    public void Initialize(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => Write("activated");

    private void Write(string message) => Log.Info($"{service}: {message}");
}
