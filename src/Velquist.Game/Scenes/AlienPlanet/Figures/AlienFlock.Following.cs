/*
 * Moves the flock in answer to the android's walks. A walk's start only stores its points and sets
 * a flag; UpdateFollowing, called on each working update, lets the reaction time pass and then
 * sends aliens near the path aside and those far behind after the android. The walk's end brings
 * back aliens that stepped aside, or calls up those too far away. Both passes rebuild
 * availableAliens first, and they share positionBeforeAndroidMoved, the place an alien left to
 * clear the path.
 */
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

// Making way for the android and trailing after it. An alien stands where its shadow is.
public sealed partial class AlienFlock
{
    public const float MIN_DISTANCE = 400;
    public const float MAX_DISTANCE = 1000;

    private const float LEFT_BEHIND_DISTANCE = 2000;
    private const float REACTION_TIME = 0.5f;
    private const float FIRST_PLACE_DISTANCE = 900;
    private const float PLACE_SPACING = 600;

    public required AndroidWalkingPanel androidWalkingPanel;
    /// <summary>
    /// While this is false a walk's start is still recorded, and it is acted on once this turns
    /// true. A walk's end in that time is dropped.
    /// </summary>
    public bool autoMovementEnabled;

    private Vector2[] androidWalkPoints = [];
    private float timeSinceAndroidStartedWalking;
    private bool androidWalked;

    /// <summary>Calls back those who are far off, although the android stands still.</summary>
    public void SimulateAndroidWalked() => OnAndroidWalkStart([android.Node.LocalPosition]);

    /// <summary>
    /// The shadow's world position is brought into the space of the alien's parent, where it is
    /// compared with the walk points.
    /// </summary>
    private static Vector2 WalkPositionOf(Alien alien) => alien.Node.Parent!.ToLocal(alien.shadow.Position);

    /// <summary>
    /// Taking off the shadow's offset makes the shadow, not the node's origin, arrive at each
    /// point. With the shadow at (0, -300), a point (1000, 0) sends the node to (1000, 300).
    /// </summary>
    private static void MoveAlienTo(Alien alien, params Vector2[] movePoints) =>
        alien.MoveTo(Array.ConvertAll(movePoints, point => point - alien.shadow.LocalPosition), null);

    private static void StepAside(Alien alien, Vector2 place, Vector2 onPath)
    {
        // Pushes the alien straight away from the path, on the side where it already stands. At a
        // scale of 0.5 it ends 200 from the path, before jitter. The absolute value matters
        // because a negative X scale would push it across to the other side.
        var clear = onPath + ((place - onPath).Normalized() * MIN_DISTANCE * Math.Abs(alien.Node.LocalScale.X));
        var jitter = new Vector2(Dice.Range(-50f, 50f), Dice.Range(-100f, 100f));
        alien.MoveTo(
            [clear - alien.shadow.LocalPosition + jitter],
            Dice.Range(1.1f, 1.35f),
            new BlockAnimation(() => alien.positionBeforeAndroidMoved = null));
        // Kept until the block handed to MoveTo runs or Follow clears it. OnAndroidWalkEnd reads
        // it as the place to return to.
        alien.positionBeforeAndroidMoved = place;
    }

    /// <summary>
    /// The timer is not reset here, so a second start within the reaction time replaces the points
    /// but does not prolong the wait.
    /// </summary>
    private void OnAndroidWalkStart(Vector2[] walkPoints) => (androidWalkPoints, androidWalked) = (walkPoints, true);

    private void UpdateFollowing()
    {
        if (!autoMovementEnabled || !androidWalked)
        {
            return;
        }

        timeSinceAndroidStartedWalking += Clock.DeltaTime;
        if (timeSinceAndroidStartedWalking > REACTION_TIME)
        {
            MoveAliensAfterAndroidStartedWalking();
            timeSinceAndroidStartedWalking = 0;
            androidWalked = false;
        }
    }

