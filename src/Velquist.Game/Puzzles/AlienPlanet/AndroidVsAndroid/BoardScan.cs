namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>A faint line that sweeps down a board over and over, so that a board still empty looks switched on.</summary>
public sealed class BoardScan(Node line, float top, float bottom) : Component, IFrameHook
{
    private const float PERIOD = 3.2f;

    public void OnFrame()
    {
        var progress = Clock.Time % PERIOD / PERIOD;
        line.LocalPosition = line.LocalPosition with { Y = float.Lerp(top, bottom, progress) };
        line.Art().Alpha = float.SinPi(progress);
    }
}
