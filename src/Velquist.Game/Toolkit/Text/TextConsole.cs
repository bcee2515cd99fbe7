namespace Velquist.Game.Toolkit.Text;

/// <summary>Types lines one after another at a fixed place on the screen, then fades out and calls back.</summary>
public class TextConsole : SceneObject
{
    private const string FADE_TAG = "fade";
    private const string TYPING_TAG = "typing";
    private const float TYPING_INTERVAL = 0.01f;

    protected const float FADE_DURATION = 0.2f;

    public required ConsoleParts parts;
    public Vector2 viewportPosition = new(0.04f, 0.79f);

    /// <summary>The pause after a line is complete.</summary>
    public float lineInterval = 0.25f;
    public bool fadeOut = true;
    public bool updatePosition = true;

    /// <summary>Shows nothing while the player has subtitles off, though the lines still take their turns.</summary>
    public bool isSubtitles = true;
    public bool loop;
    public bool autoAdvanceLine = true;

    private float timeSinceLastLine;
    private bool translated;
    private BlockAnimation? onFinished;

    public TextRenderer textMesh => parts.TextMesh;

    public string[] lines { get; protected set; } = [];

    public int lineIndex { get; protected set; }

    public virtual bool Writing => GetAnimationCountOfType(typeof(ConsoleWriteAnimation), recursive: true) > 0;

    /// <summary>
    /// Writes localisation keys, or ready texts if <paramref name="translated"/>. It replaces whatever was being written,
    /// whose <paramref name="onFinished"/> then never runs.
    /// </summary>
    public virtual void Write(string[] lines, bool translated = false, BlockAnimation? onFinished = null)
    {
        this.lines = lines;
        this.translated = translated;
        this.onFinished = onFinished;
        lineIndex = 0;
        Write();
        Toggle(true);
        handler.RegisterForWorkingUpdate(this);
    }

    /// <summary>Stops everything that runs on the console and types this text.</summary>
    public void WriteText(string text)
    {
        StopAllAnimations();
        Run(new ConsoleWriteAnimation(textMesh, TYPING_INTERVAL, text, eraseText: true, wrapWords: true) { tag = TYPING_TAG });
    }

    public virtual void Toggle(bool on)
    {
        StopAnimationsByTag(FADE_TAG);
        Run(new TextFadeToAnimation(textMesh, FADE_DURATION, on ? 1 : 0) { tag = FADE_TAG, canPause = false });
    }

    public override void OnWorkingUpdate()
    {
        if (lines.Length == 0 || !autoAdvanceLine || Writing)
        {
            return;
        }

        timeSinceLastLine += Clock.DeltaTime;
        if (timeSinceLastLine <= lineInterval)
        {
            return;
        }

        timeSinceLastLine = 0;
        if (loop || lineIndex < lines.Length - 1)
        {
            lineIndex = (lineIndex + 1) % lines.Length;
            Write();
        }
        else
        {
            Finish();
        }
    }

    // Once is enough: the picture keeps its shape whatever happens to the window.
    protected override void OnStart()
    {
        if (updatePosition)
        {
            textMesh.Node.Position3 = new(parts.Camera.ViewportToWorld(viewportPosition), 0);
        }
    }

    /// <summary>Types the current line.</summary>
    protected virtual void Write()
    {
        if (isSubtitles && !OptionsData.SharedInstance.subtitlesOn)
        {
            StopAnimationsByTag(TYPING_TAG);
            textMesh.Text = "";
        }
        else
        {
            WriteText(translated ? lines[lineIndex] : lines[lineIndex].Localize());
        }
    }

    protected virtual void OnFinished()
    {
    }

    private void Finish()
    {
        if (fadeOut)
        {
            Toggle(false);
        }

        OnFinished();
        handler.UnregisterForWorkingUpdate(this);
        if (onFinished is not null)
        {
            Run(onFinished);
        }
    }
}
