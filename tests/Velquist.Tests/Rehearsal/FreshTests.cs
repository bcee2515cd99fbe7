/*
 * Tests Fresh.Run itself, which the other tests rely on to start from untouched static state and
 * an empty data folder.
 */
namespace Velquist.Tests.Rehearsal;

public class FreshTests
{
    private static int setInThisProcess;

    [Fact]
    public void AFreshRunSeesNoStaticSetHereAndKeepsItsDataInAnEmptyFolderThatGoesAfterwards()
    {
        setInThisProcess = 7;
        var captured = 3;
        // The static set to 7 is read as 0 inside, while the captured 3 does travel in and comes
        // back doubled.
        var (seen, folder, files, answer) = Fresh.Run(() =>
            (setInThisProcess, Platform.DataFolder, Directory.GetFileSystemEntries(Platform.DataFolder).Length, captured * 2));

        Assert.Equal((0, 0, 6), (seen, files, answer));
        Assert.StartsWith(Path.GetTempPath(), folder);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void AFailureInTheFreshRunIsRaisedHereWithItsMessage()
    {
        // The exception arrives as another type, so callers can rely only on the message.
        var failure = Assert.Throws<InvalidOperationException>(() => Fresh.Run(() => throw new InvalidDataException("torn")));
        Assert.Contains("torn", failure.Message);
    }
}
