namespace Velquist.Game.Toolkit.Effects.Stars;

/// <summary>The galaxy's band behind the stars. It is too far off to slide, but rolls and dims with its camera's sky.</summary>
public sealed class GalaxyBackdrop : Component, ILateFrameHook
{
    /// <summary>The sky's exposure at which the galaxy shows as drawn.</summary>
    public const float FULL_EXPOSURE = 0.5f;

    public required Sky sky;
    public required PictureRenderer picture;

    public void OnLateFrame()
    {
        Node.Rotation = Quaternion.Identity;
        picture.Alpha = sky.Enabled ? MathF.Min(1, sky.Exposure / FULL_EXPOSURE) : 0;
    }
}
