namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// As the android nears the ship, leads the valley's view ahead of it and lifts it a little, so that the widened view takes
/// in the shield's dome and the hoist whole. West of the ship the view follows as it always has.
/// </summary>
public sealed class ShipViewLead : Component, IPoseHook
{
    public required VirtualCamera camera;
    public required Node android;

    /// <summary>The stretch of the walk, in world x, over which the lead grows from nothing to full.</summary>
    public required float startX;
    public required float fullX;

    /// <summary>How far ahead of the android the view's centre goes, and how much higher.</summary>
    public required Vector2 lead;

    private float restY;

    public void OnPose()
    {
        var share = EasingCurve.EaseInOutSine.At(Math.Clamp((android.Position.X - startX) / (fullX - startX), 0, 1));
        camera.FollowOffset = new(lead.X * share, 0);
        camera.Node.Position = camera.Node.Position with { Y = restY + (lead.Y * share) };
    }

    protected override void OnCreate() => restY = camera.Node.Position.Y;
}
