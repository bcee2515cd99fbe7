using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium.ScreenTest;

/// <summary>A knob on the screen test's desk. It leans the way it is pushed, and springs back.</summary>
public sealed class AuditoriumScreenTestJoystick : SceneObject
{
    private const string LIGHT_TAG = "light";
    private const float LIT_INTENSITY = 5;
    private const float LEAN = 0.2f;

    public required SVGLight light;

    private Vector2 originalPosition;
    private Vector2 originalScale;

    public void Turn(bool on)
    {
        StopAnimationsByTag(LIGHT_TAG);
        Run(new SVGLightIntensityAnimation(light, 1.5f, on ? LIT_INTENSITY : 0) { tag = LIGHT_TAG });
    }

    /// <param name="direction">A unit vector, or zero for upright.</param>
    public void Tilt(Vector2 direction)
    {
        var lean = direction * LEAN;
        Node.Position = originalPosition + (lean * new Vector2(lean.X > 0 ? 2.51f : 2, lean.Y > 0 ? 2.27f : 1.49f));
        Node.LocalAngle = -lean.X * (lean.X > 0 ? 200 : 75);
        Node.LocalScale = originalScale + new Vector2(0, MathF.Min(lean.Y, 0) * 0.4f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        originalPosition = Node.Position;
        originalScale = Node.LocalScale;
    }
}
