namespace Velquist.Game.Puzzles.Eye;

/// <summary>The pupil of the eye.</summary>
public sealed class Pupil : SceneObject
{
    public void TurnOff() => Enabled = false;
}
