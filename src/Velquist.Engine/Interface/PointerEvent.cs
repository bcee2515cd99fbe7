namespace Velquist.Engine.Interface;

/// <summary>What a pointer can do to a <see cref="PointerTarget"/>.</summary>
public enum PointerEvent
{
    Enter,
    Exit,
    Press,
    Release,

    /// <summary>A press and its release, both on the same target.</summary>
    Click,
}
