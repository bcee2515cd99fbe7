/*
 * Finds the joints of a front or back rig by name and remembers where head and torso rest. Derived
 * views animate these nodes directly and use the stored positions as fixed starting points.
 */
namespace Velquist.Game.Scenes.Room.Protagonist;

/// <summary>The joints that the front and back views share. Each limb hangs from its top, so scaling it in y bends it.</summary>
public abstract class AndroidFacingView(Node rig) : AndroidView
{
    /// <summary>
    /// The joints are looked up while the view is being constructed, so the rig must already be
    /// complete, with nodes of these names.
    /// </summary>
    public readonly Node head = rig.Descendant("Head");
    public readonly Node torso = rig.Descendant("Torso");
    public readonly Node leftUpperArm = rig.Descendant("LeftUpperArm");
    public readonly Node leftArm = rig.Descendant("LeftArm");
    public readonly Node rightUpperArm = rig.Descendant("RightUpperArm");
    public readonly Node rightArm = rig.Descendant("RightArm");
    public readonly Node leftUpperLeg = rig.Descendant("LeftUpperLeg");
    public readonly Node leftLeg = rig.Descendant("LeftLeg");
    public readonly Node leftFoot = rig.Descendant("LeftFoot");
    public readonly Node rightUpperLeg = rig.Descendant("RightUpperLeg");
    public readonly Node rightLeg = rig.Descendant("RightLeg");
    public readonly Node rightFoot = rig.Descendant("RightFoot");

    /// <summary>
    /// Captured in OnCreate. AndroidBack.ClimbStep lifts the head from this value and not from its
    /// current place, so repeated steps don't add up.
    /// </summary>
    public Vector3 originalHeadPosition { get; private set; }

    public Vector3 originalTorsoPosition { get; private set; }

    /// <summary>
    /// The marker hangs from the lower leg and not from the foot node, so a rig needs a Footprint
    /// under each of them.
    /// </summary>
    public override Node GetFootprintTarget(bool inRightFoot) => (inRightFoot ? rightLeg : leftLeg)["Footprint"];

    protected override void OnCreate()
    {
        base.OnCreate();
        (originalHeadPosition, originalTorsoPosition) = (head.LocalPosition3, torso.LocalPosition3);
    }
}
