/*
 * Checks that analytics outlive a client that throws: each event still reaches the log, but the
 * failure is written a single time.
 */
using Velquist.Game.Framework.Analytics;

namespace Velquist.Tests.Game.Framework.Analytics;

public class GameEventTests
{
    [Fact]
    public void AFailingServiceIsLoggedOnceAndSkipsTheSendsAfterIt() => Fresh.Run(() =>
    {
        var log = new List<string>();
        Log.Written += log.Add;
        Platform.Attribution = new FailingClient();

        GameEvent.LogTutorialExit();
        GameEvent.LogPuzzleExit("EyePanel");

        // Two failing sends would make four lines; three show that the second event was logged
        // without trying the client again.
        Assert.Collection(
            log,
            line => Assert.Equal("analytics: tutorial_complete", line),
            line => Assert.StartsWith("Offline on ", line),
            line => Assert.Equal("analytics: puzzle EyePanel=1", line));
    });

    private sealed class FailingClient : IEventClient
    {
        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => throw new IOException("Offline");
    }
}
