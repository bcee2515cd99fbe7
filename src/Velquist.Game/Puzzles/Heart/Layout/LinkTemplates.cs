/*
 * Builds the links and hints of a circuit beneath whichever node a template is given.
 * CircuitLayout hands a panel either the full-size pair or the mini pair, so the two variants
 * differ only in speeds and in the flag passed on to PowerLink. Emitters do not play on being
 * enabled, so their user has to start them.
 */
using Velquist.Game.Puzzles.Heart.Power;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>The currents between nodes, and the tongues of flame that show where one may go next. All point up.</summary>
public static class LinkTemplates
{
    public static readonly Template<PowerLink> PowerNodeLink = new(node => AddLink(node, mini: false));
    public static readonly Template<PowerLink> PowerNodeLinkMini = new(node => AddLink(node, mini: true));
    public static readonly Template<ParticleEmitter> PowerNodePossibleLink = new(node => AddHint(node, speed: 85));
    public static readonly Template<ParticleEmitter> PowerNodePossibleLinkMini = new(node => AddHint(node, speed: 240));

    private const int ORDER = 25;

    /// <summary>Sparks set off a little way out, so they need not fly the whole length to reach the far node.</summary>
    private const float SHARE_FLOWN = 0.9f;

    private static PowerLink AddLink(Node origin, bool mini)
    {
        var link = origin.Add("Link");
        var filament = link.AddArt("HeartParts", "Filament", order: ORDER).Art();
        filament.Blend = Blend.Additive;
        // With a height of zero the filament is invisible until something stretches it upwards.
        filament.Node.LocalScale = new(1, 0);
        // World scale is read once, here, so the origin must already hang from its scaled board. A
        // scale of 0.14 makes the speed about 7.1 times greater.
        var sparks = link.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Shape = EmitterShape.Jet,
            Radius = 0.2f,
            Rate = 65,
            StartSpeed = SHARE_FLOWN / PowerLink.MagnitudeOf(mini) / origin.WorldScale.X,
            StartSize = (2.5f, 4.5f),
            NoiseStrength = 1.6f,
            NoiseFrequency = 0.15f,
            NoiseScrollSpeed = 2,
            NoisePositionAmount = 0.55f,
            FadeIn = 0.05f,
            FadeOut = 0.1f,
            SortingOrder = ORDER,
        });
        return link.Attach(new PowerLink { sparks = sparks, filament = filament, isMini = mini });
    }

    /// <summary>
    /// Rate follows speed, which keeps successive particles half a unit apart: 85 / 170 and 240 /
    /// 480.
    /// </summary>
    private static ParticleEmitter AddHint(Node origin, float speed) => origin.Add("PossibleLink").Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Shape = EmitterShape.Jet,
        Rate = speed * 2,
        StartSpeed = speed,
        StartSize = 4.4f,
        EndSize = 0.4f,
        FadeIn = 0,
        SortingOrder = ORDER,
    });
}
