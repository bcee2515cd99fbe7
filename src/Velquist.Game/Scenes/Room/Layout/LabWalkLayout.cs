using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Dialogs.Layout;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Scenes.Room.Walking.Layout;

namespace Velquist.Game.Scenes.Room.Layout;

/// <summary>The laboratory as a place to walk in: its floor, its camera and the things worth a remark.</summary>
internal static class LabWalkLayout
{
    private const float CAMERA_Y = 290;

    /// <summary>How far right a tap still means the vault door.</summary>
    private const float VAULT_DOOR_REACH_X = 5875;

    // The whole board below the subtitles, and the whole of the android's head as it reads.
    private static readonly Vector2 CHALKBOARD_FRAMING = new(0, 64);

    public static AndroidWalkingPanel Build(Node root, SceneKit kit, Node lab, Android android)
    {
        var area = root.Add("LabWalk");

        // The stars are set into the mainframe, so they come first: the first object under a tap takes it.
        var stars = area.AddRateStars(lab["RateStars"].Position, Orders.PROPS + 1);
        Remark(area, "Mainframe", new(-1680, -380, 780, 1180));
        Remark(area, "Console", new(-750, -280, 1000, 1000));
        Remark(area, "Chair", new(440, -380, 560, 1200));
        Remark(area, "Chalkboard", new(2290, 260, 980, 540))
            .WithCloseUp(lab["Chalkboard"].Position + CHALKBOARD_FRAMING, size: 372);
        Remark(area, "Shelves", new(3290, 190, 440, 520));
        Remark(area, "Skeleton", new(1680, -440, 980, 680)).WithCloseUp(new(2220, 70), size: 235);
        var doorFrom = RoomHandler.VAULT_DOOR_POSITION_X + AndroidWalkingPanel.APPROACH_GAP;
        area.AddComment(RoomHandler.VAULT_DOOR, new(doorFrom, -440, VAULT_DOOR_REACH_X - doorFrom, 1600));

        return area.Attach(new AndroidWalkingPanel
        {
            android = android,
            walkingPoints = Artwork.Load("Laboratory").Guide("WalkLine"),
            targetCamera = AddWalkingCamera(root, android),
            parallaxLayers = [new(lab["FarHall"], 30), new(lab["Foreground"], -40)],
            rateGamePanel = DialogLayout.AddRateDialog(kit),
            rateGameCommentObject = stars,
        });
    }

    private static CommentObject Remark(Node area, string name, Rect bounds) =>
        area.AddComment(name, bounds, [.. Localization.KeysIn($"Room.Comment.{name}")]);

    private static VirtualCamera AddWalkingCamera(Node root, Android android)
    {
        var camera = root.AddCamera("WalkingCamera", size: 1150, at: new(android.Node.Position.X, CAMERA_Y));
        camera.Follow = android.Node;
        camera.FollowOffset = new(200, 0);
        camera.DeadZone = new(0, float.PositiveInfinity);
        camera.Damping = new(2.2f);
        camera.Limits = Rect.Between(new(-200, CAMERA_Y), new(5000, CAMERA_Y));
        return camera;
    }
}
