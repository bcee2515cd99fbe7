/*
 * Fills the gameplay tab from the stored options and writes each change straight back to them.
 * InitGameplayState builds the language list, then binds each control through Bind, which sets the
 * value before it listens. Some changes also act at once: a language retranslates the texts, text
 * hints show or hide on the panel behind the menu, and haptics are switched. Resetting the game
 * only leads to another panel.
 */
namespace Velquist.Game.Frontend.Menus;

// The gameplay tab: hints, language and starting again.
public sealed partial class OptionsPanel
{
    public required Toggle subtitlesToggle;
    public required Toggle cursorHintsToggle;
    public required Toggle textHintsToggle;
    public required Toggle hapticFeedbackToggle;
    public required Slider thumbstickSensitivitySlider;
    public required ScrollList languageScrollRect;
    public required Template<Button> languageButton;
    public required Button resetGameButton;

    private Button? selectedLanguageButton;

    private static void ResetLanguage()
    {
        // Inactive texts are included, so that hidden pages and panels are in the new language
        // when they open.
        foreach (var text in Scene.FindAll<TranslatedText>(includeInactive: true))
        {
            text.SetTranslatedValue();
        }
    }

    /// <summary>
    /// The value is set silently and before subscribing, so that filling in the menu does not count
    /// as a change by the player.
    /// </summary>
    private static void Bind(Toggle toggle, bool isOn, Action onChange)
    {
        toggle.SetSilently(isOn);
        toggle.Changed += onChange;
    }

    private static void Bind(Slider slider, float value, Action onChange)
    {
        slider.SetSilently(value);
        slider.Changed += onChange;
    }

    private void InitGameplayState()
    {
        InitLanguages();
        Bind(subtitlesToggle, Options.subtitlesOn, OnSubtitlesValueChange);
        Bind(cursorHintsToggle, Options.cursorHintsOn, OnCursorHintsChange);
        Bind(textHintsToggle, Options.textHintsOn, OnTextHintsChange);
        Bind(hapticFeedbackToggle, Options.hapticFeedbackOn, OnHapticFeedbackChange);
        // The range comes before Bind, so that the stored value is placed within the right limits.
        thumbstickSensitivitySlider.Min = OptionsData.MIN_THUMBSTICK_SENSITIVITY;
        thumbstickSensitivitySlider.Max = OptionsData.MAX_THUMBSTICK_SENSITIVITY;
        Bind(thumbstickSensitivitySlider, Options.thumbstickSensitivity, OnThumbstickSensitivitySliderValueChange);
        resetGameButton.Clicked += OnResetGameButtonClick;
    }

    private void InitLanguages()
    {
        // Entries are added from the last language to the first. One without a "Language.Name"
        // text shows its code instead, and the entry matching the stored code starts out selected.
        foreach (var code in Localization.Languages.Reverse())
        {
            var button = languageButton.Instantiate(languageScrollRect.Content);
            LabelOf(button).Text = Localization.Read(code).GetValueOrDefault("Language.Name", code);
            button.Pressed += () => OnLanguageButtonClick(button, code);
            if (code == Options.activeLanguageCode)
            {
                SelectEntry(ref selectedLanguageButton, button);
            }
        }
    }

    private void OnLanguageButtonClick(Button button, string languageCode)
    {
        // The language changes only if SelectEntry reports true. Both the option and
        // Localization.Language are set before ResetLanguage, which has the texts look up their
        // values again.
        if (SelectEntry(ref selectedLanguageButton, button))
        {
            Localization.Language = Options.activeLanguageCode = languageCode;
            ResetLanguage();
        }
    }

    private void OnSubtitlesValueChange() => Options.subtitlesOn = subtitlesToggle.IsOn;

    private void OnCursorHintsChange() => Options.cursorHintsOn = cursorHintsToggle.IsOn;

    private void OnHapticFeedbackChange() => Haptics.Enabled = Options.hapticFeedbackOn = hapticFeedbackToggle.IsOn;

    private void OnThumbstickSensitivitySliderValueChange() => Options.thumbstickSensitivity = thumbstickSensitivitySlider.Value;

    private void OnTextHintsChange()
    {
        Options.textHintsOn = textHintsToggle.IsOn;
        if (Options.textHintsOn)
        {
            // Applied at once to the panel the menu was opened over; with no such panel, only the
            // option changes.
            handler.panelBeforeMenu?.ShowTextHints();
        }
        else
        {
            handler.panelBeforeMenu?.HideTextHints();
        }
    }

    /// <summary>
    /// Resets nothing by itself: it passes the handler an action that makes resetGamePanel the
    /// current panel.
    /// </summary>
    private void OnResetGameButtonClick() => handler.OnButtonClick(() => handler.SetCurrentPanel(resetGamePanel));
}
