/*
 * Works out which controls a gamepad can reach and moves a held slider or scrollbar with the
 * stick. InitTabBehaviours makes one fixed list for each tab; FillBehaviours copies the open tab's
 * list into behaviours and adds the list rows now in view. That is redone before each use, since
 * tab and scrolling may have changed.
 */
namespace Velquist.Game.Frontend.Menus;

// What the pad can reach on each tab, and how its stick works a held slider.
public sealed partial class OptionsPanel
{
    private readonly List<Component> behaviours = [];
    /// <summary>
    /// Indexed by tabIndex, so InitTabBehaviours must run before FillBehaviours; until then there
    /// is nothing to index.
    /// </summary>
    private List<Component>[] tabBehaviours = [];

    public override void OnUpdate()
    {
        var push = Gamepad.GetStickInput() * Clock.UNSCALED_DELTA_TIME;
        if (selectedBehaviour is RangeControl held)
        {
            // A stick reading of 0.5 moves the handle half its range in a second, whatever that
            // range is. Sliders follow the stick sideways, other range controls up and down.
            held.Value += (held.Max - held.Min) * (held is Slider ? push.X : push.Y);
        }
    }

    public override void OnGamepadThumbstickChange()
    {
        if (selectedBehaviour is null)
        {
            FillBehaviours();
            SelectClosest(behaviours);
        }
    }

    public override void PulseInteractive()
    {
        FillBehaviours();
        ClearInteractive();
        behaviours.ForEach(AddInteractive);
        base.PulseInteractive();
    }

    private void InitTabBehaviours()
    {
        tabBehaviours =
        [
            [subtitlesToggle, cursorHintsToggle, textHintsToggle, resetGameButton],
            [],
            [fxVolumeSlider, musicVolumeSlider],
            [
                hlvTwitterButton, hlvInstagramButton, hlvYouTubeButton, privacyPolicyButton, termsOfServiceButton,
                braskFacebookButton, braskTwitterButton, braskYouTubeButton,
            ],
        ];
        foreach (var (index, controls) in tabBehaviours.Index())
        {
            // The open tab's own button is left out, as are tabs inactive at this moment; later
            // changes to them are not noticed.
            controls.AddRange(
                [backGameButton, rateGameButton, .. tabButtons.Where(tab => tab != tabButtons[index] && tab.Node.Active)]);
        }

        if (Gamepad.InUse)
        {
            thumbstickSensitivitySlider.Node.Parent?.Active = true;
            tabBehaviours[0].Add(thumbstickSensitivitySlider);
        }
    }

    private void FillBehaviours()
    {
        behaviours.Clear();
        // Copied, so that the rows added below do not pile up in the tab's own list.
        behaviours.AddRange(tabBehaviours[tabIndex]);
        foreach (var list in (ReadOnlySpan<ScrollList>)[languageScrollRect, resolutionScrollRect])
        {
            if (list.Node.IsWithin(tabs[tabIndex].Node))
            {
                AddScrollRectButtons(list);
            }
        }
    }

    private void AddScrollRectButtons(ScrollList scrollRect)
    {
        behaviours.AddRange(scrollRect.Content.Children.Where(scrollRect.Shows).Select(row => row.Require<Button>()));
        if (scrollRect.Scrollbar.Node.Active)
        {
            behaviours.Add(scrollRect.Scrollbar);
        }
    }
}
