/*
 * Turns a lid between two local angles: Open and Close go through TurnTo, and Swing either
 * animates the turn or, while saved state is being restored, sets the angle at once and without
 * sound.
 */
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

    /// <summary>Turns the lid, or something that moves with it.</summary>
    protected void Swing(Node part, float angle, EasingCurve curve)
    {
        if (RestoringState)
        {
            part.LocalAngle = angle;
        }
        else
        {
            Run(new RotateSlerpToAnimation(part, duration, Angles.AboutZ(angle), curve));
        }
    }

    private void TurnTo(float angle)
    {
        // Ends a turn still under way, so that reversing the lid midway leaves no two animations
        // driving one angle.
        StopAllAnimations();
        Swing(Node, angle, EasingCurve.EaseInOutSine);
        if (!RestoringState)
        {
            Play(audioClipName);
        }
    }
}
