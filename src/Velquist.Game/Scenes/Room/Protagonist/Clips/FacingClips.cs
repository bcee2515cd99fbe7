/*
 * Builds the idle and walking clips of the facing views, keyed by state number. Walking starts
 * from Gait.Cycle, which brings the footfall events and the speed parameter, and adds tracks
 * computed from each foot's phase, the left half a cycle from the right.
 */
using static Velquist.Game.Scenes.Room.Protagonist.AndroidView;

namespace Velquist.Game.Scenes.Room.Protagonist.Clips;

/// <summary>The android seen from the front or the back, where a limb that swings only looks shorter.</summary>
internal static class FacingClips
{
    /// <summary>
    /// Phase 0 is the heel strike. The first and last values agree so that the loop closes without
    /// a jump.
    /// </summary>
    private static readonly Curve THIGH = Curve.Cyclic((0, 0.97f), (0.25f, 1), (0.55f, 0.98f), (0.8f, 0.86f), (1, 0.97f));
    private static readonly Curve SHIN = Curve.Cyclic((0, 1.02f), (0.25f, 1), (0.5f, 0.97f), (0.72f, 0.8f), (1, 1.02f));

    public static Dictionary<int, Clip> Build() => new()
    {
        [(int)AnimationState.Idle] = new Clip(4.5f, loops: true) { FadeIn = 0.25f }
            .Key("Torso", Channel.Y, (0, 0), (2.3f, -2.5f), (4.5f, 0))
            .Key("Head", Channel.Y, (0, 0), (2.6f, -1.5f), (4.5f, 0)),
        [(int)AnimationState.Walking] = Walking(),
    };

    private static Clip Walking()
    {
        // Runs twice a cycle, from -10 at a heel strike to 0 a quarter cycle later. Torso and
        // thighs share it, so they stay joined.
        static float Bob(float time) => -5 - (5 * float.CosPi(4 * Gait.Phase(time, right: true)));
        static float Sway(float time) => float.SinPi(2 * Gait.Phase(time, right: true));

        var clip = Gait.Cycle()
            .Drive("Torso", Channel.Y, Bob)
            .Drive("Torso", Channel.Angle, time => 1.4f * Sway(time))
            .Drive("Head", Channel.Angle, time => -Sway(time));
        foreach (var (side, right) in ((string, bool)[])[("Right", true), ("Left", false)])
        {
            // 0 when the foot on the same side strikes and 1 half a cycle later, when the lower
            // arm is shortest at 1 - 0.2 = 0.8.
            float Forward(float time) => 0.5f - (0.5f * float.CosPi(2 * Gait.Phase(time, right)));
            clip.Drive($"{side}UpperLeg", Channel.Y, Bob)
                .Drive($"{side}UpperLeg", Channel.ScaleY, time => THIGH.At(Gait.Phase(time, right)))
                .Drive($"{side}Leg", Channel.ScaleY, time => SHIN.At(Gait.Phase(time, right)))
                .Drive($"{side}UpperArm", Channel.ScaleY, time => 1 - (0.08f * Forward(time)))
                .Drive($"{side}Arm", Channel.ScaleY, time => 1 - (0.2f * Forward(time)));
        }

        return clip;
    }
}
