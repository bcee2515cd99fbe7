namespace Velquist.Game.Toolkit.Effects;

/// <summary>A light with a colour of its own.</summary>
public class LightTexture(PictureRenderer spriteRenderer) : Light(spriteRenderer)
{
    public PictureRenderer spriteRenderer { get; } = spriteRenderer;

    public Color Color { get => spriteRenderer.Color; set => spriteRenderer.Color = value; }
}
