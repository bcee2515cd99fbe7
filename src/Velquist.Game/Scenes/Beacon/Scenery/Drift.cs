namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>Carries a cloud slowly to and fro.</summary>
public sealed class Drift : Component, IFrameHook
{
    public required float reach;
    public required float period;

    public void OnFrame() => Node.LocalPosition = new(reach * float.SinPi(2 * Clock.Time / period), 0);
}
