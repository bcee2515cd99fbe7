using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Room.VaultDoor;

// The door powers down when its rings are in place, and slides aside when the last light has come through.
public sealed partial class VaultDoorPanel
{
    private const float SLIDE_DISTANCE = 1653;
    private const float DUST_GUST = 500;

    public required VirtualCamera zoomOutCamera;

    /// <summary>Dust falls from its children named "OutsideDust".</summary>
    public required Node topDoor;

    public required ParticleEmitter dustParticleSystem;

    /// <summary>The red lamp over the door, which warns of the lock until the door gives way.</summary>
    public required Node alarm;

    /// <summary>The same lamp showing that the way is clear, dark until the door powers down.</summary>
    public required Node allClear;

    private int lightEndedCount;

    private LightTexture Light => Node["Light"].Require<LightTexture>();

    /// <summary>The scene stays busy from here to its end.</summary>
    private void Open()
    {
        if (state != State.Normal)
        {
            return;
        }

        state = State.Opening;
        foreach (var dust in topDoor.Children.Where(child => child.Name == "OutsideDust"))
        {
            dust.Require<ParticleEmitter>().Play();
        }

        handler.StartWorking("VaultDoorOpen", displayBands: true);
        Run(new BlockAnimation(0.5f, PowerDown));
    }

    private void PowerDown()
    {
        Node.Require<CircuitTexture>().Enabled = false;
        alarm.Active = false;
        FlickerOn(allClear);
        Run(new LightTextureIntensityAnimation(Light, 0.5f, 0.15f));
        background["Circuits"].Require<CircuitTexture>().Turn(false);
        foreach (var circuit in wheels.SelectMany(wheel => wheel.EdgeLights))
        {
            circuit.Turn(false);
        }

        HandlerAs<RoomHandler>().OnVaultDoorOpen();
    }

    // A lamp that has been dark for a long time catches at the second try.
    private void FlickerOn(Node lamp) => Run(new SequenceAnimation(
        new BlockAnimation(0.15f, () => lamp.Active = true),
        new BlockAnimation(0.08f, () => lamp.Active = false),
        new BlockAnimation(0.2f, () => lamp.Active = true)));

    private void OnLightPathEnd(FollowPath endedFollowPath)
    {
        endedFollowPath.Enabled = false;
        if (++lightEndedCount < followPaths.Length)
        {
            return;
        }

        // The lights also get through a ring that is only being held at 0 degrees.
        Open();
        HideTextHints();
        zoomOutCamera.TakeOver();
        foreach (var path in followPaths)
        {
            Run(new SequenceAnimation(
                new LightTextureIntensityAnimation(path.lightTexture, 1.5f, 0),
                new BlockAnimation(() => path.followTransform.Destroy())));
        }

        foreach (var (index, wheel) in wheels.Index())
        {
            wheel.Open(wheels.Length - 1 - index);
        }

        SlideOpen();
    }

    private void SlideOpen() => Run(new SequenceAnimation(
        new DelayAnimation(wheels.Length),
        new BlockAnimation(1, () => Play("VaultDoorOpen"), 0.5f),
        new ScaleAnimation(Node, 0.5f, 1.05f),
        new BlockAnimation(0.5f, () =>
        {
            Play("VaultDoorSlide");
            Haptics.Play(HapticType.HeavyImpact);
            dustParticleSystem.Force = dustParticleSystem.Force with { X = DUST_GUST };
            Run(new BlockAnimation(1.4f, () => dustParticleSystem.Stop()));
        }),
        new TranslateByAnimation(Node, 2, new(SLIDE_DISTANCE, 0), EasingCurve.EaseInOutSine),
        new BlockAnimation(1, () =>
        {
            Run(new LightTextureIntensityAnimation(Light, 1.5f, 0));
            state = State.Opened;
            RaiseStateChanged();
        })));
}
