namespace Velquist.Game.Frontend;

/// <summary>Lets a picture's brightness wander, also while the game is paused.</summary>
public sealed class Twinkle : Component, ILateFrameHook
{
    // Two waves whose periods never line up.
    private const float SECOND_WAVE = 2.71f;

    public required Renderer renderer;
    public required float period;
    public float depth = 0.5f;

    public void OnLateFrame()
    {
        var phase = Clock.UnscaledTime * MathF.Tau / period;
        renderer.Alpha = 1 - depth * (2 + MathF.Sin(phase) + MathF.Sin(phase * SECOND_WAVE)) / 4;
    }
}
