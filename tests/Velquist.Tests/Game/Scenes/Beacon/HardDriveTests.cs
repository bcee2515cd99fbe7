/*
 * Checks the sliding puzzle on drives written as text, with rows of twelve cells parted by a
 * space, and then plays the stored solutions on the game's own drives. Only that last test opens a
 * scene.
 */
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Beacon.Terminal.Drives;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Tests.Game.Scenes.Beacon;

public class HardDriveTests
{
    [Theory]
    [InlineData("OOXOXXXXXXCX", GridDirection.Left, "OOOXXXXXXXCX")]
    [InlineData("XOOIOXXXXXCX", GridDirection.Right, "XOOIXOXXXXCX")]
    [InlineData("XXXXXXXXOOCX", GridDirection.Right, "XXXXXXXXXOOX")]
    [InlineData("XXXXXXXXXXXO CXXXXXXXXXXX", GridDirection.Right, "XXXXXXXXXXXO CXXXXXXXXXXX")]
    [InlineData("OOXXXXXXXXXC OXXXXXXXXXXX", GridDirection.Down, "OXXXXXXXXXXC OOXXXXXXXXXX")]
    public void FragmentsSlideTogetherUntilSomethingStopsThem(string before, GridDirection direction, string after)
    {
        var drive = new BeaconConsoleHardDrive(before);
        drive.Move(direction);
        Assert.Equal(new BeaconConsoleHardDrive(after).GetScreenText(), drive.GetScreenText());
    }

    [Fact]
    public void UndoSkipsIdleMovesAndJumpsHomeAfterSixteen()
    {
        var drive = new BeaconConsoleHardDrive("XXXXXXXXXXOX CXXXXXXXXXXX");
        drive.Move(GridDirection.Right);
        drive.Move(GridDirection.Right);
        Assert.True(drive.Undo());
        Assert.Equal([new(10, 0)], drive.GetPointsOfType('O'));

        // Starting at column 10, 21 moves end at column 9. Sixteen single steps back would also
        // end at 9, so finding column 10 proves the jump home.
        for (var move = 0; move < 21; move++)
        {
            drive.Move(move % 2 == 0 ? GridDirection.Left : GridDirection.Right);
        }

        Assert.Equal(16, Enumerable.Range(0, 30).TakeWhile(_ => drive.Undo()).Count());
        Assert.Equal([new(10, 0)], drive.GetPointsOfType('O'));
    }

    [Fact]
    public void EveryDriveIsRepairedByTheLastMoveOfItsSolution() => Fresh.Run(() =>
    {
        BeaconSave.Open(data => data.AtBeacon(BeaconHandler.State.InValley));
        var drives = BeaconConsoleHardDriveDataReader.Read();
        Assert.Equal(BeaconRepairConsoleScreen.HARD_DRIVE_COUNT, drives.Length);
        foreach (var (index, drive) in drives.Index())
        {
            Assert.Equal(drive.GetPointsOfType('C').Length, drive.GetPointsOfType('O').Length);
            var solution = HardDriveSolutions.For(index);
            // `Move` acts as the predicate and returns true once the drive is repaired. A solution
            // of six moves must give 5; an early repair gives less, none gives -1.
            Assert.Equal(solution.Length - 1, Array.FindIndex(solution, drive.Move));
        }
    });
}
