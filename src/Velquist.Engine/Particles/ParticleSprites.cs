/*
 * Computes the alpha of each look from a formula and caches the image on first use, so that
 * emitters share it and must not dispose of it. The ink radii are worked out for all looks when
 * the class is initialised. Both come from Density, so a changed formula moves the image and its
 * radii together.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velquist.Engine.Rendering;
using Velquist.Engine.Rendering.Drawing;

namespace Velquist.Engine.Particles;

/// <summary>The images that particles are drawn with, made when first needed.</summary>
internal static class ParticleSprites
{
    private const int TEXELS = 128;

    /// <summary>Ink fainter than half a level of eight-bit colour is not ink.</summary>
    private const float FAINTEST = 0.5f / 255;

    private static readonly ParticleLook[] Round = [ParticleLook.Glow, ParticleLook.Haze, ParticleLook.Dot, ParticleLook.Ring];
    private static readonly SKImage?[] Looks = new SKImage?[Enum.GetValues<ParticleLook>().Length];
    /// <summary>
    /// Must stay below Round, which InkOf reads, because static fields are initialised in the order
    /// they are written. A look's number is its index, so the numbers must run from 0 without gaps.
    /// </summary>
    private static readonly (float Inner, float Outer)?[] Inks = [.. Enum.GetValues<ParticleLook>().Select(InkOf)];
    private static readonly ConditionalWeakTable<Picture, SKImage> Pictures = [];

    public static SKImage Of(ParticleLook look) => Looks[(int)look] ??= Generate(look);

    /// <summary>
    /// For a look that is the same all round, the radii between which it has ink, as shares of the half-width.
    /// </summary>
    public static (float Inner, float Outer)? Ink(ParticleLook look) => Inks[(int)look];

    public static SKImage Of(Picture picture) => Pictures.GetValue(picture, static source => Textures.Of(source, TEXELS));

    private static SKImage Generate(ParticleLook look) =>
        Textures.Generate(TEXELS, point => Color.White.WithAlpha(Math.Clamp(Density(look, (2 * point) - Vector2.One), 0, 1)));

    private static (float Inner, float Outer)? InkOf(ParticleLook look)
    {
        // Null keeps a look in the ordinary sprite batch, however large the particle.
        if (!Round.Contains(look))
        {
            return null;
        }

        var radii = Enumerable.Range(0, TEXELS + 1).Select(step => (float)step / TEXELS)
            .Where(radius => Density(look, new Vector2(radius, 0)) >= FAINTEST).ToArray();
        var texel = 2f / TEXELS;
        // A texel of margin on each side covers ink between the samples. The ring first has ink at
        // step 29 of 128, so its inner radius becomes 27/128, about 0.21.
        return (Math.Max(radii.Min() - texel, 0), Math.Min(radii.Max() + texel, 1));
    }

    private static float Density(ParticleLook look, Vector2 point)
    {
        var radius = point.Length();
        // Falls smoothly to 0 at radius 1, so that no look shows the square edge of its image.
        var window = MathF.Pow(Math.Max(0, 1 - (radius * radius)), 2);
        return window * look switch
        {
            ParticleLook.Glow => (0.75f * Bell(radius, 0.24f)) + (0.4f * Bell(radius, 0.62f)),
            ParticleLook.Dot => 3 * window,
            ParticleLook.Star =>
                Bell(radius, 0.13f) + (0.3f * Bell(radius, 0.4f)) + Ray(point.X, point.Y) + Ray(point.Y, point.X),
            ParticleLook.Smoke => window * 2.2f * (ValueNoise.Fractal((point * 2) + new Vector2(4), 4) - 0.12f),
            ParticleLook.Ring => (4 * Bell(radius - 0.72f, 0.05f)) + Bell(radius - 0.72f, 0.2f),
            ParticleLook.Streak => Bell(point.Y, 0.045f) + (0.25f * Bell(point.Y, 0.14f)),
            ParticleLook.Heat => 2,
            _ => 0.5f * Bell(radius, 0.8f),
        };

        static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

        static float Ray(float along, float across) => 0.7f * Bell(across, 0.028f) * (1 - Math.Abs(along));
    }
}
