using Velquist.Engine.Rendering;

namespace Velquist.Engine.Interface;

/// <summary>Fades everything at and below its node as one, and decides whether it takes the pointer.</summary>
public sealed class CanvasGroup : RenderGroup
{
    /// <summary>While off, its controls still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsPointer(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { BlocksPointer: false } && AllowsPointer(node.Parent));
}
