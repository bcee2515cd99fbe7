namespace Velquist.Engine.Interface;

/// <summary>
/// The colours that multiply a control's graphics in each state. At rest they
/// are dimmed, so that hovering lights them.
/// </summary>
public sealed record ControlTints
{
    public static ControlTints Default { get; } = new();

    public Color Normal { get; init; } = new(0.84f, 0.86f, 0.88f);

    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.6f, 0.65f, 0.7f);

    public Color Disabled { get; init; } = new(0.4f, 0.43f, 0.47f);

    public float Multiplier { get; init; } = 1;

    public float FadeDuration { get; init; } = 0.1f;

    public Color this[ControlState state] => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
