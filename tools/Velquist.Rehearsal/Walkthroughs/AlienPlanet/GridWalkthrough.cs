/*
 * Plays the grid duel against the temple android level by level. Solve repeats SolveOne until the
 * host panel is complete, then waits for the android's end. SolveOne reads the level into an
 * array, has GridSolver find the taps, and makes them through Tap, which converts a cell to its
 * place on the screen in the scene. Play runs this alone from a prepared save, while
 * PlanetWalkthrough calls Solve as one leg of the chapter.
 */
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;
using Velquist.Game.Scenes.AlienPlanet;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Solvers;

namespace Velquist.Rehearsal.Walkthroughs.AlienPlanet;

/// <summary>Wins the nine levels on the temple's screens with the solver's taps, and watches the temple android die.</summary>
public sealed class GridWalkthrough : Walkthrough
{
    public override string Name => "grid";

    /// <summary>Wins whichever levels are left, and returns during the temple android's last words.</summary>
    public static void Solve(Player player, AlienPlanetHandler planet)
    {
        var host = planet.androidVsAndroidPanel;
        // The host's state is read anew on each pass, so a duel that is partly won goes on from
        // its current screen.
        while (host.state != Panel.State.Complete)
        {
            SolveOne(player, host);
        }

        player.WaitUntil(() => host.templeAndroid.frontView.Node.LocalScale.X < 0.5f);
        player.Wait(3);
        player.Checkpoint("grid-cornered");
        player.WaitUntil(() => host.templeAndroid.textConsole.lines.Contains("AlienPlanet.TempleAndroid.Death"));
        player.Wait(2.5f);
        player.Checkpoint("grid-last-words");
    }

    public static void SolveOne(Player player, Panel host)
    {
        // Kept from before the taps, because winning moves host.state on; the wait at the end
        // compares against this value.
        var screen = host.state;
        var number = (int)screen + 1;
        // Before these three screens the android's console has to start writing, and the view is
        // captured then, ahead of the level.
        if (screen is Panel.State.Screen3 or Panel.State.Screen5 or Panel.State.Screen7)
        {
            player.WaitUntil(() => host.templeAndroid.textConsole.Writing);
            player.Wait(4);
            player.Checkpoint($"grid-wall-{number}");
        }

        var level = player.WaitForPanel<LevelPanel>();
        player.Wait(2);
        player.Checkpoint($"grid-level-{number}");
        // The whole list of taps is worked out from the level as it stands now, before the first
        // one is made.
        var taps = new GridSolver(Read(level)).Solve() ?? throw new WalkthroughException($"Level {number} cannot be won.");
        foreach (var cell in taps)
        {
            player.WaitForControl();
            Tap(player, level, cell);
        }

        player.WaitUntil(() => host.state == screen + 1, limit: 10);
    }

    /// <summary>Taps a cell where the level's screen shows it.</summary>
    public static void Tap(Player player, LevelPanel level, GridPoint cell)
    {
        var props = level.puzzleProperties;
        // Taking away a half puts the origin in the middle of the picture. A viewport point of
        // (0.75, 0.5) becomes (0.25, 0), which on a 400 by 300 texture is (100, 0) from the
        // screen's centre.
        var inPicture = props.camera.WorldToViewport(level.gridSquares[cell.x, cell.y].Node.Position) - new Vector2(0.5f);
        player.Tap(props.screen.ToWorld(inPicture * props.screen.Require<TextureRenderer>().Size));
    }

    /// <summary>
    /// Places each square by its own gridPoint, so the order of gridSquares does not matter. The
    /// array is new, and the solver can work on it without touching the panel's.
    /// </summary>
    public static GridSquareState[,] Read(LevelPanel level)
    {
        var layout = new GridSquareState[level.width, level.height];
        foreach (var square in level.gridSquares)
        {
            layout[square.gridPoint.x, square.gridPoint.y] = square.state;
        }

        return layout;
    }

    protected override void Prepare(PlayerData data) =>
        PlanetWalkthrough.StartAt(data, AlienPlanetHandler.State.AndroidVsAndroid);

    protected override void Play(Player player)
    {
        var planet = player.WaitForScene<AlienPlanetHandler>();
        player.Frames(1);
        if (planet.state == AlienPlanetHandler.State.AndroidVsAndroid)
        {
            Solve(player, planet);
            // Solve returns while the android is still speaking, so the chapter has yet to move
            // on.
            player.WaitUntil(() => planet.state > AlienPlanetHandler.State.AndroidVsAndroid);
        }
    }
}
