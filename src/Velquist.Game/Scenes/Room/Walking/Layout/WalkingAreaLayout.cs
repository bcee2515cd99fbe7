using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Scenes.Room.Walking.Layout;

/// <summary>The pieces of a walkable area. Add them below the panel's node, which finds them when it is created.</summary>
public static class WalkingAreaLayout
{
    private const int STAR_COUNT = 5;
    private const float STAR_SPACING = 330;

    /// <summary>Takes a star's tip, 118 above its centre, to just under the rim of the plate's enamel, 196 above.</summary>
    private const float PLATE_RISE = 70;

    /// <summary>Something to tap, filling a rectangle given in the area's space.</summary>
    /// <param name="comments">The keys of the lines that the android says about it.</param>
    public static CommentObject AddComment(this Node area, string name, Rect bounds, params string[] comments)
    {
        var node = area.Add(name, bounds.Center);
        node.Attach(new BoxCollider { Size = bounds.Size, IsTrigger = true });
        node.AddPulse();
        return node.Attach(new CommentObject { comments = comments });
    }

    /// <summary>Has the camera go in on a point of the area when the android reaches the object.</summary>
    public static CommentObject WithCloseUp(this CommentObject commentObject, Vector2 at, float size)
    {
        var node = commentObject.Node.Parent!.Add(commentObject.Node.Name + "CloseUp", at);
        commentObject.focusPanel = node.Attach(new FocusPanel { focusCamera = node.AddCamera("Camera", size) });
        return commentObject;
    }

    /// <summary>The rating stars, hidden until the panel shows them. At the usual scale the row is 500 wide.</summary>
    public static RateGameCommentObject AddRateStars(
        this Node area, Vector2 at, int order, float scale = RateGameCommentObject.USUAL_SCALE)
    {
        var node = area.Add(nameof(RateGameCommentObject), at, active: false);
        node.LocalScale = new(scale);
        node.Attach(new BoxCollider { Size = new(STAR_COUNT * STAR_SPACING, 1.5f * STAR_SPACING), IsTrigger = true });
        Node[] stars = [.. Enumerable.Range(-STAR_COUNT / 2, STAR_COUNT).Select(place => AddStar(node, place, order))];
        return node.Attach(new RateGameCommentObject { stars = stars });
    }

    /// <summary>
    /// Mounts the row on an enamel plate with a socket for each star, which stays when the stars are hidden.
    /// Hung on a wall, or standing on a post that reaches about 2.3 rows' height below the stars. The stars jump no higher
    /// than the plate's rim, or a still caught in the middle of their wave would show them floating over empty sockets.
    /// </summary>
    public static RateGameCommentObject OnPlate(this RateGameCommentObject stars, int order, bool onPost = false)
    {
        stars.rise = PLATE_RISE;
        var row = stars.Node;
        var plate = row.Parent!.AddArt("RatePlate", at: row.LocalPosition, order: order);
        plate.LocalScale = row.LocalScale;
        plate["Post"].Active = onPost;
        return stars;
    }

    private static Node AddStar(Node row, int place, int order)
    {
        var star = row.AddArt("JumpingStar", at: new(place * STAR_SPACING, 0), order: order);
        star.Art().Alpha = 0;
        return star;
    }
}
