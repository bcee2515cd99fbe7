using Velquist.Game.Toolkit.Effects.Stars;

namespace Velquist.Game.Scenes.Beacon.Scenery;

/// <summary>
/// The galaxy costs two screenfuls to draw, so it is put out wherever it hardly shows: in the thick air of the valley, and
/// behind the console's close-up.
/// </summary>
public sealed class GalaxyDimmer : Component, ILateFrameHook
{
    private const float CLEAR_AIR_ALTITUDE = 0.3f;
    private const float FADE_TIME = 1.5f;

    public required Camera camera;
    public required VirtualCamera consoleCloseUp;
    public required Sky sky;

    private float? shown;

    public void OnLateFrame()
    {
        var wanted = PerspectiveLayer.AltitudeOf(camera) > CLEAR_AIR_ALTITUDE && !consoleCloseUp.Node.Active ? 1f : 0;
        var step = Clock.DeltaTime / FADE_TIME;
        shown = shown is { } before ? Math.Clamp(wanted, before - step, before + step) : wanted;
        Expose(shown.Value);
    }

    /// <summary>The sky outlives the scene, and is handed on as it was found.</summary>
    protected override void OnDestroyed() => Expose(1);

    private void Expose(float share)
    {
        sky.Exposure = GalaxyBackdrop.FULL_EXPOSURE * share;
        sky.Enabled = share > 0;
    }
}
