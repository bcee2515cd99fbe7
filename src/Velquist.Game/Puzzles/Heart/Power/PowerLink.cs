namespace Velquist.Game.Puzzles.Heart.Power;

/// <summary>The current between two nodes: a stream of sparks along its node's up axis, around a steady filament.</summary>
public sealed class PowerLink : SceneObject
{
    public const float LINK_START_DISTANCE = 2.2f;

    private const float LINK_MAGNITUDE = 0.027f;
    private const float LINK_MAGNITUDE_MINI = 0.085f;
    private const float LINK_START_DISTANCE_MINI = 0.3f;
    private const float FIRST_LIFETIME = 5;
    private const float FILAMENT_FADE_TIME = 0.3f;
    private const float TIME_TO_DIE = 2;

    public required ParticleEmitter sparks;

    /// <summary>Drawn upwards from its origin, and stretched to the link's length.</summary>
    public required PictureRenderer filament;

    public required bool isMini;

    /// <summary>The seconds that a spark takes to cross a unit of the world.</summary>
    public static float MagnitudeOf(bool isMini) => isMini ? LINK_MAGNITUDE_MINI : LINK_MAGNITUDE;

    /// <summary>Each source's current has its own texture as well as its own colour.</summary>
    public void Dress(StartPowerNode owner)
    {
        Node.Name = owner.LinkName;
        filament.Color = sparks.StartColor = owner.particleColor;
        sparks.Lifetime = FIRST_LIFETIME;
        if (owner.typeIndex == 1)
        {
            sparks.StartSize *= isMini ? 0.6f : 0.25f;
            sparks.NoiseFrequency = isMini ? 0.2f : 0.4f;
            sparks.NoiseScrollSpeed = isMini ? 2 : 3;
            sparks.NoiseSizeAmount = isMini ? 2 : 4;
            sparks.NoiseOctaves = isMini ? 5 : 1;
        }
        else if (owner.typeIndex == 2)
        {
            sparks.StartSize *= 0.5f;
            sparks.NoiseStrength = 2;
            sparks.NoiseFrequency = 0.5f;
            sparks.NoiseScrollSpeed = 1;
            sparks.NoisePositionAmount *= 2;
        }

        sparks.Play();
    }

    /// <summary>Stretches it between two points of the world.</summary>
    public void Aim(Vector2 from, Vector2 to)
    {
        var span = to - from;
        var gap = isMini ? LINK_START_DISTANCE_MINI : LINK_START_DISTANCE;
        Node.Position = from + (span.Normalized() * gap);
        Node.LocalAngle = span.Angle() - 90;
        sparks.Lifetime = span.Length() * MagnitudeOf(isMini);
        filament.Node.LocalScale = new(1, Math.Max(span.Length() - gap, 0) / Node.WorldScale.Y / filament.Bounds.Top);
    }

    /// <summary>Leaves its node at once, and goes when its last sparks have.</summary>
    public void DieAway()
    {
        sparks.Stop();
        Node.SetParent(OwningPanel?.Node);
        Run(new SVGFadeToAnimation(filament, FILAMENT_FADE_TIME, 0));
        Node.Destroy(TIME_TO_DIE);
    }
}
