namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>
/// The leader that runs ahead of the film: a hand sweeps the dial once a second, and the number under it counts from
/// eight down to three, round again for as long as the projector runs before the picture starts.
/// </summary>
public sealed class LeaderCountdown : Component, IFrameHook
{
    private const float SWEEP_TIME = 1;
    private const int FIRST = 8;
    private const int LAST = 3;

    private static readonly string[] NUMBERS = [.. Enumerable.Range(0, FIRST + 1).Select(count => count.ToString())];

    public required RenderGroup leader;
    public required Node sweep;
    public required TextRenderer number;

    private float elapsed;

    public void OnFrame()
    {
        // Each showing starts from the top, so that the first number is always the eight.
        elapsed = leader.Alpha > 0 ? elapsed + Clock.DeltaTime : 0;
        var turns = elapsed / SWEEP_TIME;
        sweep.LocalAngle = -360 * (turns % 1);
        var text = NUMBERS[FIRST - ((int)turns % (FIRST - LAST + 1))];
        if (number.Text != text)
        {
            number.Text = text;
        }
    }
}
