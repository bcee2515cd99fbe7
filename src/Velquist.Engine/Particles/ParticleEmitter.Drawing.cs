using SkiaSharp;
using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Particles;

// How particles look. Fading, wandering and twinkling are worked out only here, so that unseen particles cost little.
public sealed partial class ParticleEmitter
{
    /// <summary>A smaller particle is drawn at this many pixels, and fainter, so that it does not sparkle as it moves.</summary>
    private const float MIN_PIXELS = 3;
    private const float TWINKLES_PER_SECOND = 2.5f;
    private const float TRAIL_WIDTH_PER_SIZE = 0.1f;

    /// <summary>From this size a sprite magnifies its image, and is drawn only where it has ink.</summary>
    private const float DISC_PIXELS = 128;

    /// <summary>Plain sprites can share a call with those of the emitters drawn next to them.</summary>
    private bool Batches => Look != ParticleLook.Heat && TrailTime <= 0;

    private SKImage Image => Picture is null ? ParticleSprites.Of(Look) : ParticleSprites.Of(Picture);

    internal override bool Prepare(DrawPass pass, ref Placement placement) => Count > 0;

    /// <summary>Whether its particles can be drawn in the same call as those held back before it.</summary>
    internal bool Joins(DrawPass pass, in Placement placement) =>
        Batches && pass.Sprites.Holds(Image, StrokeFor(placement), placement.View);

    internal override void Draw(DrawPass pass, in Placement placement)
    {
        var toScreen = InWorldSpace ? pass.WorldToScreen : placement.ToScreen;
        if (IgnoresScale && !InWorldSpace)
        {
            toScreen = toScreen.Unscaled * Projection.Scaling(pass.WorldToScreen.Scale, pass.WorldToScreen.Scale);
        }

        var image = Image;
        var drift = InSimulationSpace(Drift);
        foreach (ref readonly var particle in Particles)
        {
            if (particle.IsAlive)
            {
                Add(pass, image, particle, drift, toScreen, placement.View);
            }
        }

        if (Look == ParticleLook.Heat)
        {
            HeatHaze.Draw(pass, image, placement.View);
            return;
        }

        if (Batches)
        {
            // Large lights have left the batch already, and add up the same before the held sprites as after them.
            pass.Discs.Flush(pass.Canvas, image, PaintFor(pass, placement));
            pass.Sprites.Hold(image, StrokeFor(placement), placement.View);
            return;
        }

        var paint = PaintFor(pass, placement);
        pass.Triangles.Flush(pass.Canvas, paint);
        pass.Sprites.Flush(pass.Canvas, image, paint);
        pass.Discs.Flush(pass.Canvas, image, paint);
    }

    private void Add(DrawPass pass, SKImage image, in Particle particle, Vector2 drift, Projection toScreen, SKRect view)
    {
        var life = particle.Age / particle.Lifetime;
        var wander = Wander(particle);
        var point = toScreen.Apply(particle.Position + (wander * NoiseStrength * NoisePositionAmount));
        var pixels = particle.Size * float.Lerp(1, EndSize, life) * (1 + (wander.X * NoiseSizeAmount)) * (float)toScreen.Scale;
        var flight = toScreen.ApplyToVector(particle.Velocity + drift);
        var tail = flight * Math.Min(TrailTime, particle.Age);
        var reach = pixels + tail.Length();
        var area = SKRect.Inflate(SKRect.Create(point.X, point.Y, 0, 0), reach, reach);
        if (!(pixels > 0) || !area.IntersectsWith(view) || !pass.Occlusion.Shows(area))
        {
            return;
        }

        var color = ColorOf(particle, life);
        var facing = Look == ParticleLook.Streak && flight != Vector2.Zero
            ? flight
            : toScreen.ApplyToVector(Angles.Direction(particle.Angle + (particle.Spin * particle.Age)));
        var side = facing * (Math.Max(pixels, MIN_PIXELS) / facing.Length());
        var tint = color.ToSkia(Math.Min(pixels / MIN_PIXELS, 1));

        // Light adds up in any order, so only then may large sprites leave the batch for one of their own.
        if (pixels >= DISC_PIXELS && Blend == Blend.Additive && Picture is null && ParticleSprites.Ink(Look) is { } ink)
        {
            pass.Discs.Add(image, point, side, ink, tint);
        }
        else
        {
            pass.Sprites.Add(image, point, side, tint);
        }

        if (TrailTime > 0)
        {
            pass.Ribbon.Add(point, pixels * TrailWidth * TRAIL_WIDTH_PER_SIZE, color);
            pass.Ribbon.Add(point - tail, 1, color.WithAlpha(0));
            pass.Ribbon.Finish(pass.Triangles, softness: 1, roundEnds: false);
        }
    }

    private Vector2 Wander(in Particle particle)
    {
        if (!NoiseEnabled || (NoiseStrength == 0 && NoiseSizeAmount == 0))
        {
            return Vector2.Zero;
        }

        var place = (particle.Position * NoiseFrequency) + new Vector2(noiseTime, particle.Temper * ValueNoise.PERIOD);
        var noise = new Vector2(ValueNoise.Fractal(place, NoiseOctaves), ValueNoise.Fractal(-place, NoiseOctaves));
        return (2 * noise) - Vector2.One;
    }

    private Color ColorOf(in Particle particle, float life)
    {
        var color = particle.Color * Color.Lerp(Tints.Min, Tints.Max, particle.Temper);
        color *= ColorOverLifetime?.At(life) ?? Color.White;

        // A particle that lives for ever never gets beyond its birth, so it must not fade in.
        var fadeIn = life < FadeIn && float.IsFinite(particle.Lifetime) ? life / FadeIn : 1;
        var fadeOut = 1 - life < FadeOut ? (1 - life) / FadeOut : 1;
        var flicker = Twinkle * ValueNoise.At(new(particle.Age * TWINKLES_PER_SECOND, particle.Temper * ValueNoise.PERIOD));
        return color.WithAlpha(Math.Min(color.A, 1) * fadeIn * fadeOut * (1 - flicker));
    }
}
