namespace Velquist.Rehearsal.Playing;

/// <summary>Where things appear on the screen.</summary>
public static class Sight
{
    /// <summary>Through the main camera if it sees the node, else through the topmost camera that does.</summary>
    public static Vector2 Locate(Node node)
    {
        var camera = Camera.Main is { } main && main.Mask.Contains(node.Layer)
            ? main
            : Camera.Live.Where(each => each.Mask.Contains(node.Layer)).MaxBy(each => each.Depth);
        return camera?.WorldToScreen(node.Position) ?? new(float.NaN);
    }

    public static Vector2 Locate(Vector2 world) => Camera.Main?.WorldToScreen(world) ?? new(float.NaN);

    public static bool IsOnScreen(Vector2 screen) => new Rect(0, 0, Screen.WIDTH, Screen.HEIGHT).Contains(screen);
}
