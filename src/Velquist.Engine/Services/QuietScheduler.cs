namespace Velquist.Engine.Services;

/// <summary>The desktop form of the notification scheduler: it keeps its list and shows nothing.</summary>
internal sealed class QuietScheduler : INotificationScheduler
{
    private readonly List<Notification> scheduled = [];

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void Initialize(IReadOnlyList<NotificationChannel> channels) =>
        Log.Info($"notifications: {string.Join(", ", channels.Select(channel => channel.Id))}");

    public void CancelAll() => scheduled.Clear();

    public Notification? Create() => new();

    public void Schedule(Notification notification) => scheduled.Add(notification);
}
