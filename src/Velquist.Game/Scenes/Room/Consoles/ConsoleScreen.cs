/*
 * Types a page onto its console's text, blinks a cursor at the end and keeps the typing sound in
 * step. Toggle registers the page for the working updates that drive cursor and sound. Option
 * states have to be set before WriteAllOptions lists the lines and ActivateOptions sets the
 * buttons, and switching the page off clears them.
 */
using Velquist.Game.Toolkit.Text;

namespace Velquist.Game.Scenes.Room.Consoles;

/// <summary>One page of a console. Its options are its children, each named "Option" and then its key.</summary>
public class ConsoleScreen : SceneObject
{
    public const string OPTION_PREFIX = "Option";

    protected const float TYPING_INTERVAL = 0.01f;

    private const float BLINK_INTERVAL = 0.8f;
    private const char CURSOR = '_';

    public required FXManager screenWritingFX;

    protected readonly Dictionary<string, ConsoleScreenOption> options = [];
    protected readonly List<ConsoleScreenOption> optionList = [];

    private float timeSinceLastBlink;
    private bool showingCursor;

    public delegate void OnWriteFinished(ConsoleScreen consoleScreen);

    public event OnWriteFinished? onWriteFinished;

    /// <summary>The console above it in the tree, unless another is set.</summary>
    public ConsolePanel consolePanel
    {
        // Looked up on first read and then kept, so a page moved to another console needs the
        // setter.
        get => field ??= Node.GetAbove<ConsolePanel>() ?? throw new InvalidOperationException($"{this} is on no console.");
        set;
    }

    public bool Writing => GetAnimationCountOfType(typeof(ConsoleWriteAnimation), recursive: true) > 0;

    public virtual void Toggle(bool active)
    {
        StopAllAnimations();
        Node.Active = active;
        if (active)
        {
            handler.currentPanel?.ClearInteractive();
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            // This resets each state to None too, so the states must be set again before the page
            // next lists its options.
            optionList.ForEach(static option => option.DeactivateState());
            handler.UnregisterForWorkingUpdate(this);

            // A page left in mid-line gets no further frame in which to hush its typing.
            screenWritingFX.Stop();
        }
    }

    public virtual void Write()
    {
    }

    public void WriteAllOptions(ref string text)
    {
        // Hidden and blinking options are listed too; only None is left out. "Body" with options A
        // and B becomes "Body", a blank line, then a line for each, and an option without text
        // adds nothing.
        var offered = optionList.Where(option => option.GetActivationState() != ActivationState.None);
        text += "\n" + string.Concat(offered.Select(option => option.GetText() is { } line ? "\n" + line : ""));
    }

    public void ActivateOptions() => optionList.ForEach(static option => option.ActivateState());

    public void WriteText(string text)
    {
        // Stopping first keeps two typings from writing into the same text at once.
        StopAllAnimations();
        Run(Typing(text, eraseText: true));
    }

    public void BlinkCursor()
    {
        if (Writing || (timeSinceLastBlink += Clock.DeltaTime) <= BLINK_INTERVAL)
        {
            return;
        }

        var screen = consolePanel.screenText;
        // The text changes only while flag and text agree. If new text replaced one that ended in
        // the cursor, the flag is true but the ending is gone: nothing is cut, the flag turns
        // false, and the next blink adds the cursor.
        if (showingCursor == screen.Text.EndsWith(CURSOR))
        {
            screen.Text = showingCursor ? screen.Text[..^1] : screen.Text + CURSOR;
        }

        timeSinceLastBlink = 0;
        showingCursor = !showingCursor;
    }

    public override void OnWorkingUpdate()
    {
        BlinkCursor();
        if (Writing && !screenWritingFX.IsPlaying())
        {
            screenWritingFX.Play();
        }
        else if (!Writing && screenWritingFX.IsPlaying())
        {
            screenWritingFX.Stop();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var option in Node.Children.Select(child => child.Get<ConsoleScreenOption>()).OfType<ConsoleScreenOption>())
        {
            optionList.Add(option);
            // "OptionA" is stored under "A". The prefix is cut by length without being compared,
            // and the list keeps child order, which sets the order of the lines.
            options[option.Node.Name[OPTION_PREFIX.Length..]] = option;
        }
    }

    protected void RaiseWriteFinished() => onWriteFinished?.Invoke(this);

    protected ConsoleWriteAnimation Typing(string text, bool eraseText) =>
        new(consolePanel.screenText, TYPING_INTERVAL, text, eraseText, wrapWords: false);

    /// <summary>
    /// Types a heading, counts its percentage up to 100 by steps from <paramref name="nextStep"/>, then types the body.
    /// </summary>
    protected SequenceAnimation Progress(string headerKey, Func<int> nextStep, string body)
    {
        const float STEP_TIME = 0.02f;
        var header = Localization.Text(headerKey);
        List<GenericAnimation> steps = [Typing($"\n{header} 0%\n", eraseText: true)];
        for (var sum = 0; sum < 100;)
        {
            // All steps are drawn here, before anything plays, so nextStep must keep adding up to
            // 100 or the loop never ends. Steps of 30 show 30, 60, 90 and then 100, as 120 is
            // capped.
            sum += nextStep();
            var line = $"\n{header} {Math.Min(sum, 100)}%\n";
            steps.Add(new BlockAnimation(() => consolePanel.screenText.Text = line, STEP_TIME));
        }

        return new([.. steps, Typing(body, eraseText: false)]);
    }
}
