using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Toolkit.Text;

/// <summary>The scene's hint box: each press of its button types the next hint, and one more press closes it.</summary>
public sealed class HintTextConsole : TextConsole, IHintBox
{
    public const float LINE_HEIGHT = 29;

    private const int CLOSED = -1;
    private const string BUTTON_TAG = "button";
    private const string POSITION_TAG = "textposition";
    private const string HELP_SYMBOL_KEY = "Global.HelpSymbol";
    private const string CLOSE_SYMBOL = "X";

    public required Button hintButton;
    public required TextRenderer helpSymbolText;

    private Vector2 initialAnchoredPosition;
    private float initialHeight;
    private float previousHeight;

    public static HintTextConsole? SharedInstance => SceneHandler.RawSharedInstance?.kit.HintBox as HintTextConsole;

    public bool Active => OptionsData.SharedInstance.textHintsOn && ButtonGroup.Alpha > 0;

    Button IHintBox.HintButton => hintButton;

    private CanvasGroup ButtonGroup => hintButton.Node.Require<CanvasGroup>();

    /// <summary>Takes the keys of the hints and shows the button. Nothing is typed until that is pressed.</summary>
    public override void Write(string[] lines, bool translated = false, BlockAnimation? onFinished = null)
    {
        this.lines = lines;
        ToggleButton(true);
        helpSymbolText.Text = HELP_SYMBOL_KEY.Localize();
    }

    void IHintBox.Write(string[] lines) => Write(lines);

    public override void Toggle(bool on)
    {
        if (on && lineIndex != CLOSED)
        {
            base.Toggle(true);
        }
        else
        {
            Close();
        }

        ToggleButton(on);
    }

    public void ToggleButton(bool on)
    {
        StopAnimationsByTag(BUTTON_TAG);
        ButtonGroup.Toggle(on);
        Run(new CanvasFadeToAnimation(ButtonGroup, FADE_DURATION, on ? 1 : 0) { tag = BUTTON_TAG, canPause = false });
    }

    public void OnHintButtonClick()
    {
        if (!Active)
        {
            return;
        }

        if (++lineIndex >= lines.Length)
        {
            Close();
            return;
        }

        if (lineIndex == lines.Length - 1)
        {
            helpSymbolText.Text = CLOSE_SYMBOL;
        }

        Write();
        textMesh.Node.LocalPosition = initialAnchoredPosition;
        previousHeight = initialHeight;
        Toggle(true);
        handler.RegisterForWorkingUpdate(this);
    }

    // The text is centred on its node, so half a line's shift for each new line keeps its lower edge in place.
    public override void OnWorkingUpdate()
    {
        base.OnWorkingUpdate();
        var height = textMesh.PreferredSize.Y;
        if (height != previousHeight)
        {
            var shift = new Vector2(0, MathF.CopySign(LINE_HEIGHT / 2, height - previousHeight));
            var node = textMesh.Node;
            Run(new TranslateAnchoredToAnimation(node, FADE_DURATION, node.LocalPosition + shift) { tag = POSITION_TAG });
            previousHeight = height;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initialAnchoredPosition = textMesh.Node.LocalPosition;
        initialHeight = previousHeight = textMesh.PreferredSize.Y;
        lineIndex = CLOSED;
        hintButton.Clicked += OnHintButtonClick;
    }

    private void Close()
    {
        // Typing and shifting are pausable: left running, they would hold up the fades behind them under a menu.
        StopAnimationsByTag(BUTTON_TAG, equals: false);
        lineIndex = CLOSED;
        helpSymbolText.Text = HELP_SYMBOL_KEY.Localize();
        base.Toggle(false);
        handler.UnregisterForWorkingUpdate(this);
    }
}
