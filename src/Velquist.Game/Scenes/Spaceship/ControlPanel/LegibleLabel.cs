namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>
/// Shows a plate's label only while its letters can be made out. From the ship's side of the pad they are a pixel or two
/// high, and each label would still be a draw of its own.
/// </summary>
public sealed class LegibleLabel : Component, ILateFrameHook
{
    /// <summary>The height of a letter on the standard screen below which it reads as a smudge.</summary>
    private const float LEGIBLE_PIXELS = 4;

    public required TextRenderer text;
    public required Camera camera;

    public void OnLateFrame() =>
        text.Enabled = text.FontSize * Node.WorldScale.Y * Screen.HEIGHT / (2 * camera.Size) >= LEGIBLE_PIXELS;
}
