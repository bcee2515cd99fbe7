namespace Velquist.Game.Framework;

/// <summary>
/// Makes the scene's cover a light in place of a veil. The picture brightens under it while keeping its shapes, and the
/// bands stay dark over it; only near full strength does a flat sheet of the light close over the picture, so that the
/// scenes on either side of the fade never show through each other.
/// </summary>
public sealed class CoverLight : Component, ILateFrameHook
{
    /// <summary>The cover's strength at which the flat sheet begins to close.</summary>
    private const float CLOSING_FROM = 0.6f;

    /// <summary>The cover, which shines by adding its light once it is lit.</summary>
    public required Renderer cover;

    /// <summary>The flat sheet of the same light, drawn over the cover.</summary>
    public required Renderer sheet;

    /// <summary>Just under the bands.</summary>
    public required int order;

    public bool IsLit { get; private set; }

    /// <summary>From now on the cover shines in this colour. Its strength stays what it was.</summary>
    public void Light(Color light)
    {
        IsLit = true;
        cover.Blend = Blend.Additive;
        cover.Color = light.WithAlpha(cover.Alpha);
        cover.SortingOrder = sheet.SortingOrder = order;
        sheet.Color = light.WithAlpha(0);
        sheet.Node.Active = true;
        OnLateFrame();
    }

    public void OnLateFrame()
    {
        if (IsLit)
        {
            var closing = Math.Clamp((cover.Alpha - CLOSING_FROM) / (1 - CLOSING_FROM), 0, 1);
            sheet.Alpha = closing * closing * (3 - (2 * closing));
        }
    }
}
