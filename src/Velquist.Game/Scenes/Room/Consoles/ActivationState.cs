namespace Velquist.Game.Scenes.Room.Consoles;

/// <summary>How a page offers one of its options.</summary>
public enum ActivationState
{
    /// <summary>Not offered: no line, and its button is off.</summary>
    None,
    On,

    /// <summary>The suggested next step.</summary>
    Blink,

    /// <summary>Its button works, but does not light up.</summary>
    Hidden,
}
