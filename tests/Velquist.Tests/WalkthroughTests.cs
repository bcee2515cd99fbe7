/*
 * Plays each named walkthrough as a test case of its own, in a fresh run; Attempt returns null on
 * success and otherwise the text shown as the reason for the failure.
 */
using Velquist.Rehearsal.Playing;

namespace Velquist.Tests;

public class WalkthroughTests
{
    public static TheoryData<string> Names => [.. Walkthrough.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void PlaysToItsEnd(string name)
    {
        var failure = Fresh.Run(() => Walkthrough.Named(name).Attempt(new Player()));
        Assert.True(failure is null, failure);
    }
}
