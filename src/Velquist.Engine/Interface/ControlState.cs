namespace Velquist.Engine.Interface;

/// <summary>How a <see cref="Control"/> looks at the moment.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
