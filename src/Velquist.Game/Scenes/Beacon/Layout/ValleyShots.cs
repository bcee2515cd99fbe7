using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>The ways out of the valley: up in the elevator, into the hall, and off the Earth.</summary>
public sealed class ValleyShots
{
    private const float ELEVATOR_SIZE = 290;
    private const float TAKEOFF_SIZE = 620;
    private const float FLIGHT_SIZE = 1500;
    private const float CLIMB_ANGLE = 32;

    /// <summary>
    /// How many times its own distance the ship goes on after the camera lets go: far, but still a ship that holds the
    /// middle of the view.
    /// </summary>
    private const float FARTHEST = 1.5f;

    /// <summary>From where the camera lets go of the ship.</summary>
    private static readonly Vector2 vanishingPoint = new(900, -150);

    public ValleyShots(BeaconStage stage, Node elevatorBox, Node ship)
    {
        Earth = new EarthBelow(stage);
        ElevatorCamera = stage.Cameras.AddCamera("Elevator", ELEVATOR_SIZE);
        ElevatorCamera.Follow = elevatorBox;
        ElevatorCamera.FollowOffset = new(-50, 130);
        GoingUp = Ride(stage, "ElevatorGoingUp", elevatorBox);
        GoingDown = Ride(stage, "ElevatorGoingDown", elevatorBox);

        // The hall's shot stays inside its set, so that the flight in never shows where the set ends.
        var (door, hall) = ((new Vector2(-2720, 3260), 380f), (new Vector2(-3930, 3400), 200f));
        HallCamera = stage.Cameras.AddCamera("Auditorium", door.Item2, door.Item1);
        EnterHall = stage.AddTimeline("EnterAuditorium", 8)
            .Fly(HallCamera, 0, 0, door, door).Fly(HallCamera, 1, 4.5f, door, hall);
        ExitHall = stage.AddTimeline("ExitAuditorium", 9).Fly(HallCamera, 0, 0, hall, hall).Fly(HallCamera, 4, 4.5f, hall, door);

        TakeoffCamera = stage.Cameras.AddCamera("Takeoff", TAKEOFF_SIZE);
        TakeoffCamera.Follow = ship;
        TakeoffCamera.Damping = new(0.5f);
        TakeoffCamera.SoftZone = new(0.25f);
        Takeoff = Launch(stage, ship);
    }

    public EarthBelow Earth { get; }

    public VirtualCamera ElevatorCamera { get; }

    public Timeline GoingUp { get; }

    public Timeline GoingDown { get; }

    public VirtualCamera HallCamera { get; }

    public Timeline EnterHall { get; }

    public Timeline ExitHall { get; }

    public VirtualCamera TakeoffCamera { get; }

    public Timeline Takeoff { get; }

    /// <summary>The android rides in the cabin, and the view opens while the cabin is fast.</summary>
    private Timeline Ride(BeaconStage stage, string name, Node box)
    {
        const float TRIP = BeaconHandler.ELEVATOR_TRIP_DURATION;
        var size = Curve.Smooth((0, ELEVATOR_SIZE), (0.5f, 1150), (1, ELEVATOR_SIZE));
        return stage.AddTimeline(name, TRIP + 1)
            .During(0, TRIP + 0.5f, _ => stage.Android.SetLocalPosition(box.Position))
            .During(0, TRIP + 1, progress => ElevatorCamera.Size = size.At(progress), EasingCurve.Linear);
    }

    /// <summary>Slowly off the pad, past the top of the beacon, and away over the edge of the Earth.</summary>
    private Timeline Launch(BeaconStage stage, Node ship)
    {
        const float FLIGHT = 14.5f;
        const float CAMERA_LETS_GO = 8;
        var height = Curve.Smooth((0, 0), (2.5f, 260), (4, 2200), (5.5f, 12000), (7, 34000), (CAMERA_LETS_GO, 52000));
        var start = Vector2.Zero;
        var timeline = stage.AddTimeline("TakeoffTimeline", FLIGHT)
            .At(0, () => start = ship.Position)
            .During(0, CAMERA_LETS_GO, t => RaiseTo(height.At(t * CAMERA_LETS_GO)), EasingCurve.Linear)
            .During(1, 5, t => TakeoffCamera.Size = float.Lerp(TAKEOFF_SIZE, FLIGHT_SIZE, t))
            .During(3, 5, t => ship.LocalAngle = t * CLIMB_ANGLE)
            .During(CAMERA_LETS_GO, FLIGHT - CAMERA_LETS_GO, Recede, EasingCurve.Linear);
        Earth.Fade(timeline, 6, 1.5f, 0, 1);
        return Earth.Move(timeline, 6, FLIGHT - 6, (-470, 1.5f), (-400, 1));

        void RaiseTo(float y) => ship.Position = start + new Vector2(0, y);

        // What is twice as far away is half the size, and half as far from the point that it is making for.
        void Recede(float progress)
        {
            var nearness = 1 / (1 + (FARTHEST * progress * progress * progress));
            ship.Position = start + new Vector2(0, height.At(CAMERA_LETS_GO)) + (vanishingPoint * (1 - nearness));
            ship.LocalScale = new(nearness);
        }
    }
}
