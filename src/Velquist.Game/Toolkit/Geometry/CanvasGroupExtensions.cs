namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Switches a piece of interface as a whole.</summary>
public static class CanvasGroupExtensions
{
    /// <summary>Off, the group neither reacts to the pointer nor stands in its way.</summary>
    public static void Toggle(this CanvasGroup group, bool interactable) =>
        group.Interactable = group.BlocksPointer = interactable;
}
