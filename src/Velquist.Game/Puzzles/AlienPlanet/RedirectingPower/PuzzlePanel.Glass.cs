namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// The stained glass that spreads over a solved pane, and softens the power behind it to a glow.
public sealed partial class PuzzlePanel
{
    private const float REVEAL_SPEED = 60;

    /// <summary>By this radius the glass has covered every channel.</summary>
    private const float COVERING_RADIUS = 80;

    private static readonly Color finishedTextureColor = new(0.76f, 0.76f, 0.76f);

    public void InitFinalTexture(bool isFinished)
    {
        Reveal(isFinished ? float.PositiveInfinity : 0);
        if (isFinished)
        {
            finalTexture.Color = finishedTextureColor;
        }
    }

    /// <summary>The glass is whole by now. With no edge left to soften, it hides the channels and clockwork behind it.</summary>
    private void EndReveal()
    {
        handler.UnregisterForWorkingUpdate(this);
        Reveal(float.PositiveInfinity);
    }

    public override void OnWorkingUpdate() => Reveal(finalTexture.RevealRadius + (Clock.DeltaTime * REVEAL_SPEED));

    private void Reveal(float radius)
    {
        finalTexture.RevealRadius = radius;

        // The last pane stays open, with the android's gift running in it.
        var cover = IsLast ? 0 : Math.Min(1, radius / COVERING_RADIUS);
        foreach (var connection in connections)
        {
            connection.Diffuse(cover);
        }
    }
}
