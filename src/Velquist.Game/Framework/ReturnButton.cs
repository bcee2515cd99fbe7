using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Framework;

/// <summary>The on-screen way back, which a scene shows whenever there is somewhere to return to.</summary>
public sealed class ReturnButton : SceneObject
{
    public const string ANIMATION_TAG = "togglevisiblebuttons";

    private const string CAPTION_TAG = "returnbutton";
    private const float FADE_TIME = 0.5f;

    public required Button button;
    public required CanvasGroup group;
    public required TextRenderer caption;
    public required PictureRenderer plate;

    public bool visible { get; private set; }

    public void Toggle(bool visible)
    {
        this.visible = visible;
        group.Toggle(visible);
        StopAnimationsByTag(ANIMATION_TAG);
        Run(new CanvasFadeToAnimation(group, FADE_TIME, visible ? 1 : 0) { tag = ANIMATION_TAG, canPause = false });
    }

    /// <summary>The button does nothing while the scene is busy, so its caption and plate step aside.</summary>
    internal void FadeCaption(bool visible)
    {
        var alpha = visible ? 1 : 0;
        StopAnimationsByTag(CAPTION_TAG);
        Run(new TextFadeToAnimation(caption, FADE_TIME, alpha) { tag = CAPTION_TAG, canPause = false });
        Run(new SVGFadeToAnimation(plate, FADE_TIME, alpha) { tag = CAPTION_TAG, canPause = false });
    }
}
