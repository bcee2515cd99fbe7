/*
 * Plays the brain's repair from saves at its various steps: fitting the cerebellum's pieces,
 * wiring the switchboard, a light race's shading and the ending. BrainSave opens the wanted step,
 * the step helpers carry out turns, drags and connections, and the tests read the panels
 * afterwards. Waits between actions matter, since pieces creep, keys turn and shades fade over
 * several frames.
 */
using Velquist.Game.Framework;
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Brain.Alignment;
using Velquist.Game.Puzzles.Brain.Selection;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Terminal;
using Velquist.Rehearsal.Solvers;
using Velquist.Rehearsal.Walkthroughs.Brain;

namespace Velquist.Tests.Game.Puzzles.Brain;

public class BrainTests
{
    [Fact]
    public void APieceSnapsOnlyWithBothAngleAndPlaceRight() => Fresh.Run(() =>
    {
        var (player, _) = BrainSave.Open(BrainPanel.State.Cerebellum);
        var panel = player.WaitForPanel<CerebellumPanel>();
        var piece = panel.LoosePieces[0];
        // No piece may start near its right angle. An error of 20 degrees is closed by the creep
        // further down, so a piece opening that close would straighten without the player.
        Assert.All(panel.LoosePieces, loose => Assert.True(Math.Abs(panel.AngleError(loose)) > 26));

        // First the place is right and the angle is wrong by 45 degrees, which must not snap.
        CerebellumSteps.TurnTo(player, panel, piece, error: 45);
        CerebellumSteps.DragHome(player, panel, piece);
        Assert.False(piece.isFixed);

        // Left near the right angle, the cerebellum creeps the rest of the way and lights the piece, but snaps nothing.
        player.Drag(piece.Node.Position, panel.Node.ToWorld(new(-120, 70)));
        CerebellumSteps.TurnTo(player, panel, piece, error: 20);
        Assert.False(piece.connectorCircuitsEnabled);
        player.Wait(2);
        Assert.InRange(panel.AngleError(piece), -1, 1);
        Assert.True(piece is { connectorCircuitsEnabled: true, isFixed: false });

        // Now the angle is right but the piece is dropped 13 units to the side. It must stay
        // loose, and only the exact drag after it fixes the piece.
        player.Drag(piece.Node.Position, panel.cerebellum.Node.ToWorld(piece.fixedPosition + new Vector2(13, 0)));
        Assert.False(piece.isFixed);
        CerebellumSteps.DragHome(player, panel, piece);
        Assert.True(piece.isFixed);
    });

    [Fact]
    public void TheHandShowsASwipeAndADragInTurnUntilThePlayerActs() => Fresh.Run(() =>
    {
        var (player, brain) = BrainSave.Open(BrainPanel.State.Cerebellum);
        var hand = brain.cerebellumPanel.cursorHint!;
        // The hand's opening path is kept as the swipe, so any other path it shows counts as the
        // drag. Two rounds prove that it returns to the swipe and does not merely switch once.
        var swipe = hand.points;
        player.WaitForPanel<CerebellumPanel>();
        for (var round = 0; round < 2; round++)
        {
            player.WaitUntil(() => hand.IsShowing && hand.points == swipe, limit: 15);
            player.WaitUntil(() => hand.IsShowing && hand.points != swipe, limit: 15);
        }

        // The tap comes while the hand is hidden, after a pause. Without the tap the hand would
        // soon show again, so its absence 3 seconds later is due to the player's action.
        player.WaitUntil(() => !hand.IsShowing, limit: 15);
        player.Wait(3);
        player.TapScreen(new(40, 400));
        player.Wait(3);
        Assert.False(hand.IsShowing);
    });

    [Fact]
    public void TheSwitchboardCannotBeSpoiledAndTakesItsConnectorsInAnyOrder() => Fresh.Run(() =>
    {
        var (player, brain) = BrainSave.Open(BrainPanel.State.PartSelection);
        Assert.True(new SwitchboardSolver(brain).IsFair());

        // The connectors are taken in one arbitrary order, and the step must still advance to
        // PartLeft once all four are joined.
        SwitchboardSteps.Connect(player, brain, "Bottom", "Right", "Left", "Top");
        Assert.Equal((int)BrainPanel.State.PartLeft, brain.StateIndex);

        // Every connector now shows its settled face, with no wire left asking for a key.
        player.Wait(1);
        Assert.All(brain.partConnectors, connector => Assert.True(
            connector.wires.IntensityMultiplier == 0 && connector.Node["Light"].Art().Picture == connector.mendedLight));
    });

