/*
 * Stages the beacon's firing as one timed sequence of emitters, sounds and animations. OnCreate
 * records how the valley lights look at rest, and StartBeaconSignalAnimation records the dishes,
 * rings and antenna tips, so that WindDown and EndFlare have values to return to. Animations
 * started through RunTagged carry one tag, by which Stop cuts them off; those started through a
 * plain Run are left to finish. FadeBeaconLights works beside the sequence, and the two agree over
 * the valley lights through lightsDimmed and lightsFlared.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Beacon;

/// <summary>The beacon's call: a pulse climbs the tower, the crown charges, the beam fires, and all of it rests.</summary>
public sealed class BeaconSignal : SceneObject
{
    private const string TAG = "beaconsignal";
    private const float SIGNAL_INTERVAL = 25;
    private const float ACTIVATION_COIL_SCALE = 4;
    private const float ACTIVATION_DISH_SCALE = 1.5f;
    private const float ACTIVATION_RING_SCALE = 1.2f;
    private const float ACTIVATION_VALLEY_LIGHT_INTENSITY_MULTIPLIER = 1.8f;
    private const float ACTIVATION_VALLEY_LIGHT_SCALE_MULTIPLIER = 1.5f;
    private const float PULSE_START_Y = -6092;
    private const float PULSE_END_Y = 6073;
    private const float TIP_RAMP = 0.35f;

    public required ParticleEmitter[] groundParticleSystems;
    public required Node beaconSignal;
    public required LightTexture[] beaconRings;
    public required Node beaconCoil1;
    public required Node beaconCoil2;
    public required ParticleEmitter antennaPipe1;
    public required ParticleEmitter antennaPipe2;
    public required LightTexture antennaDish1;
    public required LightTexture antennaDish2;
    public required ParticleEmitter[] antennaTips;
    public required ParticleEmitter coneParticleSystem;
    public required ParticleEmitter lineParticleSystem;
    public required ParticleEmitter lineSprayParticleSystem;
    public required ParticleEmitter lineSprayDownParticleSystem;
    public required FXManager beaconChargingFX;

    /// <summary>The light that the beacon casts on the valley.</summary>
    public required LightTexture[] beaconLights;

    /// <summary>
    /// Matched by index with beaconLights and empty until OnCreate. Zip stops at the shorter side,
    /// so a FadeBeaconLights call before then sets its flag but animates nothing.
    /// </summary>
    private float[] originalBeaconLightIntensities = [];
    private Vector2[] originalBeaconLightScales = [];
    private Vector2 originalAntennaDish1Scale;
    private Vector2 originalAntennaDish2Scale;
    /// <summary>
    /// One value serves all the rings, as the speed and size below serve all the tips. They are
    /// read from the first element, so the elements must start alike and neither array may be
    /// empty.
    /// </summary>
    private Vector2 originalRingScale;
    private float originalStartSpeed;
    private float originalStartSize;
    private bool lightsDimmed;
    private bool lightsFlared;
    /// <summary>
    /// Set by Stop and cleared nowhere, so a start that comes after a stop does nothing.
    /// </summary>
    private bool stopped;

    private BeaconHandler Beacon => HandlerAs<BeaconHandler>();

    public void StartBeaconSignalAnimation()
    {
        if (stopped)
        {
            return;
        }

        // The parts must be at rest here, since what is read now is what WindDown goes back to.
        // Read with a dish open, a scale of 1 would be stored as 1.5, and the next opening would
        // go to 2.25.
        originalAntennaDish1Scale = antennaDish1.Node.LocalScale;
        originalAntennaDish2Scale = antennaDish2.Node.LocalScale;
        originalRingScale = beaconRings[0].Node.LocalScale;
        originalStartSpeed = antennaTips[0].StartSpeed.Constant;
        originalStartSize = antennaTips[0].StartSize.Constant;
        RunTagged(new SequenceAnimation(
            true,
            new BlockAnimation(Rumble),
            new BlockAnimation(1.5f, SendPulse),
            new BlockAnimation(2.5f, FlashRings),
            new BlockAnimation(2.2f, () => SwellCoil(beaconCoil1, "LaserEnd1")),
            new BlockAnimation(0.3f, () => beaconSignal.Require<ParticleEmitter>().Stop()),
            new BlockAnimation(1.6f, () => SwellCoil(beaconCoil2, "LaserEnd2")),
            new BlockAnimation(1, () =>
            {
                beaconSignal.Active = false;
                antennaPipe1.Play();
                Sound("AirEscaping1");
            }),
            new BlockAnimation(0.2f, () =>
            {
                antennaPipe2.Play();
                Sound("AirEscaping2");
            }),
            new BlockAnimation(2.3f, () =>
            {
                OpenDish(antennaDish1, originalAntennaDish1Scale);
                Sound("CircuitComplete");
            }),
            new BlockAnimation(0.3f, () => OpenDish(antennaDish2, originalAntennaDish2Scale)),
            new BlockAnimation(0.8f, ChargeAntennas),
            new BlockAnimation(2.5f, Flare),
            new BlockAnimation(2.5f, WindDown),
            new BlockAnimation(0.5f, EndFlare),
            new DelayAnimation(SIGNAL_INTERVAL)));
    }

    public override void Stop()
    {
        stopped = true;
        // The pending steps have to go as well as the emitters, or a later step would play the
        // emitters again.
        StopAnimationsByTag(TAG);
        beaconChargingFX.Stop();
        Array.ForEach(groundParticleSystems, dust => dust.Stop());
        StopAllBeaconParticleSystems();
    }

    public void StopAllBeaconParticleSystems()
    {
        lineParticleSystem.Stop();
        coneParticleSystem.Stop();
        lineSprayParticleSystem.Stop();
        lineSprayDownParticleSystem.Stop();
    }

    /// <summary>Puts the valley's lights out, where no flare touches them, or brings them back to rest.</summary>
    public void FadeBeaconLights(bool on, float duration)
    {
        // The flag outlasts the fade: Flare reads it to leave dark lights alone, and ScaleLights
        // reads it so that the end of a flare does not light them again.
        lightsDimmed = !on;
        foreach (var (light, intensity) in beaconLights.Zip(originalBeaconLightIntensities))
        {
            Run(new LightTextureIntensityAnimation(light, duration, on ? intensity : 0));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        originalBeaconLightIntensities = [.. beaconLights.Select(light => light.IntensityMultiplier)];
        originalBeaconLightScales = [.. beaconLights.Select(light => light.Node.LocalScale)];
    }

    /// <summary>
    /// X and Y are given apart because ScaleLights widens X alone; the third axis is held at 1.
    /// </summary>
    private static ScaleAnimation Resize(Node node, float duration, Vector2 scale) => new(node, duration, scale.X, scale.Y, 1);

    private void Rumble()
    {
        Sound("Rumble", HapticType.MediumImpact);
        Array.ForEach(groundParticleSystems, dust => dust.Play());
        Shake(1);
    }

    private void SendPulse()
    {
        Array.ForEach(groundParticleSystems, dust => dust.Stop());
        // Puts the pulse back at the foot, as an earlier climb leaves it high up; only Y is
        // replaced. The climb is then 6092 + 6073 = 12165, over a duration of 8.
        beaconSignal.LocalPosition = beaconSignal.LocalPosition with { Y = PULSE_START_Y };
        beaconSignal.Active = true;
        beaconSignal.Require<ParticleEmitter>().Play();
        beaconSignal["Light"].Require<CircuitTexture>().Turn(true);
        RunTagged(new TranslateLocalToAnimation(beaconSignal, 8, beaconSignal.LocalPosition with { Y = PULSE_END_Y }));
        Sound("BeaconSignal", HapticType.LightImpact);
    }

    private void FlashRings()
    {
        Sound("BeaconRings", HapticType.LightImpact);
        // FlashRing's change takes 0.1 of the 0.25 given to each ring, so one has settled before
        // the next begins. They stay lit until WindDown.
        Run(new SequenceAnimation([.. beaconRings.Select(ring => new BlockAnimation(() => FlashRing(ring), 0.25f))]));
    }

    private void FlashRing(LightTexture ring)
    {
        RunTagged(new LightTextureIntensityAnimation(ring, 0.1f, 0.4f));
        RunTagged(Resize(ring.Node, 0.1f, originalRingScale * ACTIVATION_RING_SCALE));
    }

    private void SwellCoil(Node coil, string sound)
    {
        foreach (var segment in coil.Children)
        {
            // The target comes from the segment's own present scale, so segments of different
            // sizes grow in proportion: 0.5 goes to 2. WindDown divides by the same factor, which
            // gives 0.5 back only if the swelling has run its full 0.2 first.
            RunTagged(new ScaleAnimation(segment, 0.2f, segment.LocalScale.X * ACTIVATION_COIL_SCALE));
        }

        Sound(sound, HapticType.LightImpact);
    }

    private void OpenDish(LightTexture dish, Vector2 rest) => RunTagged(Resize(dish.Node, 0.2f, rest * ACTIVATION_DISH_SCALE));

    /// <summary>
    /// Runs beside the main sequence, which goes on counting towards Flare, so its length matters.
    /// Four tips, for example, take 4 × 0.2, and with 0.2 and 1.4 after them the beam fires at 2.4,
    /// just before the 2.5 at which Flare stops the charging effect. More tips push Fire later.
    /// </summary>
    private void ChargeAntennas() => RunTagged(new SequenceAnimation(
    [
        .. antennaTips.Select((tip, index) => new BlockAnimation(() => ChargeTip(tip, index + 1), 0.2f)),
        new BlockAnimation(() =>
        {
            beaconChargingFX.VolumeMultiplier = Beacon.beaconVolumeMultiplier;
            beaconChargingFX.Play();
        }),
        new BlockAnimation(0.2f, () =>
        {
            coneParticleSystem.Play();
            lineSprayDownParticleSystem.Play();
        }),
        new BlockAnimation(1.4f, Fire),
    ]));

    private void ChargeTip(ParticleEmitter tip, int number)
    {
        RunTagged(new ParticleSystemStartSpeedAnimation(tip, TIP_RAMP, 450));
        RunTagged(new ParticleSystemStartSizeAnimation(tip, TIP_RAMP, 32));
        Sound($"BeaconAntenna{number}");
    }

    private void Fire()
    {
        lineParticleSystem.Play();
        lineSprayParticleSystem.Play();
        Sound("BeaconActive", HapticType.HeavyImpact);
        // The kick is opposite to Rumble's and half as strong again: at a camera size of 10 the
        // two are 10 and -15.
        Shake(-1.5f);
    }

    private void Flare()
    {
        beaconChargingFX.Stop();
        // Remembered rather than asked again in EndFlare: if the lights are faded out or the
        // setting changes in mid-flare, the widths still have to be brought back.
        lightsFlared = Beacon.changeAmbientLight && !lightsDimmed;
        if (lightsFlared)
        {
            ScaleLights(ACTIVATION_VALLEY_LIGHT_INTENSITY_MULTIPLIER, ACTIVATION_VALLEY_LIGHT_SCALE_MULTIPLIER, 0.2f);
        }
    }

    private void EndFlare()
    {
        // The sprays outlast the line and the cone, which WindDown has already stopped.
        lineSprayParticleSystem.Stop();
        lineSprayDownParticleSystem.Stop();
        if (lightsFlared)
        {
            ScaleLights(1, 1, 0.5f);
        }
    }

    private void ScaleLights(float brightness, float width, float duration)
    {
        foreach (var (light, intensity, scale) in beaconLights.Zip(originalBeaconLightIntensities, originalBeaconLightScales))
        {
            // Worked out from the rest state and not from the present one, so that factors of 1
            // undo a flare exactly. A light of width 2 and intensity 1 flares to 3 and 1.8; its
            // height is untouched.
            Run(Resize(light.Node, duration, scale with { X = scale.X * width }));
            if (!lightsDimmed)
            {
                Run(new LightTextureIntensityAnimation(light, duration, intensity * brightness));
            }
        }
    }

    private void WindDown()
    {
        // Started without the tag, so that a Stop from here on does not freeze the parts halfway
        // back.
        foreach (var ring in beaconRings)
        {
            // The rings' resting brightness is this fixed 0.3, against 0.4 when lit; unlike their
            // size, it is not read at the start.
            Run(new LightTextureIntensityAnimation(ring, 0.1f, 0.3f));
            Run(Resize(ring.Node, 0.1f, originalRingScale));
        }

        foreach (var segment in beaconCoil1.Children.Concat(beaconCoil2.Children))
        {
            Run(new ScaleAnimation(segment, 0.2f, segment.LocalScale.X / ACTIVATION_COIL_SCALE));
        }

        Run(Resize(antennaDish1.Node, 0.2f, originalAntennaDish1Scale));
        Run(Resize(antennaDish2.Node, 0.2f, originalAntennaDish2Scale));
        lineParticleSystem.Stop();
        coneParticleSystem.Stop();
        Run(new BlockAnimation(1.5f, () =>
        {
            foreach (var tip in antennaTips)
            {
                Run(new ParticleSystemStartSpeedAnimation(tip, TIP_RAMP, originalStartSpeed));
                Run(new ParticleSystemStartSizeAnimation(tip, TIP_RAMP, originalStartSize));
            }
        }));
    }

    /// <summary>In proportion to the view, so that it shows from the cliff and does not wreck a close-up.</summary>
    private void Shake(float velocity) => beaconSignal.Require<ImpulseSource>().Fire(new(0, velocity * handler.mainCamera.Size));

    /// <summary>Only the first firing, seen from the cliff, is felt as well as heard.</summary>
    private void Sound(string clip, HapticType? haptic = null)
    {
        Beacon.Play(clip, Beacon.beaconVolumeMultiplier);
        if (haptic is { } felt && Beacon.state == BeaconHandler.State.Intro)
        {
            Haptics.Play(felt);
        }
    }

    private void RunTagged(GenericAnimation animation)
    {
        animation.tag = TAG;
        Run(animation);
    }
}
