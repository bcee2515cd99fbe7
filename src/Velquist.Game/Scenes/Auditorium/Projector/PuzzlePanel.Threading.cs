/*
 * Turns the finger's path into rollers caught, wound and dropped, and judges how the film lies.
 * Drag runs it for each frame: it looks for errors, lets FollowFinger walk the path through
 * CheckTouchPoint, then redraws the film and may complete the box. linkedNodes holds the film's
 * order, and each roller's winding and exit are worked out from its neighbours there.
 * lastTouchPoint must hold the start of the stroke before the first Drag, and OnTouchBegan sets
 * it.
 */
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Auditorium.Projector;

// What the film catches on as its loose end is dragged, and what may be wrong with it.
public sealed partial class PuzzlePanel
{
    /// <summary>A longer move of the finger is walked in small steps, so that no roller on the way is missed.</summary>
    private const float MAX_SQUARED_JUMP = 0.25f;
    private const float SAMPLE_STEP = 0.2f;
    private const float LINK_SOUND_INTERVAL = 0.5f;

    /// <summary>Stretches that only meet this near their ends do not cross.</summary>
    private const float STRETCH_TRIM = 0.1f;

    private static readonly Color ERROR_FILM_COLOR = new(1, 0.1f, 0.1f);
    private static readonly Color MISSED_BODY_COLOR = new(1, 0.5f, 0.5f);
    private static readonly Color MISSED_LIGHT_COLOR = new(0.8f, 0.4f, 0.4f);

    private readonly List<Roller> hitNodes = [];
    private readonly List<RayHit> rayHits = [];
    private readonly List<(Vector2 From, Vector2 To)> stretches = [];
    private Color originalNodeLightColor;
    private Vector2 lastTouchPoint;
    private Roller? previousWrongWayNode;
    private Roller? previousErrorLastNode;
    private float timeSinceLastLinkSound;

    private Roller LastWound => linkedNodes.Count > 0 ? linkedNodes[^1] : start;

    public bool IsPossibleSolution(Vector2 point) => linkedNodes.Count >= nodes.Count && IntersectsEnd(point);

    public bool IntersectsEnd(Vector2 point) =>
        linkedNodes.Count > 0 && LineUtils.LineSegmentIntersectsCircle(end.Center, end.radius, LastWound.exitPoint, point);

    private void Drag(Vector2 point)
    {
        timeSinceLastLinkSound += Clock.DeltaTime;
        var possible = IsPossibleSolution(point);
        if (possible)
        {
            // UpdateReel may draw up to the end reel's entry or round its rim, so that entry is
            // first set from the last roller's exit.
            end.FeedFrom(LastWound.exitPoint);
        }

        var error = false;
        if (linkedNodes is [.., var last])
        {
            if (last.Node.Require<CircleCollider>().Contains(point))
            {
                // A point inside the roller has no tangent and SetExitPoint would refuse it, so
                // the loose end is held on the rim, on the side it came from.
                point = last.RimAt((lastTouchPoint - last.Center).Angle());
            }

            error = CheckForErrors(point);
            Warn(ref previousErrorLastNode, error ? last : null, "Wrong3");
        }

        FollowFinger(point);
        // FollowFinger may have dropped a roller since possible was worked out, so the count is
        // tested again.
        var solved = !error && possible && linkedNodes.Count == nodes.Count;
        ShowMissedRollers(!error && IntersectsEnd(point));
        reelLineRenderer.Color = error ? ERROR_FILM_COLOR : initialReelColor;
        UpdateReel(point, solved);
        lastTouchPoint = point;
        if (solved)
        {
            OnComplete();
            state = State.Complete;
            RaiseStateChanged();
        }
    }

    private void FollowFinger(Vector2 point)
    {
        // A move of 1 is sampled at 0.2, 0.4 and 0.6; the 0.4 then left is within the limit of
        // 0.5, so the last check is at the point itself.
        var step = (point - lastTouchPoint).Normalized() * SAMPLE_STEP;
        for (var sample = lastTouchPoint; Vector2.DistanceSquared(sample, point) > MAX_SQUARED_JUMP;)
        {
            sample += step;
            CheckTouchPoint(sample);
        }

        CheckTouchPoint(point);
    }

