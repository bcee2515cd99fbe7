using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>
/// One box of the projector, in which the film is dragged from the start reel round every roller to the end reel.
/// </summary>
public sealed partial class PuzzlePanel : SceneHandlerPanel
{
    private const float THUMBSTICK_SENSITIVITY = 0.75f;

    /// <summary>A touch within so many radii of the start reel rewinds.</summary>
    private const float REWIND_REACH = 1.4f;
    private const float REWIND_MARK_ALPHA = 0.6f;
    private const float COMPLETE_SPIN_TIME = 1.5f;
    private const float BOX_FADE_TIME = 1.5f;

    /// <summary>In an open box the film lies this many orders over the covers beside it.</summary>
    private const int FILM_OVER_COVERS = 4;

    /// <summary>In a shut box it lies just under the glass, and over the glass's dark backing, so that it shows through.</summary>
    private const int FILM_UNDER_GLASS = 1;

    public required Roller start;
    public required Roller end;

    /// <summary>Where the film comes from into the end reel, when a solved box is restored.</summary>
    public required Vector2 endFixedPreviousPoint;
    public bool isFirst;
    public bool isLast;

    /// <summary>The threaded rollers, in the film's order.</summary>
    public readonly List<Roller> linkedNodes = [];

    private bool hintFirstNode = true;

    public enum State
    {
        Normal,
        Dragging,
        Rewinding,
        Complete,
    }

    public State state { get; private set; }

    public List<Roller> nodes => field ??= [.. Node["Nodes"].AllBelow<Roller>()];

    public override PanelType PanelType => PanelType.Puzzle;

    public override string StateKey => "Auditorium.Projector.PuzzlePanel";

    private PictureRenderer RewindMark => start.Node["Rewind"].Art();

    public override void Run()
    {
        handler.gamepad.thumbstickSensitivityMultiplier = THUMBSTICK_SENSITIVITY;
        if (linkedNodes.Count == 0)
        {
            ShowLeader();
        }

        ToggleBox(false);
        RewindMark.Node.Angle = 0;
        Run(new SVGFadeToAnimation(RewindMark, 1, REWIND_MARK_ALPHA));
    }

    public override void Exit() =>
        handler.gamepad.thumbstickSensitivityMultiplier = Gamepad.DEFAULT_THUMBSTICK_SENSITIVITY_MULTIPLIER;

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        if (state is State.Rewinding or State.Complete)
        {
            return false;
        }

        if (state == State.Normal && Vector2.Distance(touchPoint, start.Center) < REWIND_REACH * start.radius)
        {
            state = State.Rewinding;
            Play("ProjectorRewind");
            ShowMissedRollers(atEnd: false);
        }
        else
        {
            state = State.Dragging;
            lastTouchPoint = handler.GetLastInputPoint();
        }

        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (state == State.Rewinding)
        {
            ReleaseUnreachedRollers();
        }

        if (state != State.Complete)
        {
            state = State.Normal;
        }

        return true;
    }

    public override void OnUpdate()
    {
        switch (state)
        {
            case State.Rewinding:
                Rewind();
                break;
            case State.Dragging:
                Drag(handler.GetLastInputPoint());
                break;
            case State.Normal:
                UpdateCursorHint();
                break;
        }
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(Array.Empty<Roller>(), 0);

    /// <summary>Shuts the box and darkens its rollers one by one, or opens it and lights them.</summary>
    public void ToggleBox(bool visible)
    {
        var box = Node.Parent!;
        reelLineRenderer.SortingOrder = box["Cover"].Art().SortingOrder + (visible ? -FILM_UNDER_GLASS : FILM_OVER_COVERS);
        foreach (var cover in (ReadOnlySpan<string>)["Cover", "Cover/Back", "Front"])
        {
            Run(new SVGFadeToAnimation(box[cover].Art(), RestoringState ? 0 : BOX_FADE_TIME, visible ? 1 : 0));
        }

        if (RestoringState)
        {
            nodes.ForEach(roller => roller.Circuit.Turn(!visible));
            return;
        }

        Run(new SequenceAnimation(
        [
            visible ? null : new DelayAnimation(1),
            .. nodes.Select(roller => new BlockAnimation(0.2f, () => roller.Circuit.Turn(!visible))),
            new BlockAnimation(OfferHints),
        ]));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nodes.ForEach(roller => roller.Init());
        start.Init();
        end.Init();
        originalNodeLightColor = LightOf(nodes[0]).Color;
        InitReel();
    }

    private static LightTexture LightOf(Roller roller) => roller.Circuit.GetLightTexture(0);

    /// <summary>The player may have solved the box, or walked away, while its lights were changing.</summary>
    private void OfferHints()
    {
        if (handler.currentPanel == this && state != State.Complete)
        {
            ShowTextHints();
        }
    }

    private void OnComplete()
    {
        Play("ProjectorPuzzleComplete");
        Haptics.Play(HapticType.Success);
        Run(new SVGFadeToAnimation(RewindMark, 1, 0));
        foreach (var roller in nodes.Append(start))
        {
            if (roller.rotating == Winding.None && roller.winding != Winding.None)
            {
                roller.StartCompleteRotation();
            }

            if (!isLast)
            {
                Run(new BlockAnimation(COMPLETE_SPIN_TIME, roller.StopCompleteRotation));
            }
        }
    }

    private void UpdateCursorHint()
    {
        if (!isFirst || handler.GetTimeSinceLastInput() <= TIME_BEFORE_CURSOR_HINT || cursorHint is not { IsShowing: false })
        {
            return;
        }

        if (linkedNodes.Count == 0)
        {
            var from = start.Center + new Vector2(1.5f, 1);
            var roller = nodes[hintFirstNode ? 0 : 1].Center;
            cursorHint.Show(
                hintFirstNode
                    ? [from, roller + new Vector2(-1, -2), roller + new Vector2(2, -0.5f)]
                    : [from, roller + new Vector2(2, 2.5f), roller + new Vector2(3, -1.5f)],
                repeat: false);
            hintFirstNode = !hintFirstNode;
        }
        else if (linkedNodes.Count == nodes.Count)
        {
            cursorHint.Show([reelPositions[^1], end.Center]);
        }
    }
}
