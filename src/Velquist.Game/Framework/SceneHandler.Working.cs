namespace Velquist.Game.Framework;

// The busy counter: while it is above zero, input is not read and the cinematic bands may show.
public abstract partial class SceneHandler
{
    private const float FADE_OUT_TRANSFORM_TIME = 1.5f;

    private readonly List<string?> workingTags = [];
    private bool displayBands;

    /// <summary>The tags under which the scene became busy, to tell who holds it up when it stays so.</summary>
    public IReadOnlyList<string?> WorkingTags => workingTags;

    public bool Working() => workingTags.Count > 0;

    public void StartWorking(string? tag, bool displayBands)
    {
        this.displayBands = displayBands;
        if (!Working())
        {
            returnButton.FadeCaption(visible: false);
        }

        workingTags.Add(tag);
        if (displayBands && RestoringState)
        {
            kit.Bands.ShowAtOnce();
        }

        gamepad.cursorSelect.Hide();
    }

    public void StopWorking()
    {
        if (Working())
        {
            workingTags.RemoveAt(workingTags.Count - 1);
        }

        if (!Working() || InOptions())
        {
            returnButton.FadeCaption(visible: true);
        }
    }

    public void RunWorking(string? tag, GenericAnimation animation, bool displayBands = true) =>
        RunWorking(tag, this, animation, displayBands);

    /// <summary>Runs a cut-scene. Whoever stops it before its end must call <see cref="StopWorking"/> instead.</summary>
    public void RunWorking(string? tag, SceneObject sceneObject, GenericAnimation animation, bool displayBands = true)
    {
        StartWorking(tag, displayBands);
        sceneObject.Run(new SequenceAnimation(animation, new BlockAnimation(StopWorking)) { tag = tag });
    }

    /// <summary>Fades out every picture on the node and below it.</summary>
    public void FadeOutTransform(Node node)
    {
        foreach (var renderer in node.AllBelow<PictureRenderer>())
        {
            Run(new SVGFadeToAnimation(renderer, FADE_OUT_TRANSFORM_TIME, 0));
        }
    }
}
