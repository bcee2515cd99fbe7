/*
 * Replaces all scheduled notifications with a new set of reminders. InitNotifications registers
 * the channel and clears the old ones before SetupReminders picks the wording and the dates. Each
 * reminder then passes through the two SendNotification overloads, the first localizing its text
 * and the second filling in and scheduling it. The text is therefore fixed in the language in
 * force at launch.
 */
namespace Velquist.Game.Frontend.StartUp;

// Six lunchtime reminders to come back, scheduled afresh at every launch.
public sealed partial class IntroHandler
{
    private const int LAST_HOUR_OF_THE_REMINDER_DAY = 12;

    public required INotificationScheduler notificationsManager;

    private static readonly int[] reminderDays = [1, 4, 7, 14, 30, 60];
    private static readonly TimeSpan reminderTime = new(12, 30, 0);

    private readonly NotificationChannel notificationChannel =
        new("game_channel_0", "Default Game Channel", "Generic notifications");

    private void InitNotifications()
    {
        notificationsManager.Initialize([notificationChannel]);
        notificationsManager.CancelAll();
        SetupReminders();
    }

    private void SetupReminders()
    {
        var data = PlayerData.SharedInstance;
        // The wording alternates between calls: a flag of true gives variant 2, as in
        // "Notifications.7d.2", and is then flipped so that the next call gives 1.
        var variant = data.lastNotificationWas1 ? 2 : 1;
        data.lastNotificationWas1 = !data.lastNotificationWas1;

        var now = Platform.Now();
        // From 13:00 the count starts at tomorrow. A launch on Monday at 12:59 puts the first
        // reminder on Tuesday at 12:30, and one at 13:00 puts it on Wednesday, so it is never less
        // than 23 and a half hours off.
        var reminderDay = now.Date.AddDays(now.Hour > LAST_HOUR_OF_THE_REMINDER_DAY ? 1 : 0);
        foreach (var days in reminderDays)
        {
            SendNotification($"Notifications.{days}d.{variant}", reminderDay.AddDays(days) + reminderTime);
        }
    }

    private void SendNotification(string bodyTextKey, DateTime deliveryTime) =>
        SendNotification(
            "Notifications.Title".Localize(),
            bodyTextKey.Localize(),
            deliveryTime,
            badgeNumber: null,
            reschedule: true,
            notificationChannel.Id,
            "icon_s",
            "icon_l");

    private void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        int? badgeNumber,
        bool reschedule,
        string? channelId,
        string smallIcon,
        string largeIcon)
    {
        // With no notification to fill in, this reminder is skipped and the loop goes on to the
        // next.
        if (notificationsManager.Create() is not { } notification)
        {
            return;
        }

        notification.Title = title;
        notification.Body = body;
        notification.Group = string.IsNullOrEmpty(channelId) ? notificationChannel.Id : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        notification.BadgeNumber = badgeNumber;
        notification.Reschedule = reschedule;
        notificationsManager.Schedule(notification);
    }
}
