namespace Velquist.Game.Frontend.End;

/// <summary>
/// Shows a jaw's turn about x, which a flat picture cannot, as the drop of this chin in profile: as far as the side view's
/// jaw drops when it speaks.
/// </summary>
public sealed class JawHinge(Node jaw) : Component, ILateFrameHook
{
    private const float DROP_PER_DEGREE = 1;

    public void OnLateFrame() => Node.LocalAngle = -DROP_PER_DEGREE * Angles.Delta(0, jaw.LocalEulerAngles.X);
}
