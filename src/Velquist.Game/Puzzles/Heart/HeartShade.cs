namespace Velquist.Game.Puzzles.Heart;

/// <summary>Darkens the hall behind the heart by as much as the heart has come out of the chest.</summary>
public sealed class HeartShade : Component, ILateFrameHook
{
    public required PictureRenderer shade;
    public required HeartPanel heart;

    public void OnLateFrame()
    {
        var (closed, open) = (heart.trayClosedPosition.X, heart.trayOpenPosition.X);
        Node.LocalPosition = heart.trayTransform.LocalPosition;
        shade.Alpha = (heart.trayTransform.LocalPosition.X - closed) / (open - closed);
    }
}
