/*
 * Builds four aliens from the same art, giving each a tint, a tempo and a reach. Build tints the
 * body, adds lights, eyes and particles, then makes the animator and the alien component that
 * holds all the rig parts. The arms are finished last, since they are listed through that
 * component. The nodes stay inactive until something else turns them on.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>The four aliens: one rig, each copy with a colour and a tempo of its own.</summary>
internal static class AlienLayout
{
    // The flock moves them 500 orders to either side, which must leave them behind the android's raised arm.
    private const int ORDER = 30;
    private const int GLOW_ORDER = ORDER + 6;

    /// <summary>
    /// The wide glow round the body lies under its shadow as well, which it never reaches: the shadow then goes straight
    /// before the arms, in the same draw call.
    /// </summary>
    private const int AURA_ORDER = ORDER - 1;
    /// <summary>
    /// Drawn one step above the glows, with its contents one higher still: 36, 37, 38.
    /// </summary>
    private const int BUBBLE_ORDER = ORDER + 7;

    /// <summary>
    /// One list serves all four aliens, so a change here shows on each of them.
    /// </summary>
    private static readonly AlienEyePattern[] EXPRESSIONS =
    [
        new(new(7, 11), new(-11, -7), new(10, -12)),
        new(new(-8, 13), new(10, -3), new(-4, -15)),
        new(new(-10, 2), new(8, 15), new(10, -8)),
        new(new(2, 16), new(-13, -2), new(12, -2)),
    ];

    /// <summary>They wait out of sight to either side of the wreck.</summary>
    public static Alien[] BuildAll(Node parent) =>
    [
        Build(parent, new(-34400, 21800), "#ffffff", tempo: 1, reach: new(-510, -375)),
        Build(parent, new(-40300, 21730), "#ffe9d0", tempo: 1.2f, reach: new(-510, -375)),
        Build(parent, new(-40700, 22150), "#c4ecff", tempo: 0.85f, reach: new(-610, -385)),
        Build(parent, new(-33700, 22010), "#f4d8ff", tempo: 1.1f, reach: new(-510, -375)),
    ];

    /// <summary>
    /// Position, tint, tempo and reach are what set one alien apart. Reach goes into the clips, so
    /// every alien gets a table of its own.
    /// </summary>
    private static Alien Build(Node parent, Vector2 at, string tint, float tempo, Vector2 reach)
    {
        var node = parent.AddArt("Alien", at: at, order: ORDER);
        node.Active = false;
        var core = node["Head/Core"];
        var organs = core["Organs"];
        var color = Color.Hex(tint);
        // Colours only the body here; the loop over the arms below gives their pictures the same
        // tint, and both must agree.
        core.Art("Goo").Color = color;
        // Glow puts the light on this node before it is made a circuit that varies between 0.7 and
        // 1.1.
        Glow(organs["Light"], 420, Planet.LIFE.WithAlpha(0.4f), AURA_ORDER);
        organs["Light"].AsCircuit(min: 0.7f, max: 1.1f, on: true, silent: true);
        organs.Attach(new AlienEyes
        {
            eyes = [organs["RightEye"].Attach(new AlienEye()), organs["LeftEye"].Attach(new AlienEye())],
            patterns = EXPRESSIONS,
        });
        PlanetEffects.AddDissolving(core, radius: 190, rate: 46);

        // The clips read the arm angles, the front arm's position and its scale from the core now,
        // so this has to come before anything poses the rig.
        var animator = node.Attach(new Animator(node, AlienClips.For(core, reach)));
        var alien = node.Attach(new Alien
        {
            animator = animator,
            animationSpeedMultiplier = tempo,
            bubble = AddBubble(node["Head"]),
            head = node["Head"],
            core = core,
            organs = organs,
            shadow = node["Shadow"],
            frontRightArm = core["FrontRightArm"],
            frontLeftArm = core["FrontLeftArm"],
            backRightArm = core["BackRightArm"],
            backCenterArm = core["BackCenterArm"],
            backLeftArm = core["BackLeftArm"],
            headLight = Glow(core["HeadLight"], 120, Color.Hex("#ffdf90"), GLOW_ORDER),
            rightEyeLight = Glow(core["RightEyeLight"], 30, Planet.LIFE.WithAlpha(0.25f), GLOW_ORDER),
            leftEyeLight = Glow(core["LeftEyeLight"], 32, Planet.LIFE.WithAlpha(0.25f), GLOW_ORDER),
            movingFX = node.AddLoop("AlienMoving", loop: false),
        });
        // Arms comes from the alien component, so this cannot run before it is made. Joints shed
        // far fewer particles than the core: a rate of 4 against 46.
        foreach (var arm in alien.Arms)
        {
            Array.ForEach([.. arm.AllBelow<PictureRenderer>()], part => part.Color = color);
            Array.ForEach(Alien.JointsOf(arm), joint => PlanetEffects.AddDissolving(joint, radius: 70, rate: 4));
        }

        // The signal's name is ignored, so every event in a clip would call Dead. The dying clip
        // holds the only one, at 5.9 s; another event would need a check here.
        animator.Signalled += _ => alien.Dead();
        return alien;
    }

    /// <summary>
    /// Shows a glow picture and adds a light of the same colour to one node. Callers keep the
    /// light, and the picture takes its drawing order from the caller.
    /// </summary>
    private static LightTexture Glow(Node marker, float radius, Color color, int order)
    {
        marker.ShowGlow(radius, color, order);
        return marker.AsLight(color, intensity: 1);
    }

    /// <summary>
    /// Places the bubble at the head's voice marker. Both kinds of content are its children, so
    /// they grow and shrink with it.
    /// </summary>
    private static Bubble AddBubble(Node head)
    {
        var node = head.Add("Bubble", head["Voice"].LocalPosition);
        var shape = node.Show(Artwork.Load("Bubble").Picture(), BUBBLE_ORDER);
        shape.RevealSoftness = 20;
        // Zero scale hides the bubble and its contents until something scales it up.
        node.LocalScale = Vector2.Zero;
        return node.Attach(new Bubble
        {
            renderer = shape,
            content = node.Add("Content").Show(null, BUBBLE_ORDER + 1),
            dyingContent = node.AddArt("LastWords", order: BUBBLE_ORDER + 1),
            particleSystem = PlanetEffects.AddBreath(head["Voice"]),
        });
    }
}
