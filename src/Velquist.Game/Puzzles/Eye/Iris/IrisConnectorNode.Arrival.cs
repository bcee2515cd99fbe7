/*
 * Decides what happens when a travelling stack reaches a node. OnPatternsArrival takes the stack
 * in if the node is empty, joins it if any two tokens match, and otherwise rejects it. Until it is
 * taken in, the stack stays on its origin's list, so a rejected one can travel back without any
 * list changing. A final node that then holds all the tokens sends them on to MoveToFinalPosition.
 */
namespace Velquist.Game.Puzzles.Eye.Iris;

// What becomes of arriving tokens: they rest, join those that are here, or are sent back.
public partial class IrisConnectorNode
{
    private const float CLOSE_UP_TIME = 1.75f;
    private const float SHAKE_TIME = 0.1f;
    private const float TINT_TIME = 0.25f;

    private static readonly Vector2 SHAKE = new(0.1f);
    private static readonly Color REJECTED = new(1, 0.8f, 0.8f, 0.75f);

    /// <summary>True from a rejection until the rejected token is back where it came from.</summary>
    private bool noMatchFound;

    private bool IsSolved => isFinal && patterns.Count >= PATTERN_COUNT;

    /// <summary>True if the tokens come to rest here.</summary>
    public virtual bool OnPatternsArrival(IrisConnectorNodeLink originLink, IrisConnectorNode originNode)
    {
        // This is a rejected stack coming home: the node that refused it now appears as the
        // origin. Its tokens never left this node's list, so only the flag is cleared.
        if (originNode.noMatchFound)
        {
            originNode.noMatchFound = false;
            return true;
        }

        if (patterns.Count == 0)
        {
            TakePatternsOf(originNode);
            if (IsSolved)
            {
                handler.RunWorking(nameof(MoveToFinalPosition), new BlockAnimation(0.3f, () => MoveToFinalPosition(patterns[0])));
            }

            return true;
        }

        // One matching pair is enough to join the whole stacks; the search goes through this
        // node's tokens from the bottom up.
        foreach (var own in patterns)
        {
            if (originNode.patterns.Find(own.Matches) is { } arriving)
            {
                Join(own, arriving, originNode);
                return true;
            }
        }

        Reject(originLink, originNode);
        return false;
    }

    /// <summary>
    /// Appending keeps both stacks in bottom-first order, with the newcomers after the tokens
    /// already here.
    /// </summary>
    private void TakePatternsOf(IrisConnectorNode originNode)
    {
        patterns.AddRange(originNode.patterns);
        originNode.patterns.Clear();
    }

    private void Join(IrisConnectorPattern own, IrisConnectorPattern arriving, IrisConnectorNode originNode)
    {
        // Must precede TakePatternsOf, which empties the origin's list. Afterwards this node's
        // bottom token carries the arriving stack.
        originNode.patterns[0].Node.SetParent(patterns[0].Node);
        TakePatternsOf(originNode);
        OwningPanel?.RemoveInteractive(arriving);
        Run(new SVGFadeToAnimation(arriving.Frame, 0.2f, 0));

        // Each kind of join is shown in close-up once.
        var joinsSeen = PlayerData.SharedInstance.irisPatternAnimations;
        // The higher index names the kind of join, so indices 1 and 2 count as kind 2 whichever of
        // them arrives.
        var number = Math.Max(own.index, arriving.index);
        // Looked up before the number is added below, or the close-up would never play. A null
        // wideShot leaves out the camera steps.
        var wideShot = joinsSeen.Contains(number) ? null : handler.ActiveVirtualCamera;
        joinsSeen.Add(number);

        // Paired with StopWorking in the last step of the sequence.
        handler.StartWorking("IrisConnectorNodeJoinPatterns", displayBands: wideShot is not null);
        Run(new SequenceAnimation(
            wideShot is null ? null : new BlockAnimation(() => CloseIn(wideShot), CLOSE_UP_TIME),
            new BlockAnimation(duration: 0.5f, block: () =>
            {
                Play($"Slide{Dice.Range(1, 4)}");
                own.MoveAdaptersToFinalPosition();
                arriving.MoveAdaptersToFinalPosition();
            }),
            new BlockAnimation(() => Play($"IrisCorrectPattern{Dice.Range(1, 3)}"), 1),
            wideShot is null ? null : new SequenceAnimation(
                new BlockAnimation(() => joinPatternsCamera.SwitchTo(wideShot), CLOSE_UP_TIME),
                new BlockAnimation(handler.RestoreCamerasBlendTime)),
            new BlockAnimation(() =>
            {
                handler.StopWorking();
                // Checked only after the adapters have moved and any close-up is over, so the
                // emblem does not set off too early.
                if (IsSolved)
                {
                    MoveToFinalPosition(own);
                }
            })));
    }

    private void CloseIn(VirtualCamera wideShot)
    {
        // The blend time has to be set before the switch it applies to; Join restores it after the
        // way back.
        handler.SetCamerasBlendTime(1.5f);
        (joinPatternsCamera.Node.Position, joinPatternsCamera.Node.Rotation) = (Node.Position, wideShot.Node.Rotation);
        wideShot.SwitchTo(joinPatternsCamera);
    }

    /// <summary>
    /// Leaves both pattern lists untouched and raises noMatchFound, which the origin node reads
    /// when the stack returns.
    /// </summary>
    private void Reject(IrisConnectorNodeLink link, IrisConnectorNode originNode)
    {
        Play("IrisIncorrectPattern");
        Haptics.Play(HapticType.Failure);
        noMatchFound = true;
        var (own, arriving) = (patterns[0], originNode.patterns[0]);
        arriving.Halt();

        void Tint(Color color)
        {
            foreach (var picture in own.Art.AllBelow<PictureRenderer>().Concat(arriving.Art.AllBelow<PictureRenderer>()))
            {
                Run(new SVGColorAnimation(picture, TINT_TIME, color));
            }
        }

        // Taken before the shake, so the node ends exactly where it stood.
        var home = Node.Position;
        Tint(REJECTED);
        Run(new SequenceAnimation(
            new SequenceAnimation(
                repeat: true,
                totalRuns: 2,
                new TranslateToAnimation(Node, SHAKE_TIME, home - SHAKE),
                new TranslateToAnimation(Node, SHAKE_TIME, home + SHAKE)),
            new TranslateToAnimation(Node, SHAKE_TIME, home),
            new BlockAnimation(() => Tint(Color.White))));
        // The shake takes five moves of 0.1 seconds and the tint back another 0.25, so both are
        // over when the token leaves after one second.
        Run(new BlockAnimation(1, () => arriving.MoveTo(link, this, originNode)));
    }
}
