namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>A lid that swings about its node's origin.</summary>
public class Cover : SceneObject
{
    public float closedAngle;
    public required float openedAngle;
    public float duration = 1.5f;
    public string audioClipName = "Slide1";

    public virtual void Open() => TurnTo(openedAngle);

    public virtual void Close() => TurnTo(closedAngle);

    private void TurnTo(float angle)
    {
        StopAllAnimations();
        if (RestoringState)
        {
            Node.LocalAngle = angle;
            return;
        }

        Run(new RotateSlerpToAnimation(Node, duration, Angles.AboutZ(angle), EasingCurve.EaseInOutSine));
        Play(audioClipName);
    }
}
