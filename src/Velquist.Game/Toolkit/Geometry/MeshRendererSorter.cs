namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Gives the renderer on its node a sorting order at creation.</summary>
public sealed class MeshRendererSorter : Component
{
    public required int sortingOrder;

    protected override void OnCreate() => Node.Require<Renderer>().SortingOrder = sortingOrder;
}
