/*
 * Fits the tower's art with lights, steam, dust and beam particles, and gathers them in a
 * BeaconSignal under the scene's root. Build finds the tower's parts by name, so the art must keep
 * those names. Most emitters pass through Add, which holds them back from playing and gives them
 * the shared order and default colour; the pulse sets these for itself, and the tip sparks are
 * switched back on afterwards.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>The lights, vents and beam of the tower.</summary>
public static class SignalLayout
{
    private const int ORDER = 10;

    private static readonly Color power = LightLayout.POWER;
    private static readonly Color whiteHot = Color.Hex("#d8fcff");

    /// <summary>
    /// The three footings stand 1130 apart, centred on the tower. The cone's streaks have a
    /// negative speed, so they run inwards from the ring: 1250 for 0.7 seconds covers 875 of the
    /// 900 radius, and they die just short of the middle.
    /// </summary>
    public static BeaconSignal Build(Node tower, Node root)
    {
        var emitter = tower["Emitter"];
        emitter.AsCircuit(min: 0.8f, max: 1.15f, on: true, silent: true);
        return root.Add(nameof(BeaconSignal)).Attach(new BeaconSignal
        {
            groundParticleSystems = [AddGroundDust(tower, -1130), AddGroundDust(tower, 0), AddGroundDust(tower, 1130)],
            beaconSignal = AddPulse(tower["Signal"]),
            beaconRings = [.. tower["Rings"].Children.Select(ring => ring.AsLight(power, 0.3f))],
            beaconCoil1 = tower["Coil1"],
            beaconCoil2 = tower["Coil2"],
            antennaPipe1 = AddVent(tower["Pipe1"], 110),
            antennaPipe2 = AddVent(tower["Pipe2"], 70),
            antennaDish1 = tower["Dish1"].AsLight(power, 0.8f),
            antennaDish2 = tower["Dish2"].AsLight(power, 0.8f),
            antennaTips = [.. tower["Tips"].Children.Select(tip => AddTipSparks(tip, emitter))],
            coneParticleSystem = Add(emitter, "Cone", new()
            {
                Shape = EmitterShape.Ring,
                Radius = 900,
                Rate = 150,
                Lifetime = 0.7f,
                StartSpeed = -1250,
                StartSize = (90, 200),
                Look = ParticleLook.Streak,
            }),
            lineParticleSystem = Add(emitter, "Line", new()
            {
                Shape = EmitterShape.Jet,
                Rate = 130,
                Lifetime = 1.1f,
                StartSpeed = 11000,
                StartSize = (800, 1000),
                StartColor = whiteHot,
                FadeIn = 0,
                EndSize = 0.7f,
            }),
            lineSprayParticleSystem = AddSpray(emitter, 90, 9, (3000, 9000)),
            lineSprayDownParticleSystem = AddSpray(emitter, -90, 70, (300, 1300)),
            beaconChargingFX = root.AddLoop("BeaconCharging"),
            beaconLights = [.. tower["ValleyLights"].Children.Select(light => light.AsLight(power, 0.3f))],
        });
    }

    private static Node AddPulse(Node pulse)
    {
        // The whole pulse is hidden until its node is activated, which is why the node is returned
        // and not the emitter.
        pulse.Active = false;
        pulse["Light"].AsCircuit(power, 1.6f, 2.4f, silent: true).onDuration = 0.25f;
        pulse.Attach(new ImpulseSource { Amplitude = 0.01f, Duration = 1.8f });
        // Attached to the pulse itself and not through Add, so start, colour and order are set by
        // hand. In world space, sparks already thrown stay behind if the pulse moves.
        pulse.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            InWorldSpace = true,
            Radius = 90,
            Rate = 110,
            Lifetime = (0.5f, 1.3f),
            StartSpeed = (60, 380),
            StartSize = (30, 90),
            StartColor = power,
            SortingOrder = ORDER,
        });
        return pulse;
    }

    /// <summary>
    /// The height is relative to the tower: 9300 less 6270 puts the dust at 3030, near the valley
    /// floor.
    /// </summary>
    private static ParticleEmitter AddGroundDust(Node tower, float x) => Add(tower.Add("Footing", new(x, -6270)), "Dust", new()
    {
        Shape = EmitterShape.Jet,
        Radius = 320,
        Spread = 55,
        Rate = 11,
        Lifetime = (2, 3.6f),
        StartSpeed = (30, 110),
        StartSize = (110, 220),
        EndSize = 2,
        Drift = new(-45, 0),
        StartColor = Color.Hex("#c8706a").WithAlpha(0.3f),
        Look = ParticleLook.Smoke,
        Blend = Blend.Normal,
    });

    /// <summary>
    /// A single burst, not a loop: 1.6 seconds at 26 a second gives about 42 puffs. The directions
    /// passed in, 110 and 70, lean 20 degrees to either side of upright.
    /// </summary>
    private static ParticleEmitter AddVent(Node pipe, float direction) => Add(pipe, "Steam", new()
    {
        Shape = EmitterShape.Jet,
        Looping = false,
        Duration = 1.6f,
        Direction = direction,
        Spread = 12,
        Rate = 26,
        Lifetime = (1.2f, 2.2f),
        StartSpeed = (500, 900),
        Drag = 1.2f,
        Drift = new(-110, 0),
        StartSize = (70, 120),
        EndSize = 4.5f,
        StartColor = Color.Hex("#f0c8d0").WithAlpha(0.3f),
        Look = ParticleLook.Smoke,
        Blend = Blend.Normal,
    });

    /// <summary>At rest they only smoulder; charged, they reach the emitter.</summary>
    private static ParticleEmitter AddTipSparks(Node tip, Node emitter)
    {
        // The lifetime is chosen so that a spark at speed 450, tripled by the node's scale, just
        // covers the distance. At 900 units it lives 0.67 seconds, and the resting speed of 30
        // carries it 60 units, a fifteenth of the way.
        var sparks = Add(tip, "Sparks", new()
        {
            Shape = EmitterShape.Jet,
            Direction = (emitter.Position - tip.Position).Angle(),
            Spread = 5,
            Rate = 40,
            Lifetime = Vector2.Distance(emitter.Position, tip.Position) / 450 / 3,
            StartSpeed = 30,
            StartSize = 14,
            FadeOut = 0.15f,
        });
        // Has to follow Add, which turns this off.
        sparks.PlayOnEnable = true;
        sparks.Node.LocalScale = new(3);
        return sparks;
    }

    /// <summary>
    /// Used for a narrow, fast spray upwards and a broad, slow one downwards. Gravity changes the
    /// speed by at most 650 in a lifetime, which bends the slow spray far more.
    /// </summary>
    private static ParticleEmitter AddSpray(Node at, float heading, float spread, FloatRange speed) => Add(at, "Spray", new()
    {
        Shape = EmitterShape.Jet,
        Direction = heading,
        Spread = spread,
        Rate = 70,
        Lifetime = (0.6f, 1.3f),
        StartSpeed = speed,
        StartSize = (40, 130),
        Gravity = 500,
    });

    /// <summary>
    /// Overwrites the start flag and the order, so a caller that wants others must set them on the
    /// result. A white start colour counts as not chosen and becomes the power colour; the beam's
    /// whiteHot differs from white and is kept.
    /// </summary>
    private static ParticleEmitter Add(Node parent, string name, ParticleEmitter emitter)
    {
        emitter.PlayOnEnable = false;
        emitter.SortingOrder = ORDER;
        emitter.StartColor = emitter.StartColor == Color.White ? power : emitter.StartColor;
        return parent.Add(name).Attach(emitter);
    }
}
