using Velquist.Game.Scenes.Space.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>What is left when the stars have gone: the cable, the last planet, and the beam that comes from it.</summary>
internal static class ArrivalLayout
{
    private const string PLANET = "LastPlanet";
    private const int BEAM_ORDER = 2000;

    /// <summary>Seen from so far off, the cable is a few pixels wide: half its particles give the same light.</summary>
    private const float CABLE_DENSITY = 0.5f;

    /// <summary>
    /// The cable is what the android is talking about, so it outshines the ship while it is named. Its particles stay as many.
    /// </summary>
    private const float CABLE_GLOW = 12;

    private static readonly Color FAULT = Color.Hex("#ff4d5e");

    public static ConnectorCable AddCable(SceneKit kit, Timeline film)
    {
        var backdrop = new Backdrop(kit, film, "Cable", nearness: 1, size: 1800, lookingAt: new(-2100, -760));
        film.At(96, () => backdrop.Camera.Node.Active = true).At(145, () => backdrop.Camera.Node.Active = false);
        backdrop.FadeIn(98, 7);
        backdrop.Reframe(115, 12, at: new(-1900, -1650), size: 1800);
        var cable = ConnectorCableLayout.Build(
            backdrop.Node,
            from: new(-3900, 500),
            bend: new(700, -500),
            to: new(4300, 1900),
            width: 165,
            alpha: 0,
            order: 0,
            density: CABLE_DENSITY);
        foreach (var emitter in cable.Node.AllBelow<ParticleEmitter>())
        {
            emitter.Intensity *= CABLE_GLOW;
        }

        return cable;
    }

    /// <summary>The planet that draws near. When it is put away, a twin stays on as the ground of the descent.</summary>
    public static Node AddPlanet(SceneKit kit, Timeline film)
    {
        var place = InterstellarTravelHandler.DESTINATION;
        var backdrop = new Backdrop(kit, film, PLANET, nearness: 7, size: 2700, lookingAt: place + new Vector2(-1900, 600));
        var planet = AddGlobe(backdrop.Node, place + new Vector2(9000, -3000));
        var ground = AddGlobe(backdrop.Node, place);
        film.At(115, () => backdrop.Camera.Node.Active = true).During(130, 10, _ => ground.Active = !planet.Active);
        backdrop.FadeIn(115.2f, 1.5f);
        backdrop.Reframe(123.2f, 13, place + new Vector2(-750, 2150), size: 1350);
        backdrop.Reframe(140, 23, place + new Vector2(-800, 1560), size: 950);
        return planet;
    }

    public static AlienLaser AddLaser(SceneKit kit, Node root)
    {
        var flash = kit.MainCamera.Node.AddArt("LaserFlash", order: BEAM_ORDER + 1).Art();
        flash.Blend = Blend.Additive;
        flash.Color = FAULT.WithAlpha(0);
        var node = root.Add(nameof(AlienLaser));
        var beam = new LineRenderer { InWorldSpace = true, Width = 0, Halo = 14, Intensity = 5, SortingOrder = BEAM_ORDER };
        beam.SetColor(FAULT);
        return node.Attach(new AlienLaser { explosion = flash, lineRenderer = node.Attach(beam) });
    }

    private static Node AddGlobe(Node parent, Vector2 at)
    {
        var globe = parent.AddArt(PLANET, at: at);
        globe.Active = false;
        globe["Temple"].AsCircuit(min: 0.3f, max: 1.5f, on: true, silent: true);
        return globe;
    }
}