    private void CheckTouchPoint(Vector2 point)
    {
        // The loose stretch may begin at the start reel, so that exit is renewed first. Inside the
        // reel there is no tangent, and the sample is skipped.
        if (!start.SetExitPoint(linkedNodes.Count > 0 ? linkedNodes[0].entryPoint : point))
        {
            return;
        }

        CatchRollers(LastWound.exitPoint, point);
        foreach (var roller in hitNodes)
        {
            var index = linkedNodes.IndexOf(roller);
            var isLastLinked = index == linkedNodes.Count - 1;
            var next = isLastLinked ? point : linkedNodes[index + 1].entryPoint;
            // A roller just caught needs a winding; one already wound and last keeps it, and only
            // its exit follows the finger. When one ray catches two rollers, the first bends
            // towards the second's entry, not towards the finger.
            if (roller.winding == Winding.None || !isLastLinked)
            {
                if (!roller.SetLinkedClockwise((index == 0 ? start : linkedNodes[index - 1]).exitPoint, next))
                {
                    Unlink(roller);
                    return;
                }

                PlayLinkSound();
            }

            roller.SetExitPoint(next);
            // With an anticlockwise winding, entry 90 and exit 70 give 20, which lies within 5 to
            // 40, so the film has come off.
            if (roller.HasSlipped)
            {
                Unlink(roller);
            }
        }
    }

    /// <summary>Threads what the loose stretch touches, and lists those rollers, or else the last one, for checking.</summary>
    private void CatchRollers(Vector2 from, Vector2 to)
    {
        hitNodes.Clear();
        PhysicsWorld.CastRay(from, to, rayHits);
        foreach (var hit in rayHits)
        {
            if (hit.Collider.Node.Get<Roller>() is { } roller && nodes.Contains(roller) && !linkedNodes.Contains(roller))
            {
                roller.SetEntryPoint(from, to);
                linkedNodes.Add(roller);
                hitNodes.Add(roller);
            }
        }

        // With nothing new caught, the last roller must still follow the loose end, or its exit
        // would stay put and it could not slip off.
        if (hitNodes.Count == 0 && linkedNodes.Count > 0)
        {
            hitNodes.Add(linkedNodes[^1]);
        }
    }

    private void Unlink(Roller roller)
    {
        linkedNodes.Remove(roller);
        // Without this reset a roller caught again would keep its old winding, since
        // CheckTouchPoint winds the last one only from None.
        roller.winding = Winding.None;
    }

    private bool CheckForErrors(Vector2 point)
    {
        var wrongWay = linkedNodes.FindLast(static roller => roller.IsWoundWrongWay);
        Warn(ref previousWrongWayNode, wrongWay, "ProjectorNodeWrongWay");
        return wrongWay is not null || (linkedNodes.Count > 1 && LastWound.HasSlipped) || FilmCrossesItself(point);
    }

    private bool FilmCrossesItself(Vector2 looseEnd)
    {
        stretches.Clear();
        // Two rollers make three stretches: start to first, first to second, second to loose end.
        // Each is tested against those before it, so no pair is tested twice. The film on the rims
        // is left out.
        for (var index = 0; index <= linkedNodes.Count; index++)
        {
            var from = (index == 0 ? start : linkedNodes[index - 1]).exitPoint;
            var to = index < linkedNodes.Count ? linkedNodes[index].entryPoint : looseEnd;
            var trim = (to - from).Normalized() * STRETCH_TRIM;
            foreach (var earlier in stretches)
            {
                if (LineUtils.GetLineSegmentsIntersection(earlier.From, earlier.To, from + trim, to - trim, out _))
                {
                    return true;
                }
            }

            stretches.Add((from + trim, to - trim));
        }

        return false;
    }

    /// <summary>Sounds a warning once for each roller at fault.</summary>
    private void Warn(ref Roller? warnedOf, Roller? atFault, string sound)
    {
        if (atFault is not null && atFault != warnedOf)
        {
            Play(sound);
            Haptics.Play(HapticType.Warning);
        }

        // Null is stored too, so a roller that is put right and then fails again sounds again.
        warnedOf = atFault;
    }

    private void PlayLinkSound()
    {
        if (timeSinceLastLinkSound > LINK_SOUND_INTERVAL)
        {
            timeSinceLastLinkSound = 0;
            Play($"ProjectorNodeLink{linkedNodes.Count}");
        }
    }

    private void ShowMissedRollers(bool atEnd)
    {
        // Each roller is written either way, so a tint from an earlier frame goes once the film
        // leaves the end reel or the roller is threaded.
        foreach (var roller in nodes)
        {
            var missed = atEnd && !linkedNodes.Contains(roller);
            roller.Node.Art().Color = missed ? MISSED_BODY_COLOR : Color.White;
            LightOf(roller).Color = missed ? MISSED_LIGHT_COLOR : originalNodeLightColor;
        }
    }
}
