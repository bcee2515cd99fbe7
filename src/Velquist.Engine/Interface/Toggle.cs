/*
 * An on/off control that keeps its checkmark in step with its state and, when switched on,
 * switches off the other members of its group.
 */
namespace Velquist.Engine.Interface;

/// <summary>A control that is on or off, and shows its checkmark while on.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action? Changed;

    public required Node Checkmark { get; init; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    /// <summary>
    /// Set returns early when the state is unchanged, so the checkmark's first state has to be
    /// applied here.
    /// </summary>
    protected override void OnCreate() => Checkmark.Active = isOn;

    /// <summary>
    /// In a group that forbids all off, clicking the lit toggle sets true again, which Set ignores.
    /// </summary>
    protected override void OnClick() => IsOn = !isOn || Group is { AllowAllOff: false };

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        Checkmark.Active = on;
        if (on && Group is not null)
        {
            foreach (var other in Group.Members.Where(other => other != this))
            {
                // Passing false skips this loop in the other toggle, so the calls go no deeper.
                // Its Changed fires before this one's.
                other.Set(false, notify);
            }
        }

        if (notify)
        {
            Changed?.Invoke();
        }
    }
}
