using Velquist.Engine.Rendering.Effects;
using Velquist.Game.Scenes.Space.Interstellar.Sights;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>The first sight: a black hole seen almost edge on, with the far side of its disc bent over its shadow.</summary>
internal static class BlackHoleLayout
{
    private const float TILT = 11;
    private const float FLATNESS = 0.17f;

    /// <param name="lens">It twists the sky and whatever else lies round the hole, so it goes on the camera over all the sights.</param>
    public static BlackHole Build(SceneKit kit, Timeline film, Camera lens)
    {
        var backdrop = new Backdrop(kit, film, nameof(BlackHole), nearness: 2, size: 1480, lookingAt: new(-4850, 360));
        var hole = backdrop.Node.AddArt(nameof(BlackHole));
        hole.Active = false;
        hole.LocalAngle = TILT;
        var discs = hole["Discs"];
        discs.LocalScale = new(1, FLATNESS);
        AddDisc(discs.Children[0], radius: 1000, turn: -42, Color.Hex("#ffe2a8"));
        AddDisc(discs.Children[1], radius: 1800, turn: -17, Color.Hex("#ff8a5c"));

        var vortex = lens.Node.Attach(new VortexEffect { Radius = 0.75f });
        film.During(3, 30, _ => vortex.Center = backdrop.Camera.WorldToViewport(hole.Position));
        backdrop.FadeIn(3, 1.5f);
        return hole.Attach(new BlackHole { camera = backdrop.Camera, vortex = vortex, halo = hole["Halo"], discParent = discs });
    }

    private static void AddDisc(Node disc, float radius, float turn, Color color)
    {
        disc["Gas"].Attach(new Spinner(turn));
        disc.Attach(new ParticleEmitter
        {
            Prewarm = true,
            Shape = EmitterShape.Ring,
            Radius = radius,
            Rate = 36,
            Lifetime = (7, 12),
            Orbit = turn,
            NoiseStrength = radius * 0.45f,
            NoiseScrollSpeed = 0.05f,
            StartSize = (30, 95),
            StartColor = color,
            Twinkle = 0.5f,
            SortingOrder = 3,
        });
    }
}
