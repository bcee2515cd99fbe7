/*
 * Moves the iris on each working update towards the target, judging the direction from the temple
 * screen whose camera is nearest to the eye.
 */
namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>Keeps the temple android's gaze on something outside, as seen from the screen that shows its eye.</summary>
public sealed class TempleAndroidIris : SceneObject
{
    public required Temple temple;
    public required Node eyeCenter;
    public required float radius;
    public Node? target;

    public override void OnWorkingUpdate()
    {
        if (target is null)
        {
            return;
        }

        var nearest = 0;
        // Cameras and screens are paired by index, and there must be at least one of each. On a
        // tie the lower index wins.
        for (var index = 1; index < temple.screenCameras.Length; index++)
        {
            nearest = DistanceToCamera(index) < DistanceToCamera(nearest) ? index : nearest;
        }

        var gaze = (target.Position - temple.screens[nearest].Node.Position).Normalized() * radius;
        // A negative X scale two levels up flips the local space, so X is negated beforehand: a
        // gaze of (3, 1) is stored as (-3, 1) and shows as 3 again.
        var mirrored = Node.Parent?.Parent?.LocalScale.X < 0;
        Node.LocalPosition = eyeCenter.LocalPosition + (mirrored ? gaze with { X = -gaze.X } : gaze);
    }

    protected override void OnStart() => handler.RegisterForWorkingUpdate(this);

    private float DistanceToCamera(int index) => Vector2.Distance(temple.screenCameras[index].Node.Position, eyeCenter.Position);
}
