namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>
/// A faint line that sweeps down a board while it is drawn in and wiped away, so that a board still empty looks
/// switched on. It fades out during play, where it could pass for a wall.
/// </summary>
public sealed class BoardScan(Node line, float top, float bottom) : Component, IFrameHook
{
    private const float PERIOD = 3.2f;
    private const float FADE_TIME = 0.5f;

    private float presence = 1;

    public bool sweeping { get; set; } = true;

    public void OnFrame()
    {
        presence = Math.Clamp(presence + ((sweeping ? 1 : -1) * Clock.DeltaTime / FADE_TIME), 0, 1);
        var progress = Clock.Time % PERIOD / PERIOD;
        line.LocalPosition = line.LocalPosition with { Y = float.Lerp(top, bottom, progress) };
        line.Art().Alpha = presence * float.SinPi(progress);
    }
}
