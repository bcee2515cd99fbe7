/*
 * Panels pass their candidates to UpdateClosestBehaviour, which finds the one nearest a point,
 * lets a strictly nearer on-screen button win, and hands the winner to SetTargetBehaviour. That
 * stores the target with its offset and coordinate space, then shows the marker. OnWorkingUpdate
 * places the marker again from those fields, so it follows a target that moves. A target already
 * under a visible marker is normally left alone, because showing the marker again restarts its
 * dimming.
 */
namespace Velquist.Game.Framework;

// Snapping the marker to what the panel offers, or to an on-screen button if that is nearer.
public sealed partial class Gamepad
{
    /// <summary>On-screen buttons attract the cursor from this share of the camera's size.</summary>
    private const float BUTTON_REACH = 1 / 1.7f;

    /// <summary>
    /// Multiplied by NUDGE_UNIT on use, so this one comes to (0.252, -0.237) overlay units.
    /// </summary>
    private static readonly Vector2 returnButtonNudge = new(2.52f, -2.37f);
    private static readonly Vector2 optionsButtonNudge = new(0, -0.8f);
    private static readonly Vector2 hintButtonNudge = new(-1, -2.7f);

    /// <summary>
    /// In scene units when worldPosition is true, otherwise in overlay units.
    /// </summary>
    private Vector2 offset;
    private bool worldPosition;
    /// <summary>
    /// The button last sent Enter, kept so that it gets its Exit when the highlight moves on.
    /// </summary>
    private Button? highlightedButton;

    /// <summary>The marker's place in the world.</summary>
    public static Vector2 selectedPosition { get; private set; }

    public Component? targetBehaviour { get; set; }

    public void UpdateClosestBehaviour<T>(
        IEnumerable<T> behaviours, float maxDistance, Func<T, Vector2>? offsetFunc = null, bool selectSameTarget = false)
        where T : Component => UpdateClosestBehaviour(behaviours, maxDistance, offsetFunc, offsetFunc, selectSameTarget);

    public void UpdateClosestBehaviour<T>(
        IEnumerable<T> behaviours,
        float maxDistance,
        Func<T, Vector2>? closestOffsetFunc,
        Func<T, Vector2>? displayOffsetFunc,
        bool selectSameTarget)
        where T : Component => UpdateClosestBehaviour(
            behaviours, thumbstickPosition, maxDistance, closestOffsetFunc, displayOffsetFunc, selectSameTarget);

    public void UpdateClosestBehaviour<T>(
        IEnumerable<T> behaviours,
        Vector2 point,
        float maxDistance,
        Func<T, Vector2>? closestOffsetFunc,
        Func<T, Vector2>? displayOffsetFunc,
        bool selectSameTarget)
        where T : Component
    {
        // Outside a menu, a working handler leaves the current selection as it is.
        if (handler.Working() && !handler.InMenu)
        {
            return;
        }

        var closest = ScreenInfo.GetClosestBehaviour(behaviours, point, maxDistance, OffsetInWorld, out var distance);
        // Runs even when the panel offers nothing, since it also takes the highlight off a button
        // no longer nearest.
        if (SelectScreenButton(point, distance))
        {
            return;
        }

        if (closest is null)
        {
            targetBehaviour = null;
            cursorSelect.Hide();
        }
        else if (selectSameTarget || closest != targetBehaviour || !cursorSelect.Visible())
        {
            // Reached for a new target, a hidden marker, or when selectSameTarget asks for a fresh
            // show.
            SetTargetBehaviour(closest, displayOffsetFunc?.Invoke(closest) ?? Vector2.Zero, !closest.Node.IsInterface());
        }

        Vector2 OffsetInWorld(T behaviour)
        {
            var (node, shift) = (behaviour.Node, closestOffsetFunc?.Invoke(behaviour) ?? Vector2.Zero);
            // An overlay node's position is not in world space, so the result is the difference
            // that carries it there: a node at (4, 2) seen over world point (10, 5) gives (6, 3).
            return node.IsInterface() ? handler.OverlayToWorld(node.Position + shift) - node.Position : shift;
        }
    }

