using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Framework;

/// <summary>A menu or dialog that stands over the paused game. Its node carries the canvas group that fades it.</summary>
public abstract class ModalPanel : SceneHandlerUIPanel
{
    private const string FADE_TAG = "modalfade";
    private const float FADE_TIME = 0.5f;

    public CanvasGroup Group => Node.Require<CanvasGroup>();

    public override void Run()
    {
        TakeInput(true);
        Fade(1);
    }

    public void TakeInput(bool on) => Group.Toggle(on);

    /// <summary>Fades in real time, in place of any fade under way.</summary>
    protected void Fade(float alpha, BlockAnimation? onEnd = null)
    {
        StopAnimationsByTag(FADE_TAG);
        var fade = new CanvasFadeToAnimation(Group, FADE_TIME, alpha) { canPause = false };
        Run(new SequenceAnimation(fade, onEnd) { tag = FADE_TAG, canPause = false });
    }
}
