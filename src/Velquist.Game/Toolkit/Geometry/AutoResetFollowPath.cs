namespace Velquist.Game.Toolkit.Geometry;

/// <summary>A follower that rests at the end of its path, then runs it again.</summary>
public class AutoResetFollowPath : FollowPath
{
    public const float RESET_DURATION = 1;

    public override void Reset()
    {
        base.Reset();
        Run(new BlockAnimation(RESET_DURATION, () =>
        {
            Rewind();
            SetState(State.Normal);
        }));
    }
}
