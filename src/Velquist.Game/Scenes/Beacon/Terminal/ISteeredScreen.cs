using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>A page that answers to the direction buttons.</summary>
public interface ISteeredScreen
{
    void Move(GridDirection direction);
}
