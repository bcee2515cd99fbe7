/*
 * Puts the comets on a backdrop of their own and makes, for each row of SCHOOL, an inactive node
 * with its art, two trails and a Comet to fly it. The Comet moves that outer node along its arc,
 * while a film callback turns only the art within it. The trails hang beside the art, so neither
 * that turn nor the shrinking of the core as the comet melts affects them.
 */
using Velquist.Game.Scenes.Space.Interstellar.Sights;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>The fourth sight: six comets overtake the mothership like a school of dolphins, and melt.</summary>
internal static class CometsLayout
{
    private const float ORBIT_LENGTH = 2600;
    private const float ORBIT_HEIGHT = 1500;
    /// <summary>
    /// How far behind the comet Heading takes the slope of the arc, so that the picture fits the
    /// middle of its tail. At the crest this gives a rise of 250 in 2600 * 2600 / 1500 = 4507,
    /// about 3 degrees; the comet lies level only when it is 250 past.
    /// </summary>
    private const float HALF_TAIL = 250;

    /// <summary>Each comes in on the left and rises to the crest of its arc. The second and third melt first.</summary>
    private static readonly (Vector2 Crest, float Scale, float StartAngle, float Speed, float MeltingTime)[] SCHOOL =
    [
        (new(350, 200), 1.3f, 2.15f, 0.088f, 6.5f),
        (new(200, 365), 0.5f, 2.06f, 0.125f, 4),
        (new(300, -335), 0.6f, 2.11f, 0.13f, 4),
        (new(-150, 60), 0.7f, 1.95f, 0.06f, 6),
        (new(0, -320), 0.85f, 2, 0.075f, 6.5f),
        (new(0, 390), 0.36f, 2.05f, 0.06f, 5),
    ];

    public static Comet[] Build(SceneKit kit, Timeline film)
    {
        var backdrop = new Backdrop(kit, film, "Comets", nearness: 6, size: 520, lookingAt: default);
        return Array.ConvertAll(SCHOOL, member =>
        {
            var comet = backdrop.Node.Add(nameof(Comet), active: false);
            comet.LocalScale = new(member.Scale);
            var core = comet.AddArt(nameof(Comet));
            core["Nucleus"].Attach(new Spinner(-40));
            // Runs from 66.5 to 80.5 seconds and reads the place that Comet has set; after that
            // the art keeps its last angle.
            film.During(66.5f, 14, _ => core.LocalAngle = Heading(comet.LocalPosition.X - member.Crest.X));
            // The ellipse is centred ORBIT_HEIGHT below the crest, so that its top meets the
            // crest: in the first row 200 - 1500 = -1300. The speed is negated because the start
            // angles, 1.95 to 2.15, lie beyond the quarter turn of 1.57 and must fall to it for
            // the comet to come in from the left.
            return comet.Attach(new Comet
            {
                camera = backdrop.Camera,
                core = core,
                trails = [AddGas(comet), AddGrit(comet)],
                basePosition = member.Crest - new Vector2(0, ORBIT_HEIGHT),
                disappearTime = member.MeltingTime,
                ellipseA = ORBIT_LENGTH,
                ellipseB = ORBIT_HEIGHT,
                orbitDeviationAngle = 0,
                speed = -member.Speed,
                startAngle = member.StartAngle,
            });
        });
    }

    /// <summary>The way that a comet points so far past its crest: its tail lies along the arc behind it.</summary>
    private static float Heading(float pastCrest) =>
        new Vector2(ORBIT_LENGTH * ORBIT_LENGTH / ORBIT_HEIGHT, HALF_TAIL - pastCrest).Angle();

    private static ParticleEmitter AddGas(Node comet) => comet.Add("Gas").Attach(new ParticleEmitter
    {
        InWorldSpace = true,
        Look = ParticleLook.Haze,
        Rate = 25,
        Lifetime = (2, 3.5f),
        StartSpeed = (0, 14),
        Drift = new(-60, 10),
        StartSize = (60, 90),
        EndSize = 2.2f,
        FadeIn = 0.03f,
        FadeOut = 0.9f,
        StartColor = Color.White.WithAlpha(0.32f),
        ColorOverLifetime = ColorGradient.Between(Color.Hex("#5fe9ff"), Color.Hex("#6a3cff")),
    });

    private static ParticleEmitter AddGrit(Node comet) => comet.Add("Grit").Attach(new ParticleEmitter
    {
        InWorldSpace = true,
        Look = ParticleLook.Star,
        Rate = 130,
        Radius = 14,
        Lifetime = (2, 7),
        StartSpeed = (2, 26),
        Drift = new(-30, -6),
        StartSize = (8, 30),
        EndSize = 0.5f,
        FadeIn = 0.02f,
        Twinkle = 0.7f,
        StartColor = Color.Hex("#bff0ff"),
        OtherStartColor = Color.Hex("#ffd9a0"),
        SortingOrder = 1,
    });
}