    /// <summary>Selects a thing of the scene, or with <paramref name="worldPosition"/> false, a control of the overlay.</summary>
    public void SetTargetBehaviour(Component? behaviour, Vector2 offset, bool worldPosition)
    {
        // Null only hides the marker; targetBehaviour keeps its value.
        if (behaviour is null)
        {
            cursorSelect.Hide();
            return;
        }

        targetBehaviour = behaviour;
        this.offset = offset;
        this.worldPosition = worldPosition;
        // A draggable shows Drop while select is held and Drag otherwise. A scene target without
        // an InputTarget keeps the shape of a marker already visible; anything else gets the hand.
        cursorSelect.Show(behaviour.Node.Get<InputTarget>()?.type switch
        {
            InputTarget.Type.Drag => selectDown ? CursorSelect.Type.Drop : CursorSelect.Type.Drag,
            null when worldPosition && cursorSelect.Visible() => cursorSelect.type,
            _ => CursorSelect.Type.Hand,
        });
        SetCursorSelectWorldPosition();
    }

    public void SetCursorSelectWorldPosition()
    {
        // With no target, or a destroyed one, selectedPosition and the marker stay where they
        // were.
        if (targetBehaviour is { IsDestroyed: false, Node: var node })
        {
            // The offset goes in before the conversion, which is why a control's offset is in
            // overlay units.
            selectedPosition = worldPosition ? node.Position + offset : handler.OverlayToWorld(node.Position + offset);
            cursorSelect.SetWorldPosition(selectedPosition);
        }
    }

    public override void OnWorkingUpdate() => SetCursorSelectWorldPosition();

    /// <summary>Takes back a target from before a menu. The marker shows again when the panel next selects.</summary>
    internal void RestoreTarget(Component? target)
    {
        targetBehaviour = target;
        // A null target compares as null, not false, and so gives false here.
        worldPosition = target?.Node.IsInterface() == false;
        offset = Vector2.Zero;
        // Makes a stick that is still held wait out RESTING_HOLD_TIME before CanUpdateThumbstick
        // allows a new selection.
        timeSinceLastTargetChange = 0;
        cursorSelect.Hide();
    }

    protected override void OnStart()
    {
        if (InUse)
        {
            handler.RegisterForWorkingUpdate(this);
        }
    }

    /// <summary>
    /// Selects the nearest on-screen button, if one is within reach and strictly nearer than the panel's choice.
    /// </summary>
    private bool SelectScreenButton(Vector2 point, float distanceToBeat)
    {
        var kit = handler.kit;
        // With a camera size of 5 a button must be within about 2.94 world units, or nearer still
        // if the panel's choice is at 2.
        var reach = Math.Min(distanceToBeat, kit.MainCamera.Size * BUTTON_REACH);
        (Button Button, Vector2 Nudge)? nearest = null;
        // In a menu, or with the canvas hidden, nearest stays null and the highlight is cleared
        // below.
        if (!handler.InMenu && kit.CanvasToggle.showing)
        {
            Consider(kit.ReturnButton.visible ? kit.ReturnButton.button : null, returnButtonNudge);
            Consider(kit.OptionsButton, optionsButtonNudge);
            Consider(kit.HintBox is { Active: true } ? kit.HintBox.HintButton : null, hintButtonNudge);
        }

        Highlight(nearest?.Button);
        if (nearest is var (button, nudge) && (button != targetBehaviour || !cursorSelect.Visible()))
        {
            SetTargetBehaviour(button, nudge * CursorSelect.NUDGE_UNIT, worldPosition: false);
        }

        // True even if the button was selected already, so that the caller does not put its own
        // choice over it.
        return nearest is not null;

        void Consider(Button? candidate, Vector2 candidateNudge)
        {
            if (candidate is { Node.ActiveInScene: true }
                && Vector2.Distance(handler.OverlayToWorld(candidate.Node.Position), point) is var distance
                && distance < reach)
            {
                // Each accepted button narrows the reach, so the nearest wins and a tie keeps the
                // earlier one.
                reach = distance;
                nearest = (candidate, candidateNudge);
            }
        }
    }

    private void Highlight(Button? button)
    {
        if (button != highlightedButton)
        {
            highlightedButton?.Send(PointerEvent.Exit);
            button?.Send(PointerEvent.Enter);
            highlightedButton = button;
        }
    }
}
