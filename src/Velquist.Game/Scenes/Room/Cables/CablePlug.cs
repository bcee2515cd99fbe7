using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Cables;

/// <summary>Fastens its node to the free end of a rope, as soon as the rope has been laid.</summary>
public sealed class CablePlug : Component
{
    public required Rope cable;

    protected override void OnStart() => Node.SetParent(cable.segmentTransforms[^1]);
}
