namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>
/// A warm light behind a figure that makes it stand out from the ground when the view is wide, and that fades away as
/// the camera comes close enough for the figure to read by itself.
/// </summary>
public sealed class Backlight : Component, ILateFrameHook
{
    public required Camera camera;
    public required Renderer glow;
    public required float intensity;

    /// <summary>The view's half-height at which it starts to show, and the one from which it is at full strength.</summary>
    public required (float From, float Full) sizes;

    public void OnLateFrame()
    {
        var share = Math.Clamp((camera.Size - sizes.From) / (sizes.Full - sizes.From), 0, 1);
        glow.Intensity = intensity * share * share * (3 - (2 * share));
        glow.Enabled = share > 0;
    }
}
