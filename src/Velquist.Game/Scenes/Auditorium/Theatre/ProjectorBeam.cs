using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>
/// The light of the running projector: its beam, and the leader on the screen until the film begins. Once the film has run
/// out the shutter stays shut, lamp or no lamp, and the screen is left blank until the next showing.
/// </summary>
public sealed class ProjectorBeam : Component, ILateFrameHook
{
    private const float WARM_UP_TIME = 0.7f;
    private const float FLICKER = 0.12f;

    public required CircuitTexture lamp;

    /// <summary>Active while the film has the screen.</summary>
    public required Node screenLight;
    public required RenderGroup leader;

    /// <summary>The beam as it leaves the lens, and as it crosses the theatre once the booth's wall has faded.</summary>
    public required Renderer inBooth;
    public required Renderer inTheatre;
    public required Renderer boothWall;

    public bool runOut;

    private float level;

    public void OnLateFrame()
    {
        level = lamp.on && !screenLight.Active && !runOut ? MathF.Min(1, level + (Clock.DeltaTime / WARM_UP_TIME)) : 0;
        var shutter = level > 0 ? level * (1 - (FLICKER * Dice.Value)) : 0;
        leader.Alpha = level;
        inBooth.Alpha = shutter;
        inTheatre.Alpha = shutter * (1 - boothWall.Alpha);
    }
}
