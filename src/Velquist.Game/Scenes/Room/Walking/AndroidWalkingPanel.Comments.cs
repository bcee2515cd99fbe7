namespace Velquist.Game.Scenes.Room.Walking;

// The things in the area that can be tapped.
public partial class AndroidWalkingPanel
{
    /// <summary>How far short of an object the android stops.</summary>
    public const float APPROACH_GAP = 25;

    /// <summary>The pad's reach, as a share of the camera's size.</summary>
    private const float GAMEPAD_REACH = 0.512f;

    public readonly List<CommentObject> commentObjects = [];

    private readonly List<CommentObject> activeCommentObjects = [];

    public void AddCommentObject(CommentObject commentObject)
    {
        commentObjects.Add(commentObject);
        AddInteractive(commentObject);
    }

    public void RemoveCommentObject(CommentObject commentObject)
    {
        commentObjects.Remove(commentObject);
        RemoveInteractive(commentObject);
    }

    /// <summary>Makes this panel current again when that close-up ends.</summary>
    public void SetFocusPanelHandler(FocusPanel? focusPanel) => focusPanel?.onStateChanged += _ => handler.SetCurrentPanel(this);

    /// <summary>What happens once the android has reached an object.</summary>
    public void Touch(CommentObject commentObject)
    {
        var isExit = commentObject.exitDirection != Vector2.Zero;
        var leaving = isExit && commentObject.touchedOnce;
        commentObject.touchedOnce = isExit && !leaving;
        if (!leaving)
        {
            commentObject.ShowComments();
        }

        if (leaving || !isExit)
        {
            RaiseStateChanged(commentObject);
        }
    }

    /// <summary>The object that a tap on this point would mean.</summary>
    public CommentObject? CommentObjectAt(Vector2 point)
    {
        foreach (var commentObject in commentObjects)
        {
            if (commentObject.GetClosestCollider(point) is not null)
            {
                return commentObject;
            }
        }

        return null;
    }

    public override void OnGamepadThumbstickChange()
    {
        var camera = handler.mainCamera;
        var view = Rect.Around(camera.Node.Position, camera.ViewSize);
        activeCommentObjects.Clear();
        activeCommentObjects.AddRange(commentObjects.Where(commentObject =>
            commentObject.Node.Components.OfType<Collider>().Any(shape => shape.IsLive && view.Contains(shape.Bounds.Center))
            && commentObject.Node.Parent?.GetAbove<SceneHandlerPanel>() == this));
        handler.gamepad.UpdateClosestBehaviour(activeCommentObjects, camera.Size * GAMEPAD_REACH);
    }

    private void FindCommentObjects(Node transform)
    {
        foreach (var commentObject in transform.AllBelow<CommentObject>())
        {
            commentObjects.Add(commentObject);
            SetFocusPanelHandler(commentObject.focusPanel);
        }
    }

    private bool Approach(CommentObject commentObject, Vector2 touchPoint)
    {
        if (commentObject.focusPanel is { } focusPanel && focusPanel == handler.currentPanel)
        {
            return false;
        }

        if (commentObject is RateGameCommentObject && TryOpenRateDialog())
        {
            return true;
        }

        var here = android.Node.Position;
        var edgeX = commentObject.GetClosestCollider(touchPoint)!.Bounds.Clamp(here).X;
        var x = edgeX < here.X ? edgeX + APPROACH_GAP : edgeX - APPROACH_GAP;
        if (android.PointInside(x, touchPoint.Y))
        {
            Reach(commentObject);
        }
        else
        {
            WalkAndroidTo(x, touchPoint.Y, new BlockAnimation(() => Reach(commentObject)));
        }

        return true;
    }

    private void Reach(CommentObject commentObject)
    {
        // An object tapped in passing ends the earlier walk, whose arrival would otherwise break into what this one starts.
        if (android.state == Protagonist.Android.State.Walking)
        {
            android.StopWalking();
        }

        Touch(commentObject);
    }
}
