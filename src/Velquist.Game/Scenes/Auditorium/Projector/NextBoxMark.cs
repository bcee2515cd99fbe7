namespace Velquist.Game.Scenes.Auditorium.Projector;

/// <summary>
/// A cyan frame that breathes round the box that opens next, and round its handle, for as long as its cover is on: among
/// seven shut boxes it tells the player where the film goes on.
/// </summary>
public sealed class NextBoxMark : Component, ILateFrameHook
{
    private const float BREATH_PERIOD = 1.8f;
    private const float FAINTEST = 0.45f;
    private const float FADE_TIME = 0.6f;

    public required ProjectorPanel projector;

    /// <summary>The box's number, which is also the projector's state while that box is the one to thread.</summary>
    public required int number;

    public required Renderer cover;
    public required Lid lid;
    public required Renderer mark;

    private float shown;

    public void OnLateFrame()
    {
        var wanted = projector.StateIndex == number && !lid.IsShut ? 1 : 0;
        var step = Clock.DeltaTime / FADE_TIME;
        shown = Math.Clamp(wanted, shown - step, shown + step);
        var breath = float.Lerp(FAINTEST, 1, 0.5f + (0.5f * float.CosPi(2 * Clock.Time / BREATH_PERIOD)));
        mark.Alpha = shown * cover.Alpha * breath;

        // A mark that cannot be seen costs nothing to draw.
        mark.Enabled = mark.Alpha > 0;
    }
}
