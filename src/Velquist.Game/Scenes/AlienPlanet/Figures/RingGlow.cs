using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>
/// A large round light drawn as rings of triangles in one call, where its picture was cut into several tiles and drawn
/// again at every zoom step. The light's own picture stays, undrawn, for the circuit that dims and brightens it, and the
/// rings copy its colour and brightness every frame.
/// </summary>
public sealed class RingGlow : Component, ILateFrameHook
{
    /// <summary>The halo of an engine glow, from its centre out, as shares of its radius and opacities of white.</summary>
    private static readonly (float Share, float Opacity)[] HALO =
        [(0, 0.8f), (0.12f, 0.52f), (0.28f, 0.24f), (0.5f, 0.08f), (0.75f, 0.02f), (1, 0)];

    /// <summary>Between two stops the halo changes little, so two rings keep it smooth.</summary>
    private const int RINGS_BETWEEN_STOPS = 2;

    public required PictureRenderer light;
    public required MeshRenderer rings;

    /// <summary>Gives the light on <paramref name="node"/>, a glow of that radius, rings in place of its picture.</summary>
    public static RingGlow Replace(Node node, float radius)
    {
        var light = node.Art();
        light.Picture = null;
        var stops = Array.ConvertAll(HALO, stop => (stop.Share, Color.White.WithAlpha(stop.Opacity)));
        var rings = node.Attach(new RadialMesh().Rings(new(radius), stops, RINGS_BETWEEN_STOPS).Build(light.SortingOrder));
        (rings.Blend, rings.SortingLayer) = (light.Blend, light.SortingLayer);
        return node.Attach(new RingGlow { light = light, rings = rings });
    }

    public void OnLateFrame()
    {
        (rings.Color, rings.Tint, rings.Intensity) = (light.Color, light.Tint, light.Intensity);
        (rings.SortingOrder, rings.Enabled) = (light.SortingOrder, light.Enabled);
    }
}
