using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>The cameras that move: those that follow the android, and those that timelines fly.</summary>
internal sealed class PlanetCameras
{
    /// <summary>How far into the ascent, once the temple is small below, the new stars begin to come out.</summary>
    private const float STARS_COME_OUT = 8;

    private static readonly (Vector2 At, float Size) HIGH_ABOVE_WRECK = (new(-36500, 30950), 2750);
    /// <summary>The temple's wall of screens and the floor before it, framed whole between the bands.</summary>
    public static readonly (Vector2 At, float Size) TEMPLE_WIDE = (new(-700, 22890), 2450);

    private static readonly (Vector2 At, float Size) AT_TOMB = (new(23250, 17860), 560);

    private readonly Node parent;

    public PlanetCameras(Node parent, Node android)
    {
        this.parent = parent;
        Intro = Add("Intro", HIGH_ABOVE_WRECK.Size, HIGH_ABOVE_WRECK.At);
        Tomb = Add("Tomb", AT_TOMB.Size, AT_TOMB.At);
        Valley = Following("Valley", 1400, new(650, 250));
        Bridge = Following("Bridge", 1250, new(700, 200));
        // Near enough that the android and the aliens read, low enough that the floor clears the bottom band, and high
        // enough that the top row of screens clears the upper one.
        TempleApproach = Following("TempleApproach", TEMPLE_WIDE.Size, new(3200, 1800));
        TempleApproach.Limits = Rect.Between(new(-9000, TEMPLE_WIDE.At.Y), TEMPLE_WIDE.At);
        TempleApproach.BlendTime = 6;

        // It starts low, where the last alien falls, and is slow to leave that height.
        Carrying = Following("Carrying", 1200, new(600, 230));
        Carrying.Node.Position = new(-2000, 21730);
        Carrying.DeadZone = new(0, 0.35f);

        VirtualCamera Following(string name, float size, Vector2 offset)
        {
            var camera = Add(name, size, android.Position + offset);
            (camera.Follow, camera.FollowOffset, camera.Damping) = (android, offset, new(2, 3));
            return camera;
        }
    }

    public VirtualCamera Intro { get; }

    public VirtualCamera Valley { get; }

    public VirtualCamera TempleApproach { get; }

    public VirtualCamera Carrying { get; }

    public VirtualCamera Bridge { get; }

    public VirtualCamera Tomb { get; }

    public VirtualCamera Add(string name, float size, Vector2 at) => parent.AddCamera($"{name}Camera", size, at);

    /// <summary>
    /// Down from the night sky to the wreck, close to the android as it fails, and back to make room for the aliens.
    /// </summary>
    public Timeline AddDescent()
    {
        var wreck = (new Vector2(-38300, 22150), 1500f);
        var android = (new Vector2(-37720, 21420), 430f);
        return AddTimeline("Descent", 24)
            .Fly(Intro, 0, 10, HIGH_ABOVE_WRECK, wreck)
            .Fly(Intro, 10, 5, wreck, android)
            .Fly(Intro, 19, 5, android, (new(-37240, 21850), 1220));
    }

    /// <summary>Back from the tomb, up until it is out of sight at 15 s, then along the headland after the android.</summary>
    public Timeline AddFarewell()
    {
        var promontory = (new Vector2(22900, 18200), 2300f);
        var headland = (new Vector2(22600, 21250), 3150f);
        var wholeCliff = (new Vector2(17200, 20400), 6000f);
        return AddTimeline("Farewell", 41)
            .Fly(Tomb, 0, 8, AT_TOMB, promontory)
            .Fly(Tomb, 8, 7, promontory, headland)
            .Fly(Tomb, 15, 10, headland, wholeCliff)
            .Fly(Tomb, 25, 16, wholeCliff, (new(5200, 22900), 3000));
    }

    /// <summary>
    /// Back from the temple and up, until there is only sky to fade over the valley's far rim, and new stars coming out.
    /// </summary>
    public Timeline AddAscent(ParticleEmitter stars, Node horizon, ParticleEmitter[] stopping)
    {
        var near = (Planet.TEMPLE, 2400f);
        var far = (Planet.TEMPLE + new Vector2(0, 2500), 8000f);
        var camera = Add("Ascent", near.Item2, near.Item1);
        return AddTimeline("Ascent", 20)
            .At(0, camera.BringToFront)
            .Fly(camera, 0, 10, near, far)
            .Fly(camera, 10, 10, far, (Planet.TEMPLE + new Vector2(0, 16000), 6000))
            .At(STARS_COME_OUT, () =>
            {
                horizon.Active = true;
                stars.Play();
            })
            .At(19, () => Array.ForEach([stars, .. stopping], emitter => emitter.Stop()));
    }

    private Timeline AddTimeline(string name, float duration) => parent.Add(name).Attach(new Timeline(duration));
}
