/*
 * Assembles the skeleton from its art: it gives the bones colliders and bodies, adds the floors
 * they can land on and hands everything to a Skeleton sorted by depth. The bones hang motionless
 * until Skeleton.Fall releases them, and Skeleton.OnStart decides which floor stops which bone.
 */
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.Props.Layout;

/// <summary>The scientist at her switch. SkeletonFallen.xml records where these bones come to rest.</summary>
internal static class SkeletonLayout
{
    private const float SKULL_RADIUS = 62;

    public static Skeleton Build(Node parent, Vector2 at)
    {
        var node = parent.AddArt(nameof(Skeleton), at: at);
        // The necklace borrows the seat's sorting order, so it is drawn at the seat's depth and
        // follows if that order changes.
        var necklace = node["Pendant"].AddArt("Necklace", order: node.Art("Seat").SortingOrder);
        necklace.LocalScale = new(1.3f);
        necklace.AddGlow(radius: 46, Color.Hex("#ffb454"), intensity: 0.4f, at: new(0, -25));

        var bones = node["Bones"];
        var skull = Loosen(bones["Skull"], new CircleCollider { Radius = SKULL_RADIUS, Friction = 1, Bounciness = 0.2f });
        skull["SocketCircuit"].AsCircuit(min: 0.6f, max: 1.4f);
        Node Bone(string name, float length, float thickness) =>
            Loosen(bones[name], new BoxCollider { Size = new(length, thickness), Bounciness = 0.25f });

        // The order within these arrays matters, because the quake groups below pick bones by
        // index: front[2] is the upper arm, and back[0] and back[1] are the ribs.
        Node[] front = [Bone("Forearm", 240, 22), Bone("Jaw", 84, 50), Bone("UpperArm", 200, 22)];
        Node[] back = [Bone("UpperRib", 88, 40), Bone("LowerRib", 76, 40), Bone("Vertebra", 20, 24), Bone("Spectacles", 24, 40)];
        // Both centre floors are built here, and Skeleton.OnStart leaves one of them active,
        // depending on whether the game is finished.
        return bones.Attach(new Skeleton
        {
            frontTransforms = front,
            centerTransforms = [skull],
            backTransforms = back,
            frontCollider = AddFloor(node, "FrontFloor", [new(-900, -52), new(700, -52)]),
            backCollider = AddFloor(node, "BackFloor", [new(-900, -4), new(700, -4)]),

            // A hollow over the break in the cable, so that the skull ends there however it bounces.
            centerCollider = AddFloor(node, "CenterFloor", [new(-400, 30), new(-205, -42), new(-10, 30)]),
            centerFinishedGameCollider = AddFloor(node, "CenterFinishedGameFloor", [new(-900, -80), new(700, -80)]),
            firstQuakeTransforms = [front[2], back[0], back[1]],
            secondQuakeTransforms = [skull, front[0], front[1], back[2]],
            skullShadow = node["SkullShadow"],
        });
    }

    /// <summary>
    /// A kinematic body ignores gravity, so the bone keeps its place in the art until Skeleton.Fall
    /// makes it dynamic.
    /// </summary>
    private static Node Loosen(Node bone, Collider shape)
    {
        bone.Attach(shape);
        bone.Attach(new Body { Kind = BodyKind.Kinematic, AngularDamping = 2 });
        return bone;
    }

    /// <summary>
    /// The points are in the space of the skeleton's node, so the floors move with it.
    /// </summary>
    private static OutlineCollider AddFloor(Node skeleton, string name, Vector2[] points) =>
        skeleton.Add(name).Attach(new OutlineCollider { Points = points, Friction = 1 });
}
