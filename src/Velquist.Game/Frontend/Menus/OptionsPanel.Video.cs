namespace Velquist.Game.Frontend.Menus;

// The video tab: how finely the picture is drawn, and full screen.
public sealed partial class OptionsPanel
{
    private const float RESOLUTION_REPEAT_DELAY = 0.01f;

    /// <summary>In the order of <see cref="OptionsData.MobileScreenResolution"/>.</summary>
    public required Toggle[] mobileResolutionToggles;

    public required ScrollList resolutionScrollRect;

    /// <summary>The picture is always 16:9, so a height says it all.</summary>
    public required (Button Button, int Height)[] resolutionButtons;

    private Button? selectedResolutionButton;

    private static void SetResolution(int height)
    {
        Display.PictureHeight = height;
        Display.FullScreen = true;
    }

    private void InitVideoState()
    {
        foreach (var (index, toggle) in mobileResolutionToggles.Index())
        {
            Bind(toggle, index == (int)Options.mobileScreenResolution, () => OnMobileResolutionToggleChange(index));
        }

        foreach (var (button, height) in resolutionButtons)
        {
            button.Clicked += () => OnResolutionButtonClick(button, height);
            if (height == Display.PictureHeight)
            {
                SelectEntry(ref selectedResolutionButton, button);
            }
        }
    }

    private void OnMobileResolutionToggleChange(int index)
    {
        if (mobileResolutionToggles[index].IsOn)
        {
            Options.mobileScreenResolution = (OptionsData.MobileScreenResolution)index;
            Options.SetMobileScreenResolution();
        }
    }

    private void OnResolutionButtonClick(Button button, int height)
    {
        // The chosen entry still has work to do if the player has since left full screen by the keyboard.
        if (!SelectEntry(ref selectedResolutionButton, button) && Display.FullScreen)
        {
            return;
        }

        // Said again once the menu has closed, for a screen that missed it while it was changing over.
        SetResolution(height);
        Run(new SequenceAnimation(new DelayAnimation(RESOLUTION_REPEAT_DELAY), new BlockAnimation(() => SetResolution(height)))
        {
            canPause = false,
        });
    }
}
