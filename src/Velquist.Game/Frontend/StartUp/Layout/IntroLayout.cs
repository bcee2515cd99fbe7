/*
 * Sets up a black main camera and the IntroHandler, which is given the platform's notification
 * scheduler for its reminders.
 */
namespace Velquist.Game.Frontend.StartUp.Layout;

/// <summary>The start-up scene: nothing to see.</summary>
public static class IntroLayout
{
    public static void Build(Node root)
    {
        root.Add("MainCamera").Attach(new Camera { IsMain = true, Background = Color.Black });
        root.Add(nameof(IntroHandler)).Attach(new IntroHandler { notificationsManager = Platform.Notifications });
    }
}
