using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>
/// Darkens the theatre's walls and curtains as its light goes down, so that the film is the brightest thing in it.
/// </summary>
public sealed class HouseLights(Light ambientLight, Renderer walls) : Component, ILateFrameHook
{
    public void OnLateFrame()
    {
        var level = ambientLight.IntensityMultiplier / AuditoriumPanel.HALL_AMBIENT_LIGHT_INTENSITY;
        walls.Color = new(level, level, level);
    }
}
