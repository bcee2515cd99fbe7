using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet;

/// <summary>
/// The valley's far rim, as far off as the sky: it keeps to the foot of the view while the camera climbs away from the
/// temple, and darkens as the sky does, so that the last fade leaves nothing lit. Drawn for a view of
/// <see cref="DistantLayer.DRAWN_FOR_SIZE"/>.
/// </summary>
public sealed class Skyline : Component, ILateFrameHook
{
    private const float NOON = 0.5f;

    public required Camera camera;
    public required DayNightCycleGradient sky;

    private float? fullLight;

    public void OnLateFrame()
    {
        var light = 1 - (MathF.Abs(sky.currentTimeOfDay - NOON) * 2);
        fullLight ??= light;
        Node.Position = camera.Node.Position;
        Node.LocalScale = new(camera.Size / DistantLayer.DRAWN_FOR_SIZE);
        Node.Art().Color = Color.Lerp(Color.Black, Color.White, light / fullLight.Value);
    }
}
