namespace Velquist.Engine.Services;

/// <summary>A kind of notification that the player can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A message for the device to show later, while the game is closed.</summary>
public sealed class Notification
{
    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string Group { get; set; } = "";

    public DateTime DeliveryTime { get; set; }

    public string SmallIcon { get; set; } = "";

    public string LargeIcon { get; set; } = "";

    public int? BadgeNumber { get; set; }

    /// <summary>Whether it is scheduled again if the device forgets it.</summary>
    public bool Reschedule { get; set; }
}

public interface INotificationScheduler
{
    IReadOnlyList<Notification> Scheduled { get; }

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    void CancelAll();

    /// <summary>A blank notification, or null if the device will not show any.</summary>
    Notification? Create();

    void Schedule(Notification notification);
}
