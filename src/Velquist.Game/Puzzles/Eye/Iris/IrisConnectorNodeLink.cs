/*
 * Turns a track into a line of points and runs arrows along it. OnStart reads the points from the
 * children, GetDirectionPoints adds the ends, and ArrowPlaces spaces the arrows along the result.
 * ShowDirection replays them in a loop until HideDirection stops it, fades them out and returns
 * them to a cache that TakeArrow draws on first.
 */
using Velquist.Game.Puzzles.Eye.Iris.Layout;

namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>A track between two nodes, through its children. It shows arrows while a token is aimed along it.</summary>
public sealed class IrisConnectorNodeLink : SceneObject
{
    public const float ARROW_DISTANCE = 1;
    /// <summary>
    /// ShowDirection limits the arrows only for a count above zero, so this value lets all of them
    /// through.
    /// </summary>
    public const int ALL_ARROWS = -1;

    private const string HIDE_TAG = "hidedirection";
    private const float ARROW_INTERVAL = 0.3f;
    private const float ARROW_LIFE = 1.8f;
    private const float ARROW_DRIFT = 1 / 3f;

    public required IrisConnectorNode node1;
    public required IrisConnectorNode node2;

    private readonly List<PictureRenderer> directionArrows = [];
    private readonly Stack<PictureRenderer> cachedDirectionArrows = [];
    private List<Vector2> points = [];

    /// <summary>
    /// Does not check that the node belongs to the link: anything other than node1 yields node1.
    /// </summary>
    public IrisConnectorNode FarEnd(IrisConnectorNode from) => from == node1 ? node2 : node1;

    /// <summary>The way from one end to the other, in the world. At a rotator it stops at the link's own last point.</summary>
    public List<Vector2> GetDirectionPoints(bool toNode2)
    {
        List<Vector2> way = [.. EndPoint(node1), .. points, .. EndPoint(node2)];
        if (!toNode2)
        {
            // The list is built anew on each call, so reversing it leaves points in order.
            way.Reverse();
        }

        return way;
    }

    public void ShowDirection(bool toNode2, int totalArrowCount)
    {
        var places = ArrowPlaces(GetDirectionPoints(toNode2));
        List<GenericAnimation> steps = [];
        foreach (var (position, direction) in totalArrowCount > 0 ? places.Take(totalArrowCount) : places)
        {
            // Arrows are taken once, before the loop runs, and the same ones are shown again in
            // each round.
            var arrow = TakeArrow();
            // A direction of 90 degrees gives an angle of 0, so the picture is expected to point
            // up.
            arrow.Node.Angle = direction.Angle() - 90;
            steps.Add(new BlockAnimation(() => ShowArrow(arrow, position, direction)));
            steps.Add(new DelayAnimation(ARROW_INTERVAL));
        }

        // Five arrows take 1.5 seconds to appear and then pause for 1.8 / 5 = 0.36. The lower
        // bound of 1 avoids dividing by zero on a way too short for an arrow.
        Run(new SequenceAnimation(repeat: true, [.. steps, new DelayAnimation(ARROW_LIFE / Math.Max(1, directionArrows.Count))]));
    }

    public void HideDirection()
    {
        // Stops everything except fades that are already hiding arrows; those must finish, or
        // their arrows would not reach the cache.
        StopAnimationsByTag(HIDE_TAG, equals: false);
        foreach (var arrow in directionArrows)
        {
            var putAway = new BlockAnimation(() =>
            {
                arrow.Node.Active = false;
                cachedDirectionArrows.Push(arrow);
            });
            Run(new SequenceAnimation(new SVGFadeToAnimation(arrow, 0.2f, 0), putAway) { tag = HIDE_TAG });
        }

        // Cleared at once, though the arrows are cached only after their fade, so a quick new
        // ShowDirection may create extra ones.
        directionArrows.Clear();
    }

    protected override void OnStart() => points = [.. Node.Children.Select(child => child.Position)];

    private static Vector2[] EndPoint(IrisConnectorNode node) => node is IrisConnectorRotatorNode ? [] : [node.Node.Position];

    /// <summary>
    /// Carries the leftover distance across corners so the spacing stays even. Segments of 2.5 and
    /// 1.2 give arrows at 1 and 2, then at 0.5 into the second. What is carried stays above zero,
    /// so a segment of no length yields nothing.
    /// </summary>
    private static IEnumerable<(Vector2 Position, Vector2 Direction)> ArrowPlaces(List<Vector2> way)
    {
        var ahead = ARROW_DISTANCE;
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            var (direction, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
            for (; ahead <= length; ahead += ARROW_DISTANCE)
            {
                yield return (from + (direction * ahead), direction);
            }

            ahead -= length;
        }
    }

    private PictureRenderer TakeArrow()
    {
        var arrow = cachedDirectionArrows.TryPop(out var spare) ? spare : IrisLayout.IrisDirectionArrow.Instantiate(Node);
        arrow.Alpha = 0;
        arrow.Node.Active = true;
        directionArrows.Add(arrow);
        return arrow;
    }

    private void ShowArrow(PictureRenderer arrow, Vector2 position, Vector2 direction)
    {
        // Each round starts from full size at the arrow's place, since the last one left it
        // shrunken.
        var node = arrow.Node;
        (arrow.Alpha, node.LocalScale, node.Position) = (0, Vector2.One, position);
        Run(new SequenceAnimation(new SVGFadeToAnimation(arrow, 0.4f, 1), new SVGFadeToAnimation(arrow, 1.5f, 0)));
        // The two steps add up to 1.8 seconds, the same as ARROW_LIFE.
        Run(new SequenceAnimation(new ScaleAnimation(node, 0.2f, 0.75f), new ScaleAnimation(node, 1.6f, 0.5f)));
        Run(new SequenceAnimation(
            new TranslateByAnimation(node, 1.2f, direction * ARROW_DRIFT),
            new BlockAnimation(() => node.Position = position)));
    }
}
