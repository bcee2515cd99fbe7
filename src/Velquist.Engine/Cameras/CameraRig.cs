using Velquist.Engine.Animation;

namespace Velquist.Engine.Cameras;

/// <summary>
/// Drives the <see cref="Camera"/> on its node from the virtual cameras of its channel: a cut to the first, then blends.
/// </summary>
public sealed class CameraRig : Component
{
    public const string MAIN_CHANNEL = "Main";

    private static readonly LiveList<CameraRig> live = new();

    private Blend? blend;

    public string Channel { get; init; } = MAIN_CHANNEL;

    /// <summary>The seconds that a blend takes. It is read at the end of the frame in which the blend begins.</summary>
    public float BlendTime { get; set; } = 2;

    /// <summary>The virtual camera shown, or being blended to, as of the last frame.</summary>
    public VirtualCamera? ActiveVirtualCamera { get; private set; }

    public bool IsBlending => blend is { From: not null };

    /// <summary>How far a shake has thrown the view from its shot; zero at rest.</summary>
    public Vector2 PositionCorrection { get; private set; }

    protected override void OnEnabled() => live.Add(this);

    protected override void OnDisabled() => live.Remove(this);

    internal static void StepAll()
    {
        VirtualCamera.FollowAll();
        foreach (var rig in live)
        {
            rig.Step();
        }
    }

    private void Step()
    {
        var latest = VirtualCamera.Latest(Channel);
        if (latest is not null && latest != ActiveVirtualCamera)
        {
            blend = new(blend, latest, latest.BlendTime ?? BlendTime);
        }

        ActiveVirtualCamera = latest;
        if (latest is null || blend is null)
        {
            return;
        }

        var shot = blend.Advance();
        PositionCorrection = ImpulseSource.Displacement * latest.ShakeGain;
        var center = shot.Center + PositionCorrection;
        Node.ExactPosition = center with { Z = Node.ExactPosition.Z };
        Node.Angle = shot.Roll;
        Node.Require<Camera>().Size = shot.Size;
    }

    /// <summary>An interrupted blend plays on underneath its successor, so the view never changes course abruptly.</summary>
    private sealed class Blend(Blend? from, VirtualCamera to, float duration)
    {
        private Shot target = to.Shot;
        private float elapsed;

        public Blend? From { get; private set; } = from;

        public Shot Advance()
        {
            if (!to.IsDestroyed)
            {
                target = to.Shot;
            }

            elapsed += Clock.DeltaTime;
            if (elapsed >= duration)
            {
                From = null;
            }

            return From is null ? target : Shot.Blend(From.Advance(), target, EasingCurve.EaseInOutSine.At(elapsed / duration));
        }
    }
}
