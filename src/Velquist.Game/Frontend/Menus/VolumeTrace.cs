namespace Velquist.Game.Frontend.Menus;

/// <summary>A wave on the audio tab's little screen: as tall as its slider is high, and restless while that is held.</summary>
public sealed class VolumeTrace : Component, ILateFrameHook
{
    private const float FLAT = 0.04f;
    private const float IDLE_SWING = 0.06f;
    private const float HELD_SWING = 0.3f;

    public required Slider slider;
    public required float speed;

    public void OnLateFrame()
    {
        var swing = (slider.IsPressed ? HELD_SWING : IDLE_SWING) * MathF.Sin(Clock.UnscaledTime * speed);
        Node.LocalScale = new(1, FLAT + slider.Value * (1 + swing));
    }
}
