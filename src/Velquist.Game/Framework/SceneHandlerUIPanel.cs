namespace Velquist.Game.Framework;

/// <summary>A panel made of interface controls. They handle the pointer themselves; this brings the pad to them.</summary>
public class SceneHandlerUIPanel : SceneHandlerPanel
{
    private const float CAPTION_NUDGE = 0.025f;

    private static readonly Vector2 toggleNudge = new(0.1f, -0.55f);
    private static readonly Vector2 listEntryNudge = new(0.2f, 0);
    private static readonly Vector2 buttonNudge = new(0.2f, -0.65f);

    /// <summary>The control on which the pad's select button is being held.</summary>
    protected Component? selectedBehaviour;

    public override string StateKey => "";

    public override PanelType PanelType => PanelType.Other;

    /// <summary>From a control's position to the part of it that is operated.</summary>
    public static Vector2 GetUIOffset(Component? behaviour)
    {
        var part = behaviour switch
        {
            Slider => behaviour.Node.Find("Handle Slide Area/Handle"),
            Scrollbar => behaviour.Node.Find("Sliding Area/Handle"),
            Toggle => behaviour.Node.Find("Background/Checkmark"),
            _ => null,
        };
        return part?.Position - behaviour?.Node.Position ?? Vector2.Zero;
    }

    /// <summary>From a control's position to the pad's marker, in overlay units.</summary>
    public static Vector2 GetUIDisplayOffset(Component behaviour)
    {
        var nudge = behaviour switch
        {
            Slider or Scrollbar => Vector2.Zero,
            Toggle => toggleNudge,
            { Node.Parent.Name: "Content" } => listEntryNudge,
            _ when behaviour.Node.Find("Text")?.Get<TextRenderer>() is { } text => new(0, -CAPTION_NUDGE * text.PreferredSize.Y),
            _ => buttonNudge,
        };
        return GetUIOffset(behaviour) + (nudge * CursorSelect.NUDGE_UNIT);
    }

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        if (!Gamepad.InUse || handler.gamepad.targetBehaviour is not { } target)
        {
            return false;
        }

        selectedBehaviour = target;
        if (target is Slider slider)
        {
            OnSliderPointerDown(slider);
        }

        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (!IsUIObjectSelected())
        {
            return false;
        }

        if (selectedBehaviour is Slider slider)
        {
            OnSliderPointerUp(slider);
        }
        else if (selectedBehaviour is Toggle toggle)
        {
            toggle.Send(PointerEvent.Click);
        }

        selectedBehaviour = null;
        return true;
    }

    public virtual void OnSliderPointerDown(Slider slider)
    {
    }

    public virtual void OnSliderPointerUp(Slider slider)
    {
    }

    public bool IsUIObjectSelected() => (Gamepad.InUse ? handler.gamepad.targetBehaviour : PointerRouter.Selected) is not null;

    /// <summary>Snaps the pad's selection to the nearest of these controls, however far.</summary>
    protected static void SelectClosest(IEnumerable<Component> controls) => handler.gamepad.UpdateClosestBehaviour(
        controls, float.MaxValue, GetUIOffset, GetUIDisplayOffset, selectSameTarget: false);
}
