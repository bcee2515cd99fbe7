namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>
/// The light that the round window throws on what lies before it. It grows as the glass spreads over the last pane, from
/// dark while that pane is bare to full at a given reveal radius, and goes out as the temple's wall closes over the window.
/// </summary>
public sealed class WindowShine : Component, ILateFrameHook
{
    public required PictureRenderer pane;
    public required PictureRenderer wall;

    /// <summary>The reveal radius from which the light is full.</summary>
    public required float litRadius;

    public required (Renderer Glow, float Intensity)[] glows;

    public void OnLateFrame()
    {
        var share = Math.Clamp(pane.RevealRadius / litRadius, 0, 1);
        var strength = share * share * (3 - (2 * share)) * (1 - wall.Alpha);
        foreach (var (glow, intensity) in glows)
        {
            glow.Intensity = intensity * strength;
            glow.Enabled = strength > 0;
        }
    }
}
