using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>
/// Lets a status lamp die away over its dark phase, as a warm filament does, rather than go black at once: a lamp that
/// blinks then reads as blinking even to a glance that falls between two flashes.
/// </summary>
public sealed class LampAfterglow : Component, ILateFrameHook
{
    /// <summary>The time in which the glow falls to about a third; the dark phase lasts four of them.</summary>
    private const float AFTERGLOW_TIME = 0.38f;

    /// <summary>Below this the glow cannot be seen, and the lamp is left dark rather than drawn for nothing.</summary>
    private const float UNSEEN = 0.01f;

    public required LightTexture lamp;

    private float level;

    public void OnLateFrame()
    {
        var lit = lamp.Enabled ? lamp.IntensityMultiplier : 0;
        level = Math.Max(lit, level * MathF.Exp(-Clock.DeltaTime / AFTERGLOW_TIME));
        if (level < UNSEEN)
        {
            level = 0;
        }
        lamp.spriteRenderer.Intensity = level;
    }
}
