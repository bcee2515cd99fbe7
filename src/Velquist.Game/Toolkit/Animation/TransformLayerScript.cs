using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Toolkit.Animation;

/// <summary>Moves a subtree to another layer or sorting order, on the cue of an animation event.</summary>
public sealed class TransformLayerScript : Component
{
    /// <summary>This component's own node when not set.</summary>
    public Node? targetTransform;
    public string originalLayerName = Layer.Default.Name;
    public string targetLayerName = Layer.Default.Name;
    public int sortingOrderDifference;

    public void ChangeLayer() => (targetTransform ?? Node).ChangeLayer(originalLayerName, targetLayerName, recursive: true);

    public void ChangeSortingOrder() => (targetTransform ?? Node).SetSorting(layerName: null, sortingOrderDifference);
}