    [Fact]
    public void OnlyTheLitConnectorShowsItsMarkersAndEachBrightensWhileItsKeyIsRight() => Fresh.Run(() =>
    {
        var (player, brain) = BrainSave.Open(BrainPanel.State.PartSelection);
        player.WaitForPanel<BrainPanel>();
        player.WaitForControl();
        var lit = brain.partConnectors.Single(connector => connector.on);
        Assert.All(
            brain.partConnectors.Where(connector => connector != lit).SelectMany(Markers),
            marker => Assert.True(marker.Alpha <= 0.2f));

        // The lit connector's wires glow to the keys it reads, and none of them shows its pattern yet.
        Assert.All(brain.partConnectors, connector => Assert.Equal(connector == lit, connector.wires.IntensityMultiplier > 0));
        // A connector has one entry per key, and ANY marks a key it does not read. The first other
        // entry therefore belongs to its first marker.
        var key = Array.FindIndex(lit.patternIndexes, entry => entry != PartConnector.ANY);
        var (selector, wanted) = (brain.partPatternSelectors[key], lit.patternIndexes[key]);
        var marker = Markers(lit)[0];
        Assert.All(Markers(lit), each => Assert.NotEqual(Color.White, each.Color));
        // The selector counts patterns from 0 and the connector from 1: if 3 is wanted, the
        // tapping stops at pattern index 2. Each tap needs 0.6 seconds to take effect before the
        // next.
        while (selector.patternIndex + 1 != wanted)
        {
            player.Tap(selector);
            player.Wait(0.6f);
        }

        Assert.Equal(Color.White, marker.Color);
        // Only the marker of the key just set may turn white, which shows that the markers are
        // judged one by one.
        Assert.All(Markers(lit).Skip(1), each => Assert.NotEqual(Color.White, each.Color));
        // One tap too many moves the key past its pattern, and the marker must dim again.
        player.Tap(selector);
        player.Wait(0.6f);
        Assert.NotEqual(Color.White, marker.Color);

        static List<PictureRenderer> Markers(PartConnector connector) =>
            [.. connector.Node.Children.Where(child => child.Name == "PartConnectorPattern").Select(child => child.Art())];
    });

    [Fact]
    public void EachConnectorReadsOnlyTheTwoKeysWiredBesideIt() => Fresh.Run(() =>
    {
        var (_, brain) = BrainSave.Open(BrainPanel.State.PartSelection);
        var keys = brain.partPatternSelectors;
        foreach (var connector in brain.partConnectors)
        {
            // The two keys nearest to the connector on the board must be the ones it reads. Both
            // lists are sorted by index, because nearness gives a different order.
            var beside = keys.Index().OrderBy(key => Vector2.Distance(key.Item.Node.Position, connector.Node.Position)).Take(2);
            var read = connector.patternIndexes.Index().Where(entry => entry.Item != PartConnector.ANY).Select(entry => entry.Index);
            Assert.Equal(beside.Select(key => key.Index).Order(), read.Order());
        }
    });

    [Fact]
    public void ARaceInViewIsTheOnlyBoardLeftUnshadedAndItsShadeGoesWithTheCloseUp() => Fresh.Run(() =>
    {
        var (player, race) = BrainSave.OpenLeftRace(2);
        var room = player.WaitForScene<RoomHandler>();
        var shades = race.Node.GetAbove<BrainPanel>()!.Node.AllBelow<BoardShade>().ToList();
        // The race's own shade is found through its status lamp, which sits on the same board.
        var own = race.statusLamp.Node.Parent!.Require<BoardShade>().shade as MeshRenderer;

        // From the board's middle, every triangle turns the same way; one that did not would darken twice.
        var turns = own!.Triangles!.Chunk(3)
            .Select(t => Cross(own.Vertices[t[1]] - own.Vertices[t[0]], own.Vertices[t[2]] - own.Vertices[t[0]]))
            .ToList();
        Assert.True(turns.TrueForAll(static turn => turn > 0) || turns.TrueForAll(static turn => turn < 0));

        player.WaitUntil(() => player.CurrentPanel == race);
        player.WaitForControl();
        Assert.Equal(1, own.Alpha);
        Assert.All(shades.Where(shade => shade.shade != own), shade => Assert.Equal(0, shade.shade.Alpha));
        player.Tap(room.returnButton);
        // Leaving the close-up must clear the shade completely within 5 seconds.
        player.WaitUntil(() => own.Alpha <= 0, limit: 5);

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    });

    [Fact]
    public void AGameStoppedBetweenTheLastTwoSavesCountsAsRepaired() => Fresh.Run(() =>
    {
        // The save stands at Ending, with the repair done but the room not yet moved on. The game
        // must go to the console rather than replay the brain.
        var (player, brain) = BrainSave.Open(BrainPanel.State.Ending);
        player.WaitForPanel<RoomConsolePanel>();
        Assert.True(brain.IsComplete);
    });

    [Fact]
    public void EveryPuzzleHasTextHints() => Fresh.Run(() =>
    {
        var (_, brain) = BrainSave.Open(BrainPanel.State.Cerebellum);
        // Panels without a hint category are dropped by the type filter, so only named categories
        // need to have texts.
        var categories = brain.Node.AllBelow<SceneHandlerPanel>().Select(panel => panel.hintsCategory).OfType<string>();
        Assert.All(categories, category => Assert.NotEmpty(Localization.KeysIn(category)));
    });
}
