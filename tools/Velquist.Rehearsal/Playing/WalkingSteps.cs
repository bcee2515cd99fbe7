using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Walking;

namespace Velquist.Rehearsal.Playing;

/// <summary>Getting about a walkable area by tapping, a screenful at a time.</summary>
public static class WalkingSteps
{
    private const int MOST_TAPS = 60;

    /// <summary>How far from the middle of the view a tap may fall, as a share of its width.</summary>
    private const float REACH = 0.4f;

    /// <summary>
    /// Walks until the android stands at that x, at the end of its line, or in a cut-scene that the walk has begun.
    /// </summary>
    public static void WalkTo(this Player player, AndroidWalkingPanel area, float x) =>
        player.WalkTowards(area, x, () => area.android.PointInside(x, area.android.WalkPosition.Y));

    /// <summary>Walks until the object is in view, taps it, and waits for the android to get there.</summary>
    public static void Visit(this Player player, AndroidWalkingPanel area, CommentObject target)
    {
        var bounds = target.Node.Require<Collider>().Bounds;
        Vector2 Spot() => bounds.Clamp(Reachable().Clamp(bounds.Center));
        player.WalkTowards(area, bounds.Center.X, () => Reachable().Overlaps(bounds));
        player.Tap(Vector2.Lerp(Spot(), bounds.Center, 0.02f));
        player.WaitUntil(() => area.android.state == Android.State.Normal || player.IsBusy);
    }

    public static void Visit(this Player player, AndroidWalkingPanel area, string name) =>
        player.Visit(area, area.commentObjects.Single(commentObject => commentObject.Node.Name == name));

    /// <summary>Waits for the android to finish what it is saying.</summary>
    public static void Listen(this Player player)
    {
        const float LONGER_THAN_A_PAUSE = 0.5f;
        var voice = Scene.FindAll<AndroidTextConsole>().First();
        while (voice.Writing)
        {
            player.WaitUntil(() => !voice.Writing);
            player.Wait(LONGER_THAN_A_PAUSE);
        }
    }

    private static Rect Reachable() => Rect.Around(Camera.Main!.Node.Position, Camera.Main.ViewSize * 2 * REACH);

    private static void WalkTowards(this Player player, AndroidWalkingPanel area, float x, Func<bool> isThere)
    {
        player.WaitForControl();
        for (var taps = 0; !isThere() && player.CurrentPanel == area && !player.IsBusy; taps++)
        {
            player.Expect(taps < MOST_TAPS, $"the android to get to x = {x}");
            player.Tap(BareGround(area, Reachable().Clamp(new(x, area.android.WalkPosition.Y))));
            if (area.android.state == Android.State.Normal)
            {
                return;
            }

            player.WaitUntil(() => area.android.state == Android.State.Normal || player.IsBusy);
        }
    }

    /// <summary>The nearest point above or below on which a tap means a walk, and not some object.</summary>
    private static Vector2 BareGround(AndroidWalkingPanel area, Vector2 wanted)
    {
        var view = Reachable();
        return Enumerable.Range(0, 41)
            .Select(step => wanted with { Y = view.Bottom + (view.Height * step / 40) })
            .Prepend(wanted)
            .Where(point => area.CommentObjectAt(point) is null)
            .MinBy(point => Vector2.Distance(point, wanted));
    }
}
