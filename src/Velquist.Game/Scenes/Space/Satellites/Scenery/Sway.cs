namespace Velquist.Game.Scenes.Space.Satellites.Scenery;

/// <summary>Keeps a piece of scenery turning, or swinging to and fro.</summary>
public sealed class Sway : Component, IFrameHook
{
    /// <summary>Degrees a second.</summary>
    public required float spin;

    /// <summary>Above 0, it swings back and forth once in so many seconds, with <see cref="spin"/> as its top speed.</summary>
    public float period;

    public void OnFrame() => Node.LocalAngle += spin * Clock.DeltaTime * (period > 0 ? float.CosPi(2 * Clock.Time / period) : 1);
}
