namespace Velquist.Engine.Services;

/// <summary>An outside service that receives named events.</summary>
public interface IEventClient
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}

public interface IAnalyticsClient : IEventClient
{
    /// <summary>Completes, possibly on another thread, with whether the service can be used.</summary>
    Task<bool> CheckDependencies();

    void SetUserId(string id);

    void SetCollectionEnabled(bool enabled);
}

public interface ISocialClient : IEventClient
{
    bool IsInitialized { get; }

    void Initialize(Action onComplete);

    void ActivateApp();
}
