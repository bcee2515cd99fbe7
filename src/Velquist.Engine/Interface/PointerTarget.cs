namespace Velquist.Engine.Interface;

/// <summary>A rectangle under a <see cref="Canvas"/> that catches the pointer. A bare one shields what lies behind it.</summary>
public class PointerTarget : Component
{
    public event Action? Entered;

    public event Action? Exited;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>In the node's own units, centred on <see cref="Offset"/>.</summary>
    public required Vector2 Size { get; init; }

    public Vector2 Offset { get; init; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether presses and clicks reach it.</summary>
    public virtual bool IsInteractable => IsLive && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Does what the pointer would; also how a gamepad or a hint works a control.</summary>
    public void Send(PointerEvent what)
    {
        switch (what)
        {
            case PointerEvent.Enter:
                IsHovered = true;
                Entered?.Invoke();
                break;
            case PointerEvent.Exit:
                IsHovered = false;
                Exited?.Invoke();
                break;
            case PointerEvent.Press when IsInteractable:
                IsPressed = true;
                Pressed?.Invoke();
                break;
            case PointerEvent.Release when IsPressed:
                IsPressed = false;
                Released?.Invoke();
                break;
            case PointerEvent.Click when IsInteractable:
                OnClick();
                break;
        }
    }

    /// <summary>Called at every frame of a press that began here, with the pointer in the world.</summary>
    protected internal virtual void OnDrag(Vector2 point, bool began)
    {
    }

    protected virtual void OnClick()
    {
    }

    protected override void OnEnabled() => PointerRouter.Targets.Add(this);

    protected override void OnDisabled()
    {
        PointerRouter.Targets.Remove(this);
        IsHovered = false;
        IsPressed = false;
    }
}
