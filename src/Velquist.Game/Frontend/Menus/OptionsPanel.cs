/*
 * Runs a tabbed settings menu that stops the scene's handler and silences the scene while it is
 * up. OnCreate wires the buttons and the reset dialog, and OnStart gives the tabs their contents.
 * A tab click starts the fades and moves tabIndex at once, and OnTabSwitchEnd later settles the
 * canvases by that index. The lists of choices share SelectEntry for their highlight, while a hard
 * reset hands input to the dialog, which gives it back if the player declines.
 */
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Frontend.Menus;

/// <summary>The options menu. It changes the settings in memory; the scene handler saves them when it closes.</summary>
public sealed partial class OptionsPanel : MenuPanel
{
    public const float SHOWN_TAB_LABEL_ALPHA = 0.59f;

    private const float TAB_FADE_TIME = 0.1f;
    private const float TAB_LABEL_FADE_TIME = 0.2f;

    public required CanvasGroup[] tabs;
    public required Button[] tabButtons;
    public required Button backGameButton;
    public required Button rateGameButton;
    public required Button exitGameButton;
    public required Button hardResetGameButton;
    public required ResetGamePanel resetGamePanel;
    public required Color scrollButtonActiveColor;
    public required Color scrollButtonInactiveColor;

    /// <summary>
    /// Starts at 0, so the first tab counts as the one on show until a click changes it.
    /// </summary>
    public int tabIndex { get; private set; }

    public override DialogPanel ResetDialog => resetGamePanel;

    /// <summary>
    /// Looked up at each use rather than kept, so the panel follows whichever instance is current.
    /// </summary>
    private static OptionsData Options => OptionsData.SharedInstance;

    public override void Run()
    {
        base.Run();
        handler.Stop();
        SilenceScene();
    }

    public override void Exit()
    {
        base.Exit();
        selectedBehaviour = null;
        RestoreScene();
    }

    public void OnTabButtonClick(int newTabIndex)
    {
        // Without this, a click on the shown tab would fade the same canvas out and in again.
        if (newTabIndex == tabIndex)
        {
            return;
        }

        var (shown, next) = (tabs[tabIndex], tabs[newTabIndex]);
        shown.Toggle(false);
        // Paired with the StopWorking in OnTabSwitchEnd, which is the last step of the sequence
        // below.
        handler.StartWorking(nameof(OnTabButtonClick), displayBands: true);
        // The label of the shown tab is the fainter one: the old tab's goes back to full and the
        // new one's drops to 0.59.
        FadeTabLabel(tabIndex, 1);
        FadeTabLabel(newTabIndex, SHOWN_TAB_LABEL_ALPHA);
        Run(new SequenceAnimation(
            new CanvasFadeToAnimation(shown, TAB_FADE_TIME, 0) { canPause = false },
            new CanvasFadeToAnimation(next, TAB_FADE_TIME, 1) { canPause = false },
            new BlockAnimation(OnTabSwitchEnd) { canPause = false })
        {
            canPause = false,
        });
        // Moved only now, because the label fades above need the old index; OnTabSwitchEnd reads
        // the new one.
        tabIndex = newTabIndex;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, button) in tabButtons.Index())
        {
            // The loop gives each handler its own index, so a button keeps opening the tab at its
            // own place in the array.
            button.Clicked += () => OnTabButtonClick(index);
        }

        backGameButton.Clicked += () => RaiseStateChanged();
        rateGameButton.Clicked += OnRateGameButtonClick;
        exitGameButton.Clicked += OnExitGameButtonClick;
        hardResetGameButton.Clicked += OnHardResetButtonClick;
        // The reported state is ignored: any report from the dialog counts as a refusal.
        resetGamePanel.onStateChanged += _ => OnResetDeclined();
        InitTabBehaviours();
    }

    protected override void OnStart()
    {
        InitGameplayState();
        InitVideoState();
        InitAudioState();
        InitAbout();
    }

    private static TextRenderer LabelOf(Button button) => button.Node["Text"].Require<TextRenderer>();

    private static void OnRateGameButtonClick() => RateGamePanel.RequestReview();

    private static void OnExitGameButtonClick() => Stage.Quit();

    private static void SetButtonColor(Button button, Color color) => LabelOf(button).Color = color;

    /// <summary>Moves a list's highlight to this entry; false if it was there already.</summary>
    private bool SelectEntry(ref Button? selected, Button button)
    {
        if (selected == button)
        {
            return false;
        }

        // Nothing is highlighted before the first choice, so there may be no old entry to dim.
        if (selected is not null)
        {
            SetButtonColor(selected, scrollButtonInactiveColor);
        }

        // The assignment goes through the ref to the caller's field, so each list remembers its
        // own entry.
        SetButtonColor(selected = button, scrollButtonActiveColor);
        return true;
    }

    private void FadeTabLabel(int index, float alpha) =>
        Run(new TextFadeToAnimation(LabelOf(tabButtons[index]), TAB_LABEL_FADE_TIME, alpha) { canPause = false });

    // Switches can overlap, so each one ends by putting every tab right, not just the two that it faded.
    private void OnTabSwitchEnd()
    {
        // If tab 2 is chosen while 0 gives way to 1, the first switch to end already finds
        // tabIndex at 2 and shows that tab.
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Toggle(index == tabIndex);
            tab.Alpha = index == tabIndex ? 1 : 0;
        }

        // The old tab's targets are dropped before those of the shown tab are gathered.
        ClearInteractive();
        FindInteractiveTransforms(tabs[tabIndex].Node);
        handler.StopWorking();
    }

    private void OnResetDeclined()
    {
        TakeInput(true);
        handler.SetCurrentPanel(this, run: false);
    }

    private void OnHardResetButtonClick() => handler.OnButtonClick(() =>
    {
        Options.mobileScreenResolution = OptionsData.MobileScreenResolution.Res100;
        Options.SetMobileScreenResolution();
        // The menu takes no input while the dialog is up; OnResetDeclined takes it back.
        Group.Interactable = false;
        resetGamePanel.Restart(eraseSettings: true);
    });
}
