using Velquist.Engine.Rendering;

namespace Velquist.Engine.Interface;

/// <summary>Something the player operates. It shows its state by tinting its graphics, in unscaled time.</summary>
public abstract class Control : PointerTarget, ILateFrameHook
{
    private ControlState? shownState;
    private Color from;
    private Color to = Color.White;
    private float progress = 1;

    /// <summary>Its own switch; the canvas groups above it have a say too.</summary>
    public bool Interactable { get; set; } = true;

    public override bool IsInteractable => Interactable && base.IsInteractable;

    public ControlTints Tints { get; init; } = ControlTints.Default;

    /// <summary>The renderers that take the tint.</summary>
    public virtual IReadOnlyList<Renderer> Graphics { get; init; } = [];

    // A group that is merely fading in or out does not grey its controls: only their own switch does.
    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : IsHovered ? ControlState.Highlighted
        : ControlState.Normal;

    public void OnLateFrame()
    {
        if (State != shownState)
        {
            DoStateTransition(State, instant: shownState is null);
            shownState = State;
        }

        if (progress < 1)
        {
            Advance(Clock.UNSCALED_DELTA_TIME / Tints.FadeDuration);
        }
    }

    protected virtual void DoStateTransition(ControlState state, bool instant) =>
        FadeTint(Tints[state] * Tints.Multiplier, instant);

    protected void FadeTint(Color target, bool instant)
    {
        (from, to, progress) = (Color.Lerp(from, to, progress), target, 0);
        Advance(instant ? 1 : 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        shownState = null;
    }

    private void Advance(float amount)
    {
        progress = MathF.Min(1, progress + amount);
        for (var index = 0; index < Graphics.Count; index++)
        {
            Graphics[index].Tint = Color.Lerp(from, to, progress);
        }
    }
}
