/*
 * Starts the outside clients in a chain: the end of the social client's start-up leads to the
 * analytics check, and its answer decides whether push events are subscribed to. The push handlers
 * only write to the log. The chain ends by setting analyticsInitialized, which OnFrame polls to
 * leave the scene before its time limit.
 */
namespace Velquist.Game.Frontend.StartUp;

// The social, analytics and push clients. Nothing that they do is shown to the player.
public sealed partial class IntroHandler
{
    private static void OnPushTokenReceived(object? sender, string token) => Log.Info("Received a registration token");

    private static void OnPushMessageReceived(object? sender, PushMessage message)
    {
        Log.Info("Received a new message");
        // A message can come without this part, so the title and body are logged only when it is
        // there.
        if (message.Notification is { } notification)
        {
            Log.Info($"title: {notification.Title}");
            Log.Info($"body: {notification.Body}");
            if (notification.AndroidChannelId is { } channel)
            {
                Log.Info($"android channel_id: {channel}");
            }
        }

        if (message.From.Length > 0)
        {
            Log.Info($"from: {message.From}");
        }

        if (message.Link is not null)
        {
            Log.Info($"link: {message.Link}");
        }

        if (message.Data is { Count: > 0 } data)
        {
            Log.Info("data:");
            foreach (var (key, value) in data)
            {
                Log.Info($"  {key}: {value}");
            }
        }
    }

    private void OnSocialClientInitComplete()
    {
        if (Platform.Social.IsInitialized)
        {
            Platform.Social.ActivateApp();
        }
        else
        {
            Log.Info("The social network client failed to initialise.");
        }

        // Outside the branches, so a social client that failed does not hold up analytics.
        InitAnalyticsAndMessaging();
    }

    /// <summary>
    /// The continuation normally runs on the thread that finishes the check, so
    /// OnDependenciesChecked must not count on being on the main thread.
    /// </summary>
    private void InitAnalyticsAndMessaging() =>
        Platform.Analytics.CheckDependencies().ContinueWith(OnDependenciesChecked, TaskContinuationOptions.ExecuteSynchronously);

    private void OnDependenciesChecked(Task<bool> check)
    {
        // Result would throw for a faulted or cancelled task, so it matters only once success is
        // known.
        if (check is { IsCompletedSuccessfully: true, Result: true })
        {
            Platform.Analytics.SetUserId(Platform.DeviceIdentifier);
            Platform.Analytics.SetCollectionEnabled(true);
            PushClient.TokenReceived += OnPushTokenReceived;
            PushClient.MessageReceived += OnPushMessageReceived;
        }
        else
        {
            // "Unavailable" means that the check ran and answered false; otherwise the task's
            // status, such as Faulted, is logged.
            Log.Error($"The analytics client cannot start: {(check.IsCompletedSuccessfully ? "Unavailable" : check.Status)}");
        }

        // Set on failure too, or the intro would sit out its full 8 seconds.
        analyticsInitialized = true;
    }
}
