namespace Velquist.Game.Toolkit.Effects;

/// <summary>Turns its node for ever, anticlockwise at a positive speed.</summary>
public sealed class Spinner(float degreesPerSecond) : Component, IFrameHook
{
    public void OnFrame() => Node.LocalAngle += degreesPerSecond * Clock.DeltaTime;
}
