namespace Velquist.Game.Toolkit.Geometry;

/// <summary>Colour operations on trails.</summary>
public static class TrailRendererExtensions
{
    /// <summary>Recolours the whole trail, keeping the way it fades.</summary>
    public static void SetColor(this TrailRenderer trail, Color color) => trail.Gradient = trail.Gradient.Recolored(color);
}
