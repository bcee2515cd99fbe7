namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>Lights other renderers as brightly as a light's own picture, for a light drawn partly by other means.</summary>
public sealed class SharedIntensity : Component, ILateFrameHook
{
    public required Renderer leader;
    public required Renderer[] followers;

    public void OnLateFrame()
    {
        foreach (var follower in followers)
        {
            follower.Intensity = leader.Intensity;
        }
    }
}
