/*
 * Builds a halo picture the first time a radius is asked for and hands out that same instance for
 * every later request with exactly that radius, keeping it for good.
 */
namespace Velquist.Engine.Rendering;

/// <summary>White halos, shared by every light of the same size.</summary>
internal static class Glows
{
    private static readonly Dictionary<float, Picture> ByRadius = [];

    public static Picture OfRadius(float radius)
    {
        if (!ByRadius.TryGetValue(radius, out var glow))
        {
            // The circle sits on the origin and the stops are shares of its radius, so at radius
            // 10 the opacity has dropped to .08 at 5 units out.
            ByRadius[radius] = glow = new Artwork("Glow", $"""
                <svg>
                <radialGradient id="halo">
                <stop offset="0" stop-color="#fff" stop-opacity=".8"/>
                <stop offset=".12" stop-color="#fff" stop-opacity=".52"/>
                <stop offset=".28" stop-color="#fff" stop-opacity=".24"/>
                <stop offset=".5" stop-color="#fff" stop-opacity=".08"/>
                <stop offset=".75" stop-color="#fff" stop-opacity=".02"/>
                <stop offset="1" stop-color="#fff" stop-opacity="0"/>
                </radialGradient>
                <circle r="{radius}" fill="url(#halo)"/>
                </svg>
                """).Picture();
        }

        return glow;
    }
}
