/*
 * Leads the player through the lock's puzzles and keeps count of those solved. Run opens the
 * puzzle that state points to; when that puzzle raises its change event, OnPuzzleComplete plays
 * the closing show, lights the lamp and ends in Advance, which opens the next puzzle or begins the
 * ending. The state is both the saved count and the index into puzzles, so the order of that array
 * matters to a saved game. RestoreState rebuilds the lamps from the same number.
 */
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>The lock that guards the console: four puzzles in turn, with a lamp for each.</summary>
public sealed partial class ConstellationLockPanel : SceneHandlerPanel
{
    private const int RING_COUNT = 5;
    private const int RING_STAR_COUNT = 36;
    private const float RING_SPACING = 12;
    private const float RING_STEP = 0.25f;
    private const float RING_FADE = 0.2f;

    public static readonly Color completedColor = new(0.11f, 0.76f, 0.97f);

    public required ConstellationLockPuzzlePanel[] puzzles;
    public required LightTexture[] lockConstellationLights;
    public required Template<PictureRenderer> ringStarTemplate;
    public required VirtualCamera camera;
    public required VirtualCamera puzzleCompleteCamera;

    public State state;

    private PictureRenderer[][] completedStars = [];

    /// <summary>Saved: the number of puzzles solved.</summary>
    public enum State
    {
        Puzzle1 = 0,
        Puzzle2 = 1,
        Puzzle3 = 2,
        Puzzle4 = 3,
        /// <summary>
        /// Advance reaches this by adding one to the last puzzle's number, so it must equal the
        /// length of puzzles.
        /// </summary>
        Complete = 4,
    }

    public override PanelType PanelType => PanelType.PuzzleSet;

    public override void Run()
    {
        // Complete is one past the last index, so it must not be used on the array.
        if (state < State.Complete)
        {
            handler.SetCurrentPanel(puzzles[(int)state]);
        }
    }

    public void RestoreState(bool active)
    {
        // A saved number outside the range is pulled in: with four puzzles, -1 becomes 0 and 9
        // becomes Complete. At 2, the first two lamps are lit.
        state = (State)Math.Clamp(StateIndex, 0, puzzles.Length);
        foreach (var lamp in lockConstellationLights[..(int)state])
        {
            lamp.Color = completedColor;
        }

        if (state == State.Complete)
        {
            RestoreCompleted(active);
        }
        else if (active)
        {
            handler.ActivateAspectRatioCamera(camera);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        completedStars = [.. Enumerable.Range(0, RING_COUNT).Select(BuildRing)];
        foreach (var puzzle in puzzles)
        {
            puzzle.onStateChanged += _ => OnPuzzleComplete(puzzle);
        }
    }

    private static float RingRadius(int ring) => RING_SPACING * (ring + 1);

    private PictureRenderer[] BuildRing(int ring) =>
    [
        .. Enumerable.Range(0, RING_STAR_COUNT).Select(index =>
        {
            var star = ringStarTemplate.Instantiate(Node);
            // The 36 stars stand 10 degrees apart, and the rings lie at 12, 24, 36, 48 and 60 from
            // the centre.
            star.Node.LocalPosition = Angles.Direction(index * 360f / RING_STAR_COUNT) * RingRadius(ring);
            star.Node.Active = false;
            return star;
        }),
    ];

    private void OnPuzzleComplete(ConstellationLockPuzzlePanel puzzle)
    {
        var index = Array.IndexOf(puzzles, puzzle);
        var rings = Enumerable.Range(0, RING_COUNT);
        // The rings close from 60 in to 12, then fade from 12 out to 60. With the step between
        // that hides the lock stars, which also catches those nearer than 12, this makes 11 × 0.25
        // = 2.75 before the cameras change. The last puzzle has no look back at the lock, because
        // OnCompleted switches onwards from puzzleCompleteCamera.
        handler.RunWorking("OnConstellationPuzzleComplete", new SequenceAnimation(
        [
            .. rings.Reverse().Select(ring => new BlockAnimation(() => CloseRing(ring, puzzle), RING_STEP)),
            new BlockAnimation(() => puzzle.LockStars.ToList().ForEach(star => star.Node.Active = false), RING_STEP),
            .. rings.Select(ring => new BlockAnimation(() => FadeRing(ring), RING_STEP)),
            new BlockAnimation(() => camera.SwitchTo(puzzleCompleteCamera)),
            new BlockAnimation(2, () => Play($"ElectricWire{(index % 3) + 1}")),
            new LightTextureColorAnimation(lockConstellationLights[index], 0.5f, completedColor),
            puzzle == puzzles[^1] ? null : new BlockAnimation(1, LookBackAtLock, 1.5f),
            new BlockAnimation(Advance),
        ]));
    }

    /// <summary>Lights a ring, and wipes the drawing from there outwards.</summary>
    private void CloseRing(int ring, ConstellationLockPuzzlePanel puzzle)
    {
        foreach (var star in completedStars[ring])
        {
            star.Node.Active = true;
            Run(new SVGFadeToAnimation(star, RING_FADE, 1));
        }

        var radius = RingRadius(ring);
        // The rings come from the outside in, so a star at a distance of 50 outlives the ring at
        // 60 and goes with the one at 48.
        foreach (var star in puzzle.LockStars.Where(star => Vector2.Distance(star.Node.Position, Node.Position) >= radius))
        {
            star.Toggle(false);
            foreach (var link in puzzle.Links.Where(link => link.linkedStar == star))
            {
                link.Toggle(false);
            }
        }
    }

    private void FadeRing(int ring)
    {
        foreach (var star in completedStars[ring])
        {
            Run(new SequenceAnimation(
                new SVGFadeToAnimation(star, RING_FADE, 0), new BlockAnimation(() => star.Node.Active = false)));
        }
    }

    private void LookBackAtLock()
    {
        puzzleCompleteCamera.Node.Active = false;
        handler.ActivateAspectRatioCamera(camera);
    }

    private void Advance()
    {
        state++;
        if (state == State.Complete)
        {
            OnCompleted();
        }
        else
        {
            handler.SetCurrentPanel(puzzles[(int)state]);
        }

        SaveState((int)state);
    }
}
