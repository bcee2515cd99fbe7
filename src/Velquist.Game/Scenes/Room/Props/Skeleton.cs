/*
 * Keeps the bones in three depth groups and makes each group collide with its own floor alone.
 * OnStart picks the centre floor and sets up the ignored pairs, after which Fall can release bones
 * in batches. RestoreStateFallen instead puts the bones straight into their recorded pose.
 */
using Velquist.Game.Toolkit.Animation.Keyframes;

namespace Velquist.Game.Scenes.Room.Props;

/// <summary>The scientist's bones. They lie at three depths, and each lands only on the floor of its own depth.</summary>
public sealed class Skeleton : SceneObject
{
    public required Node[] frontTransforms;

    /// <summary>The first is the skull.</summary>
    public required Node[] centerTransforms;

    public required Node[] backTransforms;
    public required Collider frontCollider;
    public required Collider centerCollider;
    public required Collider centerFinishedGameCollider;
    public required Collider backCollider;
    public required Node[] firstQuakeTransforms;
    public required Node[] secondQuakeTransforms;
    public required Node skullShadow;

    /// <summary>
    /// A new array on each read, in the order centre, front, back.
    /// </summary>
    private Node[] Bones => [.. centerTransforms, .. frontTransforms, .. backTransforms];

    public void Fall(params Node[] fallTransforms)
    {
        foreach (var bone in fallTransforms)
        {
            // Nodes without a body are skipped. The others start to fall under physics from where
            // they are.
            bone.Get<Body>()?.Kind = BodyKind.Dynamic;
        }
    }

    public void RestoreStateFallen() => TransformFrameState.Set("SkeletonFallen", 0, Bones);

    /// <summary>
    /// The shadow follows the skull sideways but keeps its own height, so it stays on the ground
    /// while the skull drops or bounces.
    /// </summary>
    public override void OnWorkingUpdate() =>
        skullShadow.Position3 = new(centerTransforms[0].Position.X, skullShadow.Position.Y, 0);

    protected override void OnStart()
    {
        var finished = PlayerData.SharedInstance.finishedGame;
        (centerCollider.Node.Active, centerFinishedGameCollider.Node.Active) = (!finished, finished);
        // The unused centre floor is inactive and is left out of the lists below, so front and
        // back bones would hit it if it were switched on later.
        var center = finished ? centerFinishedGameCollider : centerCollider;
        Collider[] bones = [.. Bones.Select(bone => bone.Require<Collider>())];
        // Each list names the other depths' floors and leaves out the group's own, which is the
        // one that stops it. All bones are in every list, so they fall through one another.
        PassThrough(frontTransforms, [.. bones, center, backCollider]);
        PassThrough(centerTransforms, [.. bones, frontCollider, backCollider]);
        PassThrough(backTransforms, [.. bones, frontCollider, center]);
        handler.RegisterForWorkingUpdate(this);
    }

    private static void PassThrough(Node[] bones, Collider[] others)
    {
        foreach (var bone in bones)
        {
            Array.ForEach(others, bone.Require<Collider>().Ignore);
        }
    }
}
