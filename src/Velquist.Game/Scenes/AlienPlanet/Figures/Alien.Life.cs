/*
 * Gives the alien its signs of life and takes them away again. Toggle switches the organs' light,
 * the eyes and the breathing, and SetAnimationState calls it when the alien dies; in play, Shudder
 * and Dissolve follow, which sink the body and fade its soft parts until the husk is left.
 * RemoveAllGoo reaches that last look without animation. FlapArms moves the arms through the
 * joints that JointsOf lists.
 */
namespace Velquist.Game.Scenes.AlienPlanet.Figures;

// Breathing, struggling and dying.
public sealed partial class Alien
{
    private const string ALIVE_TAG = "alive";
    private const float FRIGHTENED_LIGHT = 0.4f;
    private const int FLAPS = 5;
    /// <summary>
    /// Applied after each flap. The first swings the upper joint by 15 to 30 degrees, the fifth by
    /// about 3.6 to 7.2.
    /// </summary>
    private const float FLAP_DECAY = 0.7f;

    // The husk shows through before the jelly has quite gone, so that the body never reads as bare.
    private const float HUSK_FADE = 3.5f;

    /// <summary>What is left of it once its soft parts have gone: shell, limbs and face, dried.</summary>
    private Node Husk => core["Husk"];

    /// <summary>
    /// Ordered from the shoulder outwards. Dissolve finds the hand and thumb under the last joint,
    /// and FlapArm bends the later ones further.
    /// </summary>
    public static Node[] JointsOf(Node arm) => [arm, arm["Arm2"], arm["Arm2/Arm3"]];

    public void Toggle(bool alive)
    {
        OrganLight.Turn(alive);
        organs.Require<AlienEyes>().Toggle(alive);
        // Ends a breathing loop that may still be running, so that a second call with true does
        // not lay one over another.
        StopAnimationsByTag(ALIVE_TAG);
        if (alive)
        {
            // The three offsets add up to zero on both axes (-2 + 6 - 4 and -1 + 2 - 1), so the
            // organs do not drift however long it lives. One round takes 7.5 seconds.
            Run(new SequenceAnimation(repeat: true, Breath(-2, -1), Breath(6, 2), Breath(-4, -1)) { tag = ALIVE_TAG });
        }
        else if (RestoringState)
        {
            organs.LocalPosition = initialOrgansPosition;
            headLight.IntensityMultiplier = leftEyeLight.IntensityMultiplier = rightEyeLight.IntensityMultiplier = 0;
        }
        else
        {
            // Breathing may have been cut off in mid-movement, so the organs are brought back to
            // where they were at creation.
            Run(new TranslateLocalToAnimation(organs, 0.5f, initialOrgansPosition));
            Run(new LightTextureIntensityAnimation(headLight, 2, 0));
            Run(new LightTextureIntensityAnimation(leftEyeLight, 2, 0));
            Run(new LightTextureIntensityAnimation(rightEyeLight, 2, 0));
        }
    }

    /// <summary>It stops smiling and lowers its light.</summary>
    public void Frighten()
    {
        organs["Brows"].Active = true;
        // The negative height turns the lips upside down.
        organs["Mouth/Lips"].LocalScale = new(0.8f, -1);
        headLight.IntensityMultiplier = FRIGHTENED_LIGHT;
    }

    public void FlapArms()
    {
        FlapArm(frontRightArm, FLAPS, 1);
        FlapArm(frontLeftArm, FLAPS, -1);
        FlapArm(backRightArm, FLAPS, -1);
        FlapArm(backCenterArm, FLAPS, 1);
        FlapArm(backLeftArm, FLAPS, 1);
    }

    /// <summary>Its soft parts drift away as sparks, and leave its dried husk.</summary>
    public void Dissolve()
    {
        Play("AlienDissolving");
        Haptics.Play(HapticType.LightImpact);
        core.Require<ParticleEmitter>().Play(withChildren: false);
        List<Node> softParts = [core["Goo"]];
        foreach (var joints in Arms.Select(JointsOf))
        {
            // The joints are nested in one another and are played one by one here; playing
            // children too would start the outer ones several times.
            Array.ForEach(joints, joint => joint.Require<ParticleEmitter>().Play(withChildren: false));
            // Five parts for each arm: three joints, a hand and a thumb. With five arms and the
            // goo, 26 parts fade.
            softParts.AddRange([.. joints, joints[^1]["ArmHand"], joints[^1]["ArmThumb"]]);
        }

        var husk = Husk;
        husk.Active = true;
        // Hidden before the half-second wait, or the husk would show in full until its fade
        // begins.
        husk.Art().Alpha = 0;
        Run(new BlockAnimation(0.5f, () =>
        {
            // Counted from the call, the husk is complete at 4 seconds and the jelly gone at 5.5.
            softParts.ForEach(part => Run(new SVGFadeToAnimation(part.Art(), 5, 0)));
            Run(new SVGFadeToAnimation(husk.Art(), HUSK_FADE, 1));
        }));
    }

    /// <summary>Shows the husk's own shadow while it lies on a floor, and not while it is carried.</summary>
    public void Lie(bool onFloor) => Husk["Ground"].Active = onFloor;

    public void RemoveAllGoo()
    {
        core["Goo"].Active = false;
        Array.ForEach(Arms, arm => arm.Active = false);
        Husk.Active = true;
        Husk.Art().Alpha = 1;
    }

    private SequenceAnimation Breath(float x, float y) =>
        new(new TranslateLocalByAnimation(organs, 1.5f, new Vector2(x, y), EasingCurve.EaseInOutSine), new DelayAnimation(1));

    /// <summary>
    /// Sideways the steps cancel out (-10 + 14 - 4), but downwards they add up: after 1.7 seconds
    /// it hangs 32.5 lower.
    /// </summary>
    private void Shudder() => Run(new SequenceAnimation(
        new TranslateByAnimation(Node, 0.7f, new Vector2(-10, -7.5f), EasingCurve.EaseInOutSine),
        new TranslateByAnimation(Node, 0.6f, new Vector2(14, -10), EasingCurve.EaseInOutSine),
        new TranslateByAnimation(Node, 0.4f, new Vector2(-4, -15), EasingCurve.EaseInOutSine)));

    private void FlapArm(Node arm, int totalRuns, float multiplier)
    {
        var joints = JointsOf(arm);
        // Read once, before the first swing, so that flaps are measured from the same rest and no
        // error builds up.
        var rest = Array.ConvertAll(joints, joint => joint.LocalAngle);
        // Shared by both halves of a flap: Out rolls the angles and Back mirrors them to the other
        // side. Out runs first, so Back never meets the empty array.
        float[] swing = [];
        Run(new SequenceAnimation(repeat: true, totalRuns, new BlockAnimation(Out, 1), new BlockAnimation(Back, 1))
        {
            tag = "flaparms",
        });

        void Out()
        {
            var angle = Dice.Range(15f, 30f) * multiplier;
            // The bend grows towards the hand: 20 degrees at the shoulder gives 20 to 30 at the
            // next joint and 30 to 40 at the last.
            swing = [angle, angle * Dice.Range(1, 1.5f), angle * Dice.Range(1.5f, 2)];
            Swing(1);
        }

        void Back()
        {
            Swing(-1);
            multiplier *= FLAP_DECAY;
        }

        void Swing(int direction)
        {
            foreach (var (index, joint) in joints.Index())
            {
                Run(new RotateSlerpToAnimation(joint, 1, Angles.AboutZ(rest[index] + (direction * swing[index]))));
            }
        }
    }
}
