using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>What every part of the beacon scene is built on.</summary>
public sealed class BeaconStage
{
    /// <summary>The android takes long strides here, and a tap hurries it less than indoors in the laboratory.</summary>
    public const float WALK_DURATION_MULTIPLIER = 0.42f;

    public required SceneKit Kit { get; init; }

    /// <summary>The scenery's root, at the origin. It is hidden while the android replicates.</summary>
    public required Node Scene { get; init; }

    /// <summary>Holds the virtual cameras and the timelines, which are never hidden with the scenery.</summary>
    public required Node Cameras { get; init; }

    public required Camera StarCamera { get; init; }

    public required Android Android { get; init; }

    public required AndroidTextConsole Voice { get; init; }

    public required RateGamePanel RateDialog { get; init; }

    /// <summary>The mesa that hides the hall, with its windows and door.</summary>
    public required Node HallOutside { get; init; }

    public Node Ground => HallOutside["Ground"];

    public Node Windows => HallOutside["Windows"];

    public Timeline AddTimeline(string name, float duration) => Cameras.Add(name).Attach(new Timeline(duration));
}
