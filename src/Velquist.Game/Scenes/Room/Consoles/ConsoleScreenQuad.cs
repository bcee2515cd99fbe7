namespace Velquist.Game.Scenes.Room.Consoles;

/// <summary>Lifts what its node draws in front of all the scenery.</summary>
public sealed class ConsoleScreenQuad : Component
{
    private const int ORDER = 500000;

    protected override void OnCreate()
    {
        var renderer = Node.Require<Renderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = ("Foreground", ORDER);
    }
}
