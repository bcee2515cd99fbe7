/*
 * Builds the lock's copy of the sky figures and decides when they have been redrawn. OnCreate
 * places a lock star for each sky star and stores the lines wanted; Run shows the puzzle and sets
 * the sky turning, and Exit undoes this unless it is solved. After a link is added or removed,
 * ValidateConstellations compares the drawn lines with the wanted ones, closes finished figures
 * and, once all are done, calls Win, whose event tells the lock panel. MarkWanted follows, since
 * complete and focus decide how the sky stars look.
 */
using Velquist.Game.Scenes.Beacon.Top;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Constellations;

/// <summary>One puzzle of the lock: redraw, on the lock's face, the figures that turn in the sky.</summary>
public sealed partial class ConstellationLockPuzzlePanel : SceneHandlerPanel
{
    /// <summary>The lock's units in one unit of the sky.</summary>
    public const float SKY_TO_LOCK = 0.008f;

    private static readonly Color completedGrey = new(0.45f, 0.45f, 0.45f);

    /// <summary>A drawn figure's lines sink back, so that the next one reads over them where the two cross.</summary>
    private static readonly Color drawnLineGrey = new(0.3f, 0.32f, 0.36f);

    public required LockConstellation[] lockConstellations;
    public required Func<Node, Star, LockStar> addLockStar;
    public required Template<LockStarLink> linkTemplate;

    public State state;

    /// <summary>
    /// The lines that each figure needs, as pairs of sky stars. A link's Line is the same kind of
    /// pair, so drawn and wanted lines can be compared as sets.
    /// </summary>
    private readonly Dictionary<LockConstellation, HashSet<Pair<Star>>> allStarLinks = [];

    /// <summary>The figure of the star last picked up.</summary>
    private LockConstellation? focus;

    public enum State
    {
        Normal,
        Completed,
    }

    public override PanelType PanelType => PanelType.Puzzle;

    public IEnumerable<LockStar> LockStars => lockConstellations.SelectMany(figure => figure.lockStars);

    public IEnumerable<LockStarLink> Links => lockConstellations.SelectMany(figure => figure.Links);

    private static BeaconTopPanel beaconTopPanel => HandlerAs<BeaconHandler>().beaconTopPanel;

    public override void Run()
    {
        beaconTopPanel.constellations = Node["Constellations"];
        ToggleStars(true);
        ToggleLockStars(true);
        MarkWanted();
        beaconTopPanel.skyState = BeaconTopPanel.SkyState.Rotating;
        ShowTextHints();
        handler.RegisterForWorkingUpdate(beaconTopPanel);
    }

    public override void Exit()
    {
        beaconTopPanel.constellations = null;
        // Leaving in mid-drag would otherwise keep a loose link and a doubled star.
        DestroyLink(EndDrag());
        // After a win the sky state has been reset already, and the lock stars must stay for the
        // panel's closing rings to wipe.
        if (state != State.Completed)
        {
            ToggleStars(false);
            ToggleLockStars(false);
            beaconTopPanel.skyState = BeaconTopPanel.SkyState.Normal;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var figure in lockConstellations)
        {
            var stars = figure.constellation.stars;
            allStarLinks[figure] = [.. stars.SelectMany(star => star.linkedStars, (star, other) => new Pair<Star>(star, other))];
            foreach (var star in stars)
            {
                var lockStar = addLockStar(figure.Node, star);
                // The figure's offset is added before scaling: 1000 + 250 in the sky becomes 1250
                // × 0.008 = 10 on the lock.
                lockStar.Node.LocalPosition = (figure.Node.LocalPosition + star.Node.LocalPosition) * SKY_TO_LOCK;
                figure.lockStars.Add(lockStar);
                AddInteractive(lockStar);
            }
        }
    }

    private void ValidateConstellations()
    {
        foreach (var figure in lockConstellations.Where(figure => !figure.complete && IsDrawnExactly(figure)))
        {
            OnLockConstellationComplete(figure, true);
        }

        if (lockConstellations.All(figure => figure.complete))
        {
            Win();
        }

        // Comes last, so that a figure completed above is shown as done and the mark passes to
        // another.
        MarkWanted();
    }

    /// <summary>
    /// Marks in the sky the figure being drawn or, before one is begun, the one that the hint would lead to; the
    /// others wait dimmed, and the drawn ones fade.
    /// </summary>
    private void MarkWanted()
    {
        // The focus counts only while it is unfinished; otherwise the last unfinished figure is
        // taken, as NextDrag does for a missing line. With all of them done this is null, and the
        // first test below gives Done.
        var wanted = focus is { complete: false } ? focus : lockConstellations.LastOrDefault(figure => !figure.complete);
        foreach (var figure in lockConstellations)
        {
            var look = figure.complete ? Star.Look.Done : figure == wanted ? Star.Look.Wanted : Star.Look.Waiting;
            Array.ForEach(figure.constellation.stars, star => star.Show(look));
        }
    }

    /// <summary>A link to or from another figure is one too many, whichever of the two it hangs under.</summary>
    private bool IsDrawnExactly(LockConstellation figure) => allStarLinks[figure].SetEquals(
        Links.Where(link => figure.lockStars.Exists(link.Touches)).Select(link => link.Line));

    /// <summary>
    /// Serves a fresh completion, and also ToggleLockStars when a half-solved puzzle is shown
    /// again, where it puts finished figures back in grey without sound. It must therefore bear
    /// being run more than once on a figure.
    /// </summary>
    private void OnLockConstellationComplete(LockConstellation figure, bool playFX)
    {
        figure.complete = true;
        foreach (var lockStar in figure.lockStars)
        {
            Run(new SVGColorAnimation(lockStar.renderer, 0.08f, completedGrey));
            RemoveInteractive(lockStar);
            lockStar.star.SetComplete();
        }

        foreach (var link in figure.Links)
        {
            link.PulseColor(drawnLineGrey);
        }

        if (playFX)
        {
            // Four clips in turn: sibling 0 plays clip 1, sibling 3 plays clip 4, and sibling 4
            // plays clip 1 again.
            Play($"ConstellationComplete{(figure.Node.SiblingIndex % 4) + 1}");
            Haptics.Play(HapticType.MediumImpact);
        }
    }

    private void Win()
    {
        // Set at once and not after the wait, so that Exit and the idle hint already see the
        // puzzle as solved.
        state = State.Completed;
        HideTextHints();
        beaconTopPanel.skyState = BeaconTopPanel.SkyState.Normal;
        handler.RunWorking("ConstellationPuzzleCompleted", new BlockAnimation(1, () =>
        {
            ToggleStars(false);
            Play("ConstellationPuzzleComplete");
            Haptics.Play(HapticType.Success);
            // The lock panel answers this with OnPuzzleComplete, so the sky stars are toggled off
            // before its closing show begins.
            RaiseStateChanged(this);
        }));
    }

    private void ToggleStars(bool visible)
    {
        foreach (var figure in lockConstellations)
        {
            figure.constellation.Toggle(true);
            Array.ForEach(figure.constellation.stars, star => star.Toggle(visible));
        }
    }

    private void ToggleLockStars(bool visible)
    {
        foreach (var figure in lockConstellations)
        {
            if (!figure.complete)
            {
                figure.lockStars.ForEach(lockStar => lockStar.Toggle(visible));
            }
            else if (visible)
            {
                OnLockConstellationComplete(figure, false);
            }
        }
    }
}
