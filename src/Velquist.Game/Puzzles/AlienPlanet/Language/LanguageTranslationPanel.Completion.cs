/*
 * Moves a line of light along completionTargetPoints by trimming its tail as fast as its head
 * grows. InitCompletion measures the route and must run before StartCompletionLine, which sets how
 * far this run may go. UpdateCompletion then advances both ends on each call until that length is
 * covered. The line's points and completionTargetPointIndex are kept between runs, so the next one
 * goes on from there.
 */
namespace Velquist.Game.Puzzles.AlienPlanet.Language;

// The line of light that travels round the board, a ninth of the way for each glyph.
public sealed partial class LanguageTranslationPanel
{
    private const float COMPLETION_SPEED = 200;
    private const float CATCH_UP_STEP = 5;
    private const float SPENT_LENGTH = 0.5f;

    /// <summary>Its points run from tail to head.</summary>
    public required LineRenderer completionLine;
    public required Vector2[] completionTargetPoints;
    public required ParticleEmitter endParticleFX;

    private int completionTargetPointIndex;
    private float completionTotalLength;
    private float completionPartialLength;
    private float completionCurrentLength;
    private bool completing;

    private List<Vector2> completionLinePositions => completionLine.Points;

    public override void OnWorkingUpdate() => UpdateCompletion();

    private void InitCompletion() =>
        completionTotalLength = completionTargetPoints.Zip(completionTargetPoints.Skip(1), Vector2.Distance).Sum();

    private void StartCompletionLine()
    {
        completionCurrentLength = 0;
        completing = true;
        completionPartialLength = completionTotalLength / (int)State.Complete;
        if (!RestoringState)
        {
            endParticleFX.Play();
            return;
        }

        // A restored panel covers the shares of all the glyphs already done in one go, in fixed
        // steps that do not depend on frame time. The particles are started after the loop because
        // its last pass stops them.
        completionPartialLength *= (int)state;
        while (completing)
        {
            UpdateCompletion();
        }

        endParticleFX.Play();
    }

    private void UpdateCompletion()
    {
        if (!completing)
        {
            return;
        }

        var step = RestoringState ? CATCH_UP_STEP : COMPLETION_SPEED * Clock.DeltaTime;
        AdvanceHead(step);
        AdvanceTail(step);
        var line = completionLinePositions;
        endParticleFX.Node.Position = line[0];
        completionCurrentLength += step;
        // Once the head waits at the last target, the tail closes in on it, and that ends the run
        // even if some length is left.
        if (Vector2.Distance(line[0], line[^1]) < SPENT_LENGTH || completionCurrentLength >= completionPartialLength)
        {
            endParticleFX.Stop();
            completing = false;
        }
    }

    private void AdvanceHead(float budget)
    {
        var line = completionLinePositions;
        while (budget > 0)
        {
            var target = completionTargetPoints[completionTargetPointIndex];
            var distance = Vector2.Distance(line[^1], target);
            line[^1] = line[^1].MovedTowards(target, budget);
            budget -= distance;
            if (budget < 0 || completionTargetPointIndex == completionTargetPoints.Length - 1)
            {
                return;
            }

            completionTargetPointIndex++;
            // The added point becomes the moving head, and the old one stays to hold the bend.
            // With a budget of 5 and a target 3 away, the head gets there and has 2 left for the
            // next stretch.
            line.Add(target);
        }
    }

    private void AdvanceTail(float budget)
    {
        var line = completionLinePositions;
        // The last point is never removed, so UpdateCompletion can still read both ends of the
        // line.
        while (budget > 0 && line.Count >= 2)
        {
            var length = Vector2.Distance(line[0], line[1]);
            if (budget < length)
            {
                line[0] = line[0].MovedTowards(line[1], budget);
                return;
            }

            budget -= length;
            line.RemoveAt(0);
        }
    }
}
