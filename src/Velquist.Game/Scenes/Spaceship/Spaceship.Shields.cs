/*
 * Fades and scales the three shields together, and refines the shimmer of the front and back ones.
 * OnCreate calls InitShields to set the coarse noise, so targetNoisePointSize must be given before
 * then. RaiseShields registers the ship for the working update, which calls UpdateShields and also
 * spins the energy circles.
 */
namespace Velquist.Game.Scenes.Spaceship;

// The three energy shields, whose shimmer starts coarse and settles once they are up.
public sealed partial class Spaceship
{
    private const float SHIELD_ALPHA = 0.75f;
    private const float SHIELD_TIME = 1;
    private const float FIRST_NOISE_MULTIPLIER = 1.5f;
    private const float NOISE_SETTLING_ALPHA = 0.6f;
    private const float NOISE_SETTLING_SPEED = 0.6f;

    public required PictureRenderer energyShieldBack;
    public required PictureRenderer energyShieldFront;
    public required Renderer energyShieldSide;
    public float targetNoisePointSize;

    private Renderer[] Shields => field ??= [energyShieldBack, energyShieldFront, energyShieldSide];

    /// <summary>The side shield can fill the view, and a shimmer of that size would double the cost of a frame.</summary>
    private PictureRenderer[] ShimmeringShields => field ??= [energyShieldBack, energyShieldFront];

    public void RaiseShields(bool playFX)
    {
        if (RestoringState)
        {
            foreach (var shield in Shields)
            {
                shield.Alpha = SHIELD_ALPHA;
                shield.Node.LocalScale3 = Vector3.One;
            }
        }
        else
        {
            if (playFX)
            {
                Play("SpaceshipShields");
            }

            AnimateShields(SHIELD_ALPHA, scale: 1);
        }

        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>
    /// Leaves the working update registered, as the energy circles need it to slow to a stop during
    /// a landing.
    /// </summary>
    public void LowerShields() => AnimateShields(alpha: 0, scale: 0);

    private void AnimateShields(float alpha, float scale)
    {
        foreach (var shield in Shields)
        {
            Run(new SVGFadeToAnimation(shield, SHIELD_TIME, alpha));
            Run(new ScaleAnimation(shield.Node, SHIELD_TIME, scale));
        }
    }

    private void InitShields() =>
        Array.ForEach(ShimmeringShields, shield => shield.NoisePointSize = FIRST_NOISE_MULTIPLIER * targetNoisePointSize);

    /// <summary>
    /// The back shield's alpha stands for both, since they fade together. With a target of 70 the
    /// noise starts at 105 and shrinks by 0.6 a second, so it takes about 58 s to settle; Math.Max
    /// keeps it from passing the target. Raising the shields again does not make it coarse anew.
    /// </summary>
    private void UpdateShields()
    {
        if (energyShieldBack.Alpha < NOISE_SETTLING_ALPHA)
        {
            return;
        }

        foreach (var shield in ShimmeringShields)
        {
            shield.NoisePointSize = Math.Max(
                targetNoisePointSize, shield.NoisePointSize - (NOISE_SETTLING_SPEED * Clock.DeltaTime));
        }
    }
}
