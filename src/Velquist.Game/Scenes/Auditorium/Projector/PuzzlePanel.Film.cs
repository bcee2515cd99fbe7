namespace Velquist.Game.Scenes.Auditorium.Projector;

// The line that shows the film: drawing it, winding it back, and restoring it.
public sealed partial class PuzzlePanel
{
    /// <summary>
    /// The film's bend round a roller, in degrees a point. A roller seen closest is 40 pixels across its radius, so the
    /// chords part from the rim by a twentieth of a pixel, and every point more is a slice of the line to draw. A step of
    /// at most twice the tolerance cannot pass over the exit.
    /// </summary>
    private const float ARC_STEP = 5;
    private const float ARC_TOLERANCE = 5;
    private const float REWIND_SPEED = 16;

    /// <summary>The film is fully rewound within so many radii of the start reel.</summary>
    private const float REWOUND_REACH = 2;

    /// <summary>The film still touches a roller within so many of its radii.</summary>
    private const float CONTACT_REACH = 1.1f;

    /// <summary>Where the film leaves the projector, in the world.</summary>
    private static readonly Vector2 FAR_POINT = new(-4197, 3350.9f);

    private Color initialReelColor;

    public LineRenderer reelLineRenderer => field ??= Node.Require<LineRenderer>();

    private List<Vector2> reelPositions => reelLineRenderer.Points;

    /// <summary>Shows a solved box: its film runs straight through, under the cover.</summary>
    public void RestoreStateComplete()
    {
        Node["Nodes"].Active = false;
        end.FeedFrom(endFixedPreviousPoint);
        start.SetExitPoint(endFixedPreviousPoint);
        UpdateReel(Vector2.Zero, complete: true);
    }

    public void AddLastPoint() => reelPositions.Add(end.entryPoint);

    private void InitReel() => initialReelColor = reelLineRenderer.Color;

    /// <summary>A short end of film that sticks out of the start reel.</summary>
    private void ShowLeader()
    {
        var feed = start.fixedPreviousPoint!.Value;
        start.FeedFrom(feed);
        reelLineRenderer.Color = initialReelColor;
        UpdateReel(start.entryPoint + (start.entryPoint - feed).Normalized(), complete: false);
    }

    private void UpdateReel(Vector2 touchPoint, bool complete)
    {
        reelPositions.Clear();
        if (RestoringState || isFirst)
        {
            reelPositions.Add(start.fixedPreviousPoint!.Value);
        }

        AddWrap(start);
        foreach (var roller in linkedNodes)
        {
            AddWrap(roller);
        }

        if (!complete)
        {
            reelPositions.Add(touchPoint);
        }
        else if (isLast)
        {
            end.SetExitPoint(FAR_POINT);
            if (!RestoringState)
            {
                AddWrap(end);
            }

            reelPositions.Add(FAR_POINT);
        }
        else
        {
            reelPositions.Add(RestoringState ? endFixedPreviousPoint : end.entryPoint);
        }
    }

    private void AddWrap(Roller roller)
    {
        reelPositions.Add(roller.entryPoint);
        var angle = roller.entryAngle;
        while (roller.winding != Winding.None && MathF.Abs(Angles.Delta(angle, roller.exitAngle)) > ARC_TOLERANCE)
        {
            angle += (int)roller.winding * ARC_STEP;
            reelPositions.Add(roller.RimAt(angle));
        }
    }

    private void Rewind()
    {
        if (Vector2.Distance(reelPositions[^1], start.Center) < REWOUND_REACH * start.radius)
        {
            return;
        }

        var step = REWIND_SPEED * Clock.DeltaTime;
        for (var consumed = 0f; consumed < step * step;)
        {
            var back = reelPositions[^2] - reelPositions[^1];
            if (step * step < back.LengthSquared())
            {
                reelPositions[^1] += back.Normalized() * step;
                return;
            }

            if (reelPositions.Count == 2)
            {
                return;
            }

            reelPositions.RemoveAt(reelPositions.Count - 1);
            consumed += back.LengthSquared();
        }
    }

    private void ReleaseUnreachedRollers()
    {
        while (linkedNodes is [.., var last]
            && !reelPositions.Exists(point => Vector2.Distance(point, last.Center) < CONTACT_REACH * last.radius))
        {
            Unlink(last);
        }

        if (linkedNodes.Count == 0 || !CheckForErrors(reelPositions[^1]))
        {
            reelLineRenderer.Color = initialReelColor;
        }
    }
}
