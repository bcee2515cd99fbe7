/*
 * Turns touches into links between stars. OnTouchBegan doubles the picked star and hangs a loose
 * link under it, OnUpdate keeps the loose end with the pointer, and OnTouchEnded joins the link to
 * a star, removes links or drops it. A non-null selectedLink means that a drag is under way;
 * EndDrag clears it and undoes the star's doubling. Joining and removing both end in
 * ValidateConstellations, and when the player is idle NextDrag picks the move that the cursor hint
 * shows.
 */
namespace Velquist.Game.Scenes.Beacon.Constellations;

// Drawing and removing links, and the hand that shows how.
public sealed partial class ConstellationLockPuzzlePanel
{
    private const float SELECTED_SCALE = 2;
    private const float RADIUS = 64;
    private const float MAX_STAR_INPUT_DISTANCE = 150;
    private const float AIM_TOLERANCE_DEGREES = 15;
    private const float AIM_REACH = 30;

    /// <summary>The link being dragged. It hangs under the selected star.</summary>
    private LockStarLink? selectedLink;

    public override void OnUpdate()
    {
        if (selectedLink is not null)
        {
            selectedLink.lineRenderer.Points[1] = Node.Position.MovedTowards(handler.GetLastInputPoint(), RADIUS);
        }
        else if (state == State.Normal && !handler.Working() && handler.GetTimeSinceLastInput() > TIME_BEFORE_CURSOR_HINT)
        {
            CheckCursorHint();
        }
    }

    public override void OnGamepadThumbstickChange() =>
        handler.gamepad.UpdateClosestBehaviour(LockStars.Where(star => !star.Figure.complete), RADIUS);

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        // A drag that never got its end is cleared first; otherwise its star would stay at double
        // size and its link would hang loose.
        DestroyLink(EndDrag());
        if (GetClosestLockStar(touchPoint) is not { Figure.complete: false } star)
        {
            return false;
        }

        star.Node.LocalScale *= SELECTED_SCALE;
        selectedLink = CreateLink(star.Node, star.Node.Position, star.Node.Position);
        focus = star.Figure;
        MarkWanted();
        Play("ConstellationStarSelect");
        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (EndDrag() is not { Origin: var origin } dragged)
        {
            return false;
        }

        var closest = GetClosestLockStar(touchPoint);
        // Released on the star where it began, the drag is a tap that clears the star. The dragged
        // link touches that star too, so it goes with the rest.
        if (closest == origin)
        {
            RemoveLinks(link => link.Touches(origin));
            return true;
        }

        if ((AimedAt(origin, touchPoint) ?? closest) is not { Figure.complete: false } target)
        {
            DestroyLink(dragged);
            return false;
        }

        // The target is set before the count so that the new link counts itself: 1 means that the
        // pair was free, 2 that a link already joined it, in either direction. Drawing a line
        // twice therefore removes both.
        dragged.linkedStar = target;
        if (Links.Count(JoinsThePair) > 1)
        {
            RemoveLinks(JoinsThePair);
            return true;
        }

        dragged.lineRenderer.Points[1] = target.Node.Position;
        ValidateConstellations();
        Play("ConstellationStarLink");
        return true;

        bool JoinsThePair(LockStarLink link) => link.Touches(origin) && link.Touches(target);
    }

    private static void DestroyLink(LockStarLink? link) => link?.Node.DestroyNow();

    private LockStarLink CreateLink(Node parent, Vector2 position1, Vector2 position2)
    {
        var link = linkTemplate.Instantiate(parent);
        link.lineRenderer.SetPoints(position1, position2);
        return link;
    }

    private LockStar? GetClosestLockStar(Vector2 touchPoint) =>
        ScreenInfo.GetClosestBehaviour(LockStars, touchPoint, MAX_STAR_INPUT_DISTANCE);

    /// <summary>The first star that the drag passes near its end, so that a drag that overshoots still finds its star.</summary>
    private LockStar? AimedAt(LockStar origin, Vector2 release)
    {
        var start = origin.Node.Position;
        var heading = (release - start).Angle();
        // For a drag from (0, 0) to (60, 0), a star at (50, 10) is 14 from the release and 11
        // degrees off, so it counts; one at (55, 20) is 20 degrees off and does not. With no match
        // MinBy gives null, and the caller takes the closest star.
        return LockStars
            .Where(star => star != origin
                && Vector2.Distance(star.Node.Position, release) <= AIM_REACH
                && Math.Abs(Angles.Delta(heading, (star.Node.Position - start).Angle())) <= AIM_TOLERANCE_DEGREES)
            .MinBy(star => Vector2.DistanceSquared(star.Node.Position, start));
    }

    /// <summary>Lets go of the selected star, and hands over the link that was being dragged from it.</summary>
    private LockStarLink? EndDrag()
    {
        var dragged = selectedLink;
        dragged?.Origin.Node.LocalScale /= SELECTED_SCALE;
        selectedLink = null;
        return dragged;
    }

    private void RemoveLinks(Func<LockStarLink, bool> which)
    {
        // Links is a lazy query over the very links being destroyed, so the list is taken first.
        // The check afterwards is needed because a figure may be finished by losing a link that
        // was one too many.
        Links.Where(which).ToList().ForEach(DestroyLink);
        ValidateConstellations();
    }

    private void CheckCursorHint()
    {
        // Without a hint object the count is null, which is not 0, and a null move fails the
        // pattern; neither shows anything.
        if (cursorHint?.GetAnimationsCount() == 0 && OptionsData.SharedInstance.cursorHintsOn && NextDrag() is var (from, to))
        {
            cursorHint.Show([from.Node.Position, to.Node.Position]);
        }
    }

    /// <summary>The first wrong link or, with none, a missing line of the last unfinished figure.</summary>
    private (LockStar From, LockStar To)? NextDrag()
    {
        (LockStar, LockStar)? missing = null;
        foreach (var figure in lockConstellations.Where(figure => !figure.complete))
        {
            // A repeated line would throw here as a duplicate key; OnTouchEnded prevents it by
            // removing a pair that is joined twice.
            var drawn = figure.Links.ToDictionary(link => link.Line);
            // A wrong link is returned at once, ahead of a missing line in any figure, since
            // drawing it again removes it.
            if (drawn.FirstOrDefault(link => !allStarLinks[figure].Contains(link.Key)).Value is { } wrong)
            {
                return (wrong.Origin, wrong.linkedStar!);
            }

            if (allStarLinks[figure].FirstOrDefault(line => !drawn.ContainsKey(line)) is { } gap)
            {
                // Overwritten by each later figure with a gap, so the last one stands, in keeping
                // with MarkWanted.
                missing = (LockStars.First(star => star.star == gap.object1), LockStars.First(star => star.star == gap.object2));
            }
        }

        return missing;
    }
}
