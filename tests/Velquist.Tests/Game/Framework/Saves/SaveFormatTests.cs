/*
 * Checks the save format by passing bytes between SaveWriter, SaveReader and RuntimeFormatter,
 * which has its own matching data classes. Saves from NewGame or LateGame are written by one side
 * and read by the other, sometimes with a fault put in between. Comparing the bytes of a full
 * round trip covers the whole object graph at once, including the inner arrays of the
 * dictionaries.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Framework.Saves.Format;
using Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Game.Scenes.Auditorium;

namespace Velquist.Tests.Game.Framework.Saves;

public class SaveFormatTests
{
    [Fact]
    public void ANewGameIsStoredWithItsDictionaryArraysAsTheyStand()
    {
        var stored = RuntimeFormatter.Read<RuntimeFormatter.PlayerData>(Bytes(NewGame()));

        Assert.Equal(RuntimeFormatter.GameScene.Room, stored.gameScene);
        // A bucket holds the index of its first entry, or -1. With 7 buckets the hash codes 4, 6,
        // 7 and 9 fall into buckets 4, 6, 0 and 2, which therefore hold entries 0, 1, 2 and 3. No
        // two share a bucket, so each used Next is -1.
        Assert.Equal([2, -1, 3, -1, 0, -1, 1], stored.gameState!.Buckets);
        Assert.Equal([4, 6, 7, 9, 0, 0, 0], stored.gameState.HashCodes);
        Assert.Equal([-1, -1, -1, -1, 0, 0, 0], stored.gameState.Next);
        Assert.Equal([4, 4, -1, 0], stored.gameState.Counters);
    }

    [Fact]
    public void ProgressSurvivesATripThroughTheRuntimesFormatter()
    {
        var ours = Bytes(LateGame());
        var theirs = RuntimeFormatter.Read<RuntimeFormatter.PlayerData>(ours);
        var back = Read<PlayerData>(RuntimeFormatter.Write(theirs));

        // These belong to the three keys that LateGame adds to Satellites, in the order added.
        // Hash codes are part of the file, so they must come out the same in every run, which
        // string.GetHashCode in .NET does not promise.
        Assert.Equal([1099313834, 372029373, 371857150], theirs.gameState!.Values[2].HashCodes);
        // Equal bytes show that nothing was lost or reordered on the way, without comparing field
        // by field.
        Assert.Equal(ours, Bytes(back));
        var puzzle = Assert.IsType<PuzzleState>(back.gameState[GameScene.AlienPlanet].GetState("Solved"));
        Assert.Equal(2.5f, puzzle.connectionStates![0]!.lineStates![1].endPointY);
    }

    [Fact]
    public void SettingsSurviveATripThroughTheRuntimesFormatter()
    {
        var ours = Bytes(new OptionsData
        {
            controlType = ControlType.Gamepad,
            mobileScreenResolution = OptionsData.MobileScreenResolution.Res50,
            musicVolume = 0.25f,
        });
        var theirs = RuntimeFormatter.Read<RuntimeFormatter.OptionsData>(ours);

        Assert.Equal((RuntimeFormatter.ControlType.Gamepad, 0.25f), (theirs.controlType, theirs.musicVolume));
        Assert.Equal(ours, Bytes(Read<OptionsData>(RuntimeFormatter.Write(theirs))));
    }

    [Fact]
    public void WellFormedSavesThatTheGameCouldNotUseAreRefused()
    {
        // Each fault keeps the stream readable but breaks a rule of the data. Next[0] = 0 makes an
        // entry follow itself, so a search along the chain would not end; Buckets[0] = -1 hides
        // the entry with hash code 7; raising a hash code makes it disagree with its key; and the
        // huge array tests a limit on size.
        Action<RuntimeFormatter.PlayerData>[] faults =
        [
            save => save.gameScene = 0,
            save => save.gameState = null,
            save => save.gameState!.Next[0] = 0,
            save => save.gameState!.Buckets[0] = -1,
            save => save.gameState!.Values[1] = null!,
            save => save.gameState!.Values[2].HashCodes[0]++,
            save => save.gameState!.Values[2].Values[0] = new RuntimeFormatter.LightRaceState
            {
                lightClampStates = new RuntimeFormatter.LightClampState[5_000_000],
            },
            save =>
            {
                var container = save.gameState!.Values[0].Values.OfType<RuntimeFormatter.PanelContainerState>().Single();
                // The container now holds itself, so a walk down through its panels would never
                // reach the bottom.
                container.panelStates!.Values[0] = container;
            },
        ];

        Assert.All(faults, fault =>
        {
            // A new copy for each fault, so that an earlier one cannot be the reason for the
            // refusal.
            var save = RuntimeFormatter.Read<RuntimeFormatter.PlayerData>(Bytes(LateGame()));
            fault(save);
            Assert.Throws<InvalidDataException>(() => Read<PlayerData>(RuntimeFormatter.Write(save)));
        });
    }

    [Fact]
    public void AFlippedBitIsRefusedOrLeavesAUsableSave()
    {
        var bytes = Bytes(LateGame());
        for (var i = 0; i < bytes.Length; i++)
        {
            var damaged = bytes.ToArray();
            // Flips one bit in each byte, moving along with the index: byte 10 has bit 2 flipped.
            damaged[i] ^= (byte)(1 << (i % 8));
            PlayerData? loaded = null;
            // Any exception counts as a refusal here. A flip that merely changes a value may load,
            // and then the save has to work: its current scene must have an entry, take a new
            // state and be writable again.
            if (Record.Exception(() => loaded = Read<PlayerData>(damaged)) is null)
            {
                var scene = loaded!.gameState[loaded.gameScene];
                scene.SetState("New", new PanelState());
                Assert.NotNull(scene.GetState("New"));
                Assert.NotEmpty(Bytes(loaded));
            }
        }
    }

    internal static PlayerData NewGame()
    {
        var data = new PlayerData();
        data.Init();
        return data;
    }

    internal static byte[] Bytes(object root)
    {
        var stream = new MemoryStream();
        SaveWriter.Write(stream, root);
        return stream.ToArray();
    }

    private static T Read<T>(byte[] bytes)
        where T : class, new() => SaveReader.Read<T>(new MemoryStream(bytes));

    /// <summary>
    /// Builds a save with the shapes that are easy to get wrong: null array elements, a negative
    /// step, a container within a scene, a removed entry and several subclasses of state.
    /// </summary>
    private static PlayerData LateGame()
    {
        var data = NewGame();
        data.foundHospital = true;
        data.gameScene = GameScene.AlienPlanet;
        var container = new PanelContainerState();
        // Asking for the state also makes the entry in panelStates that the self-containing fault
        // later overwrites.
        container.GetState(data).stateIndex = 3;
        var room = data.gameState[GameScene.Room];
        room.stateIndex = 11;
        room["Race"] = new LightRaceState { lightClampStates = [new() { x = 1, y = -2 }, null] };
        room["Container"] = container;
        room["Removed"] = new PanelState();
        room["Eye"] = new PanelState { stateIndex = -1 };
        // Removed only after "Eye" was added, so the gap lies before the last entry and not at the
        // end.
        room.Remove("Removed");
        data.gameState[GameScene.Beacon]["Auditorium"] = new AuditoriumState { androidKickedChair = true, stateIndex = 2 };
        foreach (var key in new[] { "abc", "a", "" })
        {
            data.gameState[GameScene.Satellites][key] = new PanelState();
        }

        LineState[] lines = [new(), new() { endIndex = 4, endPointX = 1, endPointY = 2.5f, lineColor = LineColor.Purple }];
        data.gameState[GameScene.AlienPlanet]["Solved"] = new PuzzleState { connectionStates = [new() { lineStates = lines }] };
        data.gameState[GameScene.AlienPlanet]["Unsolved"] = new PuzzleState();
        return data;
    }
}
