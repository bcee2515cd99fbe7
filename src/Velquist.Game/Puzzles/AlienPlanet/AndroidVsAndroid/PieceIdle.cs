namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>
/// Keeps whatever stands on a cell alive between moves: the player rocks, guards fidget, the exit beckons, and so do
/// the arrows on a block that can be pushed.
/// </summary>
public sealed class PieceIdle(GridSquare square) : Component, IFrameHook
{
    private static readonly (float Period, float Depth) PLAYER_ROCK = (4.2f, 3.5f);
    private static readonly (float Period, float Depth) GUARD_FIDGET = (1.3f, 5);
    private static readonly (float Period, float Depth) EXIT_GLOW = (2.6f, 0.16f);
    private static readonly (float Period, float Depth) PUSH_BECKON = (1.6f, 0.1f);
    private static readonly Vector2 PHASE_PER_UNIT = new(0.002f, 0.003f);

    public void OnFrame()
    {
        var content = square.ContentNode;
        content.Art().Intensity = square.state == GridSquareState.Exit ? 1 + EXIT_GLOW.Depth + Wave(EXIT_GLOW) : 1;
        if (square.PushMarkNode is { Active: true } mark)
        {
            mark.Art().Alpha = 1 - PUSH_BECKON.Depth + Wave(PUSH_BECKON);
        }

        if (square.state == GridSquareState.Player)
        {
            content.LocalAngle = Wave(PLAYER_ROCK);
        }
        else if (square.state == GridSquareState.Enemy)
        {
            // By where the guard itself is, so that no two keep time and none jerks as it changes cells.
            content.LocalAngle = Wave(GUARD_FIDGET, phase: Vector2.Dot(content.Position, PHASE_PER_UNIT));
        }
    }

    private static float Wave((float Period, float Depth) wave, float phase = 0) =>
        wave.Depth * MathF.Sin((MathF.Tau * Clock.Time / wave.Period) + phase);
}
