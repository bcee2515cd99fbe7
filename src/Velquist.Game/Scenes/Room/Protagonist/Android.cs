namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>The player's character: three views, of which one shows at a time. Its points are in its parent's space.</summary>
public sealed partial class Android : SceneObject
{
    /// <summary>How far to the right a view waits while another is shown.</summary>
    public const float OUTSIDE_SCREEN_POS_X = 80000;

    public required AndroidSide side;
    public AndroidBack? back;
    public AndroidFront? front;
    public required AndroidView activeView;

    public enum View
    {
        Side,
        Back,
        Front,
    }

    /// <summary>The point between its feet.</summary>
    public Vector2 WalkPosition => Node.LocalPosition + GetWalkPositionDiff();

    public Vector2 GetWalkPositionDiff() => (activeView.Node.LocalPosition + activeView.GetWalkPosition()) * Node.LocalScale;

    /// <summary>Stands it with its feet on that point.</summary>
    public void SetLocalPosition(Vector2 localPosition) => Node.LocalPosition3 = new(localPosition - GetWalkPositionDiff(), 0);

    public void Face(bool right)
    {
        if (activeView == side)
        {
            Mirror(!right);
        }
    }

    /// <summary>Resizes it, still facing the same way.</summary>
    public void ScaleTo(float scale)
    {
        var (x, y) = (Node.LocalScale.X, Node.LocalScale.Y);
        Node.LocalScale3 = new(x < 0 ? -scale : scale, y < 0 ? -scale : scale, scale);
    }

    public bool PointInside(float pointX, float pointY) => activeView.Node.Require<BoxCollider>().Contains(new(pointX, pointY));

    public AndroidView? GetViewInstance(View view) => view switch
    {
        View.Side => side,
        View.Back => back,
        _ => front,
    };

    /// <summary>Shows another view, which goes on walking or standing. False if that view is absent or already shown.</summary>
    public bool ReplaceView(View view)
    {
        if (GetViewInstance(view) is not { Node.Active: true } next || next == activeView)
        {
            return false;
        }

        if (activeView.animationState == AndroidView.AnimationState.Walking)
        {
            next.Walk(walkSpeedMultiplier);
        }
        else if (activeView.animationState == AndroidView.AnimationState.Idle)
        {
            next.Idle();
        }

        activeView.None();
        activeView.Node.LocalPosition += new Vector2(OUTSIDE_SCREEN_POS_X, 0);
        next.Node.LocalPosition -= new Vector2(OUTSIDE_SCREEN_POS_X, 0);
        activeView = next;
        return true;
    }

    protected override void OnStart()
    {
        InitFootprints();
        side.Init(this);
        back?.Init(this);
        front?.Init(this);
    }

    private void Mirror(bool mirrored) =>
        Node.LocalScale = Node.LocalScale with { X = MathF.CopySign(Node.LocalScale.X, mirrored ? -1 : 1) };
}
