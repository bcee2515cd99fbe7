using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Auditorium.Layout;

/// <summary>The inside of the hall.</summary>
public static class AuditoriumLayout
{
    public static AuditoriumPanel Build(BeaconStage stage)
    {
        var hall = stage.Scene.Add("Auditorium");
        hall.AddComment("Door", Rect.Between(new(-3660, 3300), new(-3560, 3500)));
        return hall.Attach(new AuditoriumPanel
        {
            android = stage.Android,
            walkingPoints = [new(-4500, 3300), new(-3680, 3300)],
            durationMultiplier = BeaconStage.WALK_DURATION_MULTIPLIER,
            androidWalkingCamera = stage.Cameras.AddCamera("AuditoriumWalking", 300, new(-4000, 3440)),
            auditoriumColorGrading = stage.Kit.MainCamera.AddGrading(),
            doorCircuit = hall.Add("DoorLight").AsCircuit(silent: true),
            fadeTransforms = [stage.Ground, stage.Windows],
        });
    }
}
