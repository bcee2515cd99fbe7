/*
 * Builds the table of animation clips for one alien, keyed by the number of its pose. Most clips
 * start from Hover, which gives the body and arms a looping wave, and are then wrapped by helpers
 * that place the arms or eyes for that pose. The dying and dead poses skip Hover and only hold a
 * still face. Angles and positions are read from the rig when the table is built, so the rig must
 * still be at rest.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Pose = Velquist.Game.Scenes.AlienPlanet.Figures.Alien.AnimationState;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>How an alien moves: its bell pulses, and a wave runs down each arm a little later than the last.</summary>
internal static class AlienClips
{
    private const string HAND_ARM = "FrontRightArm";

    /// <summary>
    /// Averaged with the reach to find where a held object hangs: a reach of (-510, -375) gives
    /// (-355, -197.5).
    /// </summary>
    private static readonly Vector2 CLOSE_TO_BODY = new(-200, -20);
    private static readonly Vector2 AT_ANDROIDS_NECK = new(-469, -397);
    /// <summary>
    /// The order sets how late each arm's wave runs in Hover and which angle it gets in Sprawl.
    /// </summary>
    private static readonly string[] ARMS = [HAND_ARM, "FrontLeftArm", "BackRightArm", "BackCenterArm", "BackLeftArm"];
    private static readonly string[] EYES = ["RightEye", "LeftEye"];
    /// <summary>
    /// Lengths from shoulder to hand at scale 1, which Reach uses to work out where the hand would
    /// be.
    /// </summary>
    private static readonly float[] ARM_BONES = [190, 170, 140];

    /// <param name="core">The rig's core in its rest pose.</param>
    /// <param name="reach">Where its hand must be, from its origin, to pick something up.</param>
    public static Dictionary<int, Clip> For(Node core, Vector2 reach)
    {
        Clip Loop(float duration, float fadeIn) => new(duration, loops: true) { FadeIn = fadeIn };
        // With no bob the head stays level while the arms still sway a little, which suits poses
        // whose hand must stay on a point.
        Clip Steady(float fadeIn) => Hover(core, Loop(3, fadeIn), beats: 1, bob: 0, sway: 7);

        var holding = Hover(core, Loop(6, 1.4f), beats: 2, bob: 9, sway: 10);
        // Reach and Sprawl wrap Hover because they set arm angles that Hover has already driven.
        // Dying signals at 5.9 s, just inside its 6 s, and the layout answers that signal by
        // calling Dead.
        return new()
        {
            [(int)Pose.Idle] = Blink(Hover(core, Loop(6, 0.8f), beats: 2, bob: 26, sway: 11), at: 4.1f),
            [(int)Pose.Moving] = Hover(core, Loop(1.3f, 0.6f), beats: 1, bob: 22, sway: 15, trail: 26, lean: 9),
            [(int)Pose.PickingUp] = Reach(core, Steady(1.2f), reach, bend: 8),
            [(int)Pose.Holding] = Blink(Reach(core, holding, (reach + CLOSE_TO_BODY) / 2, bend: 34), at: 2),
            [(int)Pose.Attaching] = Reach(core, Steady(2), AT_ANDROIDS_NECK, bend: 8),
            [(int)Pose.Fainting] = Squint(Sprawl(Hover(core, Loop(5, 5.5f), beats: 1, bob: 5, sway: 0, lean: -14)), 0.6f),
            [(int)Pose.Hanging] = Squint(Hover(core, Loop(5, 1.2f), beats: 1, bob: 3, sway: 3, lean: -10), 0.72f),
            [(int)Pose.Dying] = Still(new Clip(6) { FadeIn = 2.5f }.Event(5.9f, nameof(Alien.Dead))),
            [(int)Pose.Dead] = Still(new(1)),
        };
    }

    /// <summary>
    /// Beats is a whole number so that the wave ends where it began and the loop shows no jump.
    /// Trail pushes all the arms to one side, and lean tilts the head.
    /// </summary>
    private static Clip Hover(Node core, Clip clip, int beats, float bob, float sway, float trail = 0, float lean = 0)
    {
        // Lag counts in cycles, not seconds: with 2 beats in 6 s a cycle is 3 s, so a lag of 0.17
        // comes about half a second late.
        float Wave(float time, float lag) => float.SinPi(2 * ((time * beats / clip.Duration) - lag));

        clip.Drive("Head", Channel.Y, time => bob * Wave(time, 0))
            .Drive("Head", Channel.Angle, time => lean + (bob * 0.08f * Wave(time, 0.3f)))
            .Drive("Goo", Channel.ScaleX, time => 1 + (0.035f * Wave(time, 0.45f)))
            .Drive("Goo", Channel.ScaleY, time => 1 - (0.03f * Wave(time, 0.45f)));
        foreach (var (index, name) in ARMS.Index())
        {
            var rest = Angles.Delta(0, core[name].LocalAngle);
            // Two joints each take back half of the arm's rest angle, so an arm resting at 40
            // bends by -20 twice and its last part hangs straight.
            var curl = -rest * 0.5f;
            // Arms start 0.17 of a cycle apart, and each joint adds another 0.15, so the wave
            // travels from shoulder to hand.
            var lag = index * 0.17f;
            clip.Drive(name, Channel.Angle, time => rest + trail + (sway * 0.6f * Wave(time, lag)))
                .Drive($"{name}/Arm2", Channel.Angle, time => curl + (trail * 0.5f) + (sway * Wave(time, lag + 0.15f)))
                .Drive($"{name}/Arm2/Arm3", Channel.Angle, time => curl + (sway * 1.5f * Wave(time, lag + 0.3f)))
                .Drive($"{name}/Arm2/Arm3/ArmHand", Channel.Angle, time => sway * 1.5f * Wave(time, lag + 0.45f));
        }

        return Stretch(clip, core[HAND_ARM].LocalScale.Y);
    }

    /// <summary>Bends the front arm evenly, then turns and stretches it until its hand is on the target.</summary>
    private static Clip Reach(Node core, Clip clip, Vector2 target, float bend)
    {
        // Adds up the three bones as they lie once bent. A bend of 8 points them at -90, -98 and
        // -106 and puts the hand about 497 from the shoulder, so a target 600 away needs a scale
        // of about 1.21. The scale is the same on both axes, which keeps the joint angles true.
        var bent = ARM_BONES.Select((length, index) => Angles.Direction(-90 - (bend * index)) * length).Aggregate(Vector2.Add);
        var wanted = target - core[HAND_ARM].LocalPosition;
        return Stretch(clip, wanted.Length() / bent.Length())
            .Turn(HAND_ARM, (0, Angles.Delta(bent.Angle(), wanted.Angle())))
            .Turn($"{HAND_ARM}/Arm2", (0, -bend))
            .Turn($"{HAND_ARM}/Arm2/Arm3", (0, -bend))
            .Turn($"{HAND_ARM}/Arm2/Arm3/ArmHand", (0, -10));
    }

    // Every clip sets this scale, because the temple's attack leaves it mirrored.
    private static Clip Stretch(Clip clip, float scale) =>
        clip.Key(HAND_ARM, Channel.ScaleX, (0, scale)).Key(HAND_ARM, Channel.ScaleY, (0, scale));

    /// <summary>Lays the arms out along the ground.</summary>
    private static Clip Sprawl(Clip clip)
    {
        // Angles pair with ARMS by position, so both lists must change together. The second joint
        // bends 18 further the same way: -52 is followed by -18.
        foreach (var (name, angle) in ARMS.Zip<string, float>([-52, 84, -66, 76, 92]))
        {
            clip.Turn(name, (0, angle)).Turn($"{name}/Arm2", (0, Math.Sign(angle) * 18)).Turn($"{name}/Arm2/Arm3", (0, 4));
        }

        return clip;
    }

    private static Clip Blink(Clip clip, float at)
    {
        // The eye shuts in 0.09 s and opens in the next 0.13 s, so a blink at 4.1 s is over by
        // 4.32 s and must start early enough to fit in the clip.
        var openness = Curve.Linear((at, 1), (at + 0.09f, 0.08f), (at + 0.22f, 1));
        return EYES.Aggregate(clip, (each, eye) => each.Drive(eye, Channel.ScaleY, openness.At));
    }

    private static Clip Squint(Clip clip, float openness) =>
        EYES.Aggregate(clip, (each, eye) => each.Key(eye, Channel.ScaleY, (0, openness)));

    /// <summary>Its eyes close, its brow clears, and its frown turns over.</summary>
    private static Clip Still(Clip clip) =>
        EYES.Aggregate(Squint(clip, 0.72f), (each, eye) => each.Key($"{eye}/Lid", Channel.ScaleY, (0, 1)))
            .Key("Brows", Channel.ScaleX, (0, 0))
            .Key("Mouth", Channel.ScaleY, (0, -0.6f))
            .Turn("Head", (0, -10));
}
