namespace Velquist.Engine.Services;

/// <summary>The visible part of a push message. The channel is given only on Android.</summary>
public sealed record PushNotification(string Title, string Body, string? AndroidChannelId = null);

/// <summary>A message sent to the game from outside.</summary>
public sealed record PushMessage(
    PushNotification? Notification = null,
    string From = "",
    Uri? Link = null,
    IReadOnlyList<KeyValuePair<string, string>>? Data = null);

/// <summary>Where a host hands over push messages, on any thread. A desktop uses no network, so none come there.</summary>
public static class PushClient
{
    public static event EventHandler<string>? TokenReceived;

    public static event EventHandler<PushMessage>? MessageReceived;

    public static void DeliverToken(string token) => TokenReceived?.Invoke(null, token);

    public static void Deliver(PushMessage message) => MessageReceived?.Invoke(null, message);
}
