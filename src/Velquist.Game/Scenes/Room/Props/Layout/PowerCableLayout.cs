/*
 * Assembles the cable from its art: a trigger, a light and three spark emitters at the break, plus
 * two light paths, all handed to one PowerCable. The skeleton must be built first, because its
 * skull gets a spark emitter and is passed on with its shadow.
 */
using Velquist.Game.Scenes.Room.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Room.Props.Layout;

/// <summary>The cable from the fuse box to the android's chair, broken at the scientist's feet.</summary>
internal static class PowerCableLayout
{
    private const float PULSE_RADIUS = 90;

    public static PowerCable Build(Node lab, Skeleton skeleton)
    {
        // The art is found by the class name, so renaming PowerCable also changes which art is
        // loaded.
        var art = Artwork.Load(nameof(PowerCable));
        var node = lab.AddArt(art);
        // Trigger and sparks are placed from this point and the light sits on the same piece, so
        // moving "Break" in the art moves them together.
        var gap = node["Break"].Position;
        var skull = skeleton.centerTransforms[0];
        node.Attach(new BoxCollider { Size = new(260, 50), Offset = gap, IsTrigger = true });
        // Being a child of the skull, this emitter moves with it; it is not among the cable's
        // particleSystems.
        AddSparks(skull, "Spark", new(-10, 40), direction: 90, rate: 5);
        return node.Attach(new PowerCable
        {
            lightTexture = node["Break"].AsLight(intensity: 0.22f),
            particleSystems =
            [
                AddSparks(node, "LiveEnd", gap + new Vector2(40, 0), direction: 115, rate: 44),
                AddSparks(node, "DeadEnd", gap - new Vector2(40, 0), direction: 65, rate: 16),
                AddSparks(node, "Arc", gap, direction: 90, rate: 14),
            ],
            skull = skull,
            skullShadow = skeleton.skullShadow,
            frontFollowPath =
                node.AddLightPath(art.Guide("FrontPath"), speed: 16, PULSE_RADIUS, order: 16, on: true, repeat: false),

            // It reaches the chair just as the camera turns to the android.
            backFollowPath = node.AddLightPath(art.Guide("BackPath"), speed: 12, PULSE_RADIUS, order: 2, repeat: false),
        });
    }

    /// <summary>
    /// Emitters do not play on being enabled, so something must start them. Directions 115 and 65
    /// for the two ends lie 25 either side of the arc's 90, and the rates of 44 and 16 make the
    /// live end the busier.
    /// </summary>
    private static ParticleEmitter AddSparks(Node parent, string name, Vector2 at, float direction, float rate) =>
        parent.Add(name, at).Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            InWorldSpace = true,
            Shape = EmitterShape.Jet,
            Radius = 8,
            Direction = direction,
            Spread = 50,
            Rate = rate,
            Lifetime = (0.25f, 0.6f),
            StartSpeed = (160, 520),
            StartSize = (18, 40),
            StartColor = Color.Hex("#d8fbff"),
            OtherStartColor = LightLayout.POWER,
            Gravity = 1300,
            FadeIn = 0,
            Look = ParticleLook.Streak,
            SortingOrder = Orders.SPARKS,
        });
}
