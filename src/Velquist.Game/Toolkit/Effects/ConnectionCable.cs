namespace Velquist.Game.Toolkit.Effects;

/// <summary>
/// A rope that can be pulled off its socket. Its end body has an emitter "Air" and a circuit "Light" as children.
/// </summary>
public class ConnectionCable : Rope
{
    private const int HISS_COUNT = 2;

    public void StartDisconnecting()
    {
        endBody?.Node["Air"].Require<ParticleEmitter>().Play();
        Play($"AirEscaping{(Node.SiblingIndex % HISS_COUNT) + 1}");
        Haptics.Play(HapticType.LightImpact);
    }

    public void Disconnect()
    {
        EndHinge.Enabled = false;
        endBody?.Node["Light"].Require<CircuitTexture>().Turn(false);
    }
}
