using Velquist.Engine.Input;

namespace Velquist.Engine.Interface;

/// <summary>Hands the pointer to the topmost target under it, before the game's own frame and whatever the time scale.</summary>
public static class PointerRouter
{
    private static PointerTarget? pressed;
    private static ScrollList? scrolled;

    public static PointerTarget? Hovered { get; private set; }

    /// <summary>The live control on which the latest press began, if it began on one. It stays until the next press.</summary>
    public static Control? Selected { get; private set; }

    /// <summary>Whether the touch now under way, or just ended, belongs to the interface.</summary>
    public static bool PressBeganOnControl => Selected is not null;

    internal static LiveList<PointerTarget> Targets { get; } = new();

    /// <summary>The target that a press at this point of the screen would reach.</summary>
    public static PointerTarget? TargetAt(Vector2 screenPoint)
    {
        PointerTarget? top = null;
        var topRank = (Order: int.MinValue, Serial: 0L);
        foreach (var target in Targets)
        {
            if (target.Node.GetAbove<Canvas>() is not { IsLive: true } canvas || !CanvasGroup.AllowsPointer(target.Node))
            {
                continue;
            }

            // Within a canvas, what was built later lies on top.
            var rank = (canvas.Order, target.Serial);
            var point = canvas.Camera.ScreenToWorld(screenPoint);
            var inWindow = target.Node.GetAbove<ScrollList>() is not { } list || Covers(list, point);
            if (rank.CompareTo(topRank) > 0 && inWindow && Covers(target, point))
            {
                (top, topRank) = (target, rank);
            }
        }

        return top;
    }

    internal static void Step()
    {
        Hover(TargetAt(Touch.Position));
        if (Touch.Phase == TouchPhase.Began)
        {
            Press();
        }

        if (Touch.IsDown)
        {
            Drag(pressed);
            Drag(scrolled);
        }
        else if (Touch.Phase == TouchPhase.Ended)
        {
            Release();
        }
    }

    private static bool Covers(PointerTarget target, Vector2 point) =>
        Rect.Around(target.Offset, target.Size).Contains(target.Node.ToLocal(point));

    private static void Hover(PointerTarget? target)
    {
        if (target != Hovered)
        {
            Hovered?.Send(PointerEvent.Exit);
            Hovered = target;
            Hovered?.Send(PointerEvent.Enter);
        }
    }

    private static void Press()
    {
        pressed = Hovered is { IsInteractable: true } ? Hovered : null;
        scrolled = pressed is ScrollList ? null : pressed?.Node.GetAbove<ScrollList>();
        Selected = pressed as Control;
        pressed?.Send(PointerEvent.Press);
    }

    private static void Drag(PointerTarget? target)
    {
        if (target is { IsInteractable: true } && target.Node.GetAbove<Canvas>() is { } canvas)
        {
            target.OnDrag(canvas.Camera.ScreenToWorld(Touch.Position), Touch.Phase == TouchPhase.Began);
        }
    }

    private static void Release()
    {
        var target = pressed;
        pressed = null;
        scrolled = null;
        target?.Send(PointerEvent.Release);
        if (target == Hovered)
        {
            target?.Send(PointerEvent.Click);
        }
    }
}