    private void MoveAliensAfterAndroidStartedWalking()
    {
        CheckAvailableAliens();
        foreach (var (index, alien) in availableAliens.Index())
        {
            var place = WalkPositionOf(alien);
            var onPath = GetClosestWalkPoint(androidWalkPoints, place);
            // The single point given by SimulateAndroidWalked makes the distance infinite, so
            // nobody steps aside and only the second test can move an alien.
            if (Vector2.Distance(onPath, place) < MIN_DISTANCE)
            {
                StepAside(alien, place, onPath);
            }
            else if (Vector2.Distance(android.Node.LocalPosition, place) > LEFT_BEHIND_DISTANCE)
            {
                // The walk's last point is the goal, since the android is still on its way there;
                // the array must therefore hold at least one point.
                Follow(alien, GetTargetPositionFor(alien, index, androidWalkPoints[^1]));
            }
        }
    }

    private void OnAndroidWalkEnd()
    {
        if (!autoMovementEnabled)
        {
            return;
        }

        CheckAvailableAliens();
        foreach (var (index, alien) in availableAliens.Index())
        {
            var target = GetTargetPositionFor(alien, index, android.WalkPosition);
            // Measured from where the alien stood before it stepped aside, if that is remembered.
            // A remembered place 700 away is visited on the way to the target, while one 300 away
            // is too near the android, so the alien stays aside. With nothing remembered, 700
            // leaves it standing and 1200 makes it follow.
            var distance = Vector2.Distance(android.WalkPosition, alien.positionBeforeAndroidMoved ?? WalkPositionOf(alien));
            if (alien.positionBeforeAndroidMoved is { } before && distance >= MIN_DISTANCE)
            {
                MoveAlienTo(alien, before, target);
            }
            else if (distance > MAX_DISTANCE)
            {
                Follow(alien, target);
            }
        }
    }

    private static void Follow(Alien alien, Vector2 target)
    {
        // An alien already on its way keeps its route. Clearing the remembered place makes the
        // next walk's end measure from where the alien really is.
        if (alien.GetAnimationState() != Alien.AnimationState.Moving)
        {
            MoveAlienTo(alien, target);
            alien.positionBeforeAndroidMoved = null;
        }
    }

    private Vector2 GetTargetPositionFor(Alien alien, int alienIndex, Vector2 androidWalkPosition)
    {
        var heading = (androidWalkPosition - WalkPositionOf(alien)).Normalized();
        // With the android at X 5000 and an alien level with it on the left, index 0 aims for 4100
        // and index 2 for 2900. A slanting heading has a smaller X and so shortens the gap. The
        // spot is then snapped to the walking lines and shifted up or down.
        var behind = androidWalkPosition - new Vector2(heading.X * (FIRST_PLACE_DISTANCE + (PLACE_SPACING * alienIndex)), 0);
        var onLine = GetClosestWalkPoint(androidWalkingPanel.walkingPoints, behind);
        return onLine + new Vector2(0, GetAlienPositionYDiff(alienIndex));
    }

    /// <summary>The android's feet stand in for the first point. A single point makes no line, and is infinitely far.</summary>
    private Vector2 GetClosestWalkPoint(Vector2[] walkPoints, Vector2 sourcePoint)
    {
        var closest = Vector2.PositiveInfinity;
        // Segment i runs from point i - 1 to point i, hence the start at 1. The strict comparison
        // below lets the earlier segment win a tie.
        for (var index = 1; index < walkPoints.Length; index++)
        {
            var from = index == 1 ? android.WalkPosition : walkPoints[index - 1];
            var point = LineUtils.GetClosestPointOnLineSegment(from, walkPoints[index], sourcePoint);
            if (Vector2.Distance(point, sourcePoint) < Vector2.Distance(closest, sourcePoint))
            {
                closest = point;
            }
        }

        return closest;
    }
}
