namespace Velquist.Engine.Services;

/// <summary>What the game asks of the device it runs on. Phone services start in their honest desktop forms.</summary>
public static class Platform
{
    /// <summary>Where saves and the log are kept: in the user's application-data folder.</summary>
    public static string DataFolder { get; set; } = Path.Combine(ApplicationData, "Velquist");

    /// <summary>The same on every machine, since nothing here should identify one.</summary>
    public static string DeviceIdentifier => "desktop";

    /// <summary>The local date and time.</summary>
    public static Func<DateTime> Now { get; set; } = () => DateTime.Now;

    public static IAnalyticsClient Analytics { get; set; } = new LoggingClient("analytics");

    public static IEventClient Attribution { get; set; } = new LoggingClient("attribution");

    public static ISocialClient Social { get; set; } = new LoggingClient("social");

    public static INotificationScheduler Notifications { get; set; } = new QuietScheduler();

    /// <summary>Shows a page in the player's browser. Without a host that has one, it is only logged.</summary>
    public static Action<Uri> OpenPage { get; set; } = page => Log.Info($"page: {page}");

    // .NET gives a Mac the Linux folder, ~/.config, where its users would never look.
    private static string ApplicationData => OperatingSystem.IsMacOS()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
