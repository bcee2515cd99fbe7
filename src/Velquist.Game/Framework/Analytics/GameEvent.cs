/*
 * Turns game milestones into named events for the analytics, attribution and social services. Each
 * public method picks the event names and hands its sends to Guarded as a delegate, which runs at
 * once inside a try block. Sections, puzzles and puzzle sets go through LogVisit. No state is
 * kept, so nothing here checks that an exit follows its enter.
 */
namespace Velquist.Game.Framework.Analytics;

/// <summary>Every analytics event that the game sends. A failing service is logged and never reaches the caller.</summary>
public static class GameEvent
{
    /// <summary>
    /// Sent as the parameter's value. Entering and leaving share one event name, so this number
    /// alone tells them apart.
    /// </summary>
    private const int ENTERED = 0;
    private const int LEFT = 1;

    public static void LogAppInstall() => Guarded(() => Platform.Attribution.LogEvent("af_app_install"));

    public static void LogAppLaunch() => Guarded(() => Platform.Attribution.LogEvent("af_app_launch"));

    public static void LogSceneEnter(string sectionName) => LogVisit("section", sectionName, ENTERED);

    public static void LogSceneExit(string sectionName) => LogVisit("section", sectionName, LEFT);

    public static void LogPuzzleRun(string puzzleName) => LogVisit("puzzle", puzzleName, ENTERED);

    public static void LogPuzzleExit(string puzzleName) => LogVisit("puzzle", puzzleName, LEFT);

    public static void LogPuzzleSetRun(string puzzleSetName) => LogVisit("puzzle_set", puzzleSetName, ENTERED);

    public static void LogPuzzleSetExit(string puzzleSetName) => LogVisit("puzzle_set", puzzleSetName, LEFT);

    public static void LogTutorialEnter() => Guarded(() =>
    {
        Platform.Analytics.LogEvent("tutorial_start");
        Platform.Attribution.LogEvent("af_tutorial_start");
    });

    /// <summary>
    /// One guard spans the three sends, so an exception from an earlier one skips those after it.
    /// </summary>
    public static void LogTutorialExit() => Guarded(() =>
    {
        Platform.Analytics.LogEvent("tutorial_complete");
        Platform.Attribution.LogEvent("af_tutorial_complete");
        Platform.Social.LogEvent("fb_mobile_tutorial_completion", Parameter("fb_description", "Player finished tutorial"));
    });

    public static void LogBraskSocial(string networkName) => Guarded(() => Platform.Analytics.LogEvent("social_" + networkName));

    public static void LogHLVSocial(string networkName) =>
        Guarded(() => Platform.Analytics.LogEvent("hlv_social_" + networkName));

    /// <summary>
    /// The place is the parameter's key, not its value: leaving a puzzle "A" sends the event
    /// "puzzle" with A = 1.
    /// </summary>
    private static void LogVisit(string kind, string place, int direction) =>
        Guarded(() => Platform.Analytics.LogEvent(kind, Parameter(place, direction)));

    private static Dictionary<string, object> Parameter(string name, object value) => new() { [name] = value };

    private static void Guarded(Action send)
    {
        try
        {
            send();
        }
        catch (Exception error)
        {
            // Line breaks in the stack trace become spaces, which keeps a failure on one log line.
            Log.Info($"{error.Message} on {error.StackTrace}".ReplaceLineEndings(" "));
        }
    }
}
