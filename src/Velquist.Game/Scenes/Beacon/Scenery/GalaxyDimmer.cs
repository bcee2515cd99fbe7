using Velquist.Game.Toolkit.Effects.Stars;

namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>Puts the galaxy out in the thick air of the valley, where it hardly shows but is costly to draw.</summary>
public sealed class GalaxyDimmer : Component, ILateFrameHook
{
    private const float CLEAR_AIR_ALTITUDE = 0.3f;
    private const float FADE_TIME = 1.5f;

    public required Camera camera;
    public required Sky sky;

    private float shown = 1;

    public void OnLateFrame()
    {
        var wanted = PerspectiveLayer.AltitudeOf(camera) > CLEAR_AIR_ALTITUDE ? 1f : 0;
        var step = Clock.DeltaTime / FADE_TIME;
        shown = Math.Clamp(wanted, shown - step, shown + step);
        Expose(shown);
    }

    /// <summary>The sky outlives the scene, and is handed on as it was found.</summary>
    protected override void OnDestroyed() => Expose(1);

    private void Expose(float share)
    {
        sky.Exposure = GalaxyBackdrop.FULL_EXPOSURE * share;
        sky.Enabled = share > 0;
    }
}
