namespace Velquist.Game.Framework;

// The way back, the options menu and the exit dialog. Both open over the current panel and leave it as it is.
public abstract partial class SceneHandler : IPauseHook, IQuitHook
{
    private readonly List<Node> activeOverlayTransforms = [];
    private DialogPanel? exitGamePanel;
    private Component? previousGamepadTargetBehaviour;
    private bool wasDisplayingBands;
    private bool wasDisplayingTextHints;

    public MenuPanel? optionsPanel => kit.OptionsMenu;

    public SceneHandlerPanel? panelBeforeMenu { get; private set; }

    /// <summary>Whether the options menu or any dialog is current.</summary>
    public bool InMenu => currentPanel is MenuPanel or DialogPanel;

    /// <summary>Leaving a panel in mid-drag would swallow the release, so the keys that leave one wait for it.</summary>
    private static bool IsPressHeld => Gamepad.InUse ? Pad.IsHeld(Pad.SELECT) : Touch.IsDown;

    /// <summary>Whether the options menu or its reset dialog is current.</summary>
    public bool InOptions() => optionsPanel is { } menu && (currentPanel == menu || currentPanel == menu.ResetDialog);

    /// <summary>The scene's answer to the return button and the back key; false if it has nowhere to return to.</summary>
    public virtual bool OnReturnButtonClick() => false;

    public void ReturnButtonClick()
    {
        if (!Working() && !InMenu)
        {
            OnReturnButtonClick();
        }
    }

    public void Back()
    {
        if (IsPressHeld)
        {
            return;
        }

        if (currentPanel is DialogPanel dialog)
        {
            dialog.Decline();
        }
        else if (InOptions())
        {
            OnOptionsBackButtonClick();
        }
        else if (!OnReturnButtonClick() && (exitGamePanel ??= kit.ExitDialog?.Instantiate()) is { } exitDialog)
        {
            OpenOverPanel(exitDialog);
        }

        inputStarted = false;
    }

    public void OptionsButtonClick()
    {
        if (optionsPanel is null || InMenu)
        {
            return;
        }

        wasDisplayingBands = Working() && displayBands;
        displayBands = false;
        PauseTime();
        HideOverlay();
        previousGamepadTargetBehaviour = gamepad.targetBehaviour;
        optionsPanel.ShowCanvas();
        OpenOverPanel(optionsPanel);
        kit.CanvasToggle.Toggle(show: false);
    }

    public void OnOptionsBackButtonClick()
    {
        if (optionsPanel is null || !InOptions())
        {
            return;
        }

        displayBands = wasDisplayingBands;
        kit.CanvasToggle.Toggle(show: true);
        ResumeTime();
        RestoreOverlay();
        RestorePanelBeforeMenu();
        gamepad.RestoreTarget(previousGamepadTargetBehaviour);
        optionsPanel.FadeOutCanvas();
        OptionsData.SharedInstance.Save();
    }

    public void ToggleOptions()
    {
        if (IsPressHeld)
        {
            return;
        }

        if (currentPanel is MenuPanel)
        {
            OnOptionsBackButtonClick();
        }
        else
        {
            OptionsButtonClick();
        }
    }

    public void RestorePanelBeforeMenu()
    {
        SetCurrentPanel(panelBeforeMenu, run: false);
        panelBeforeMenu = null;
    }

    /// <summary>The one road that the answers of menus and dialogs take.</summary>
    public void OnButtonClick(Action action) => action();

    /// <summary>Undoes the pause of a menu or dialog. Slow motion does not come back.</summary>
    public void ResumeTime()
    {
        Clock.Scale = 1;
        overlayCamera.FreezesCamerasBelow = false;
        ResumeAnimations();
    }

    public void OnPause(bool paused)
    {
        if (paused)
        {
            OptionsButtonClick();
        }
    }

    /// <summary>The window may be closed with the menu still open and its changes unsaved.</summary>
    public void OnQuit() => OptionsData.SharedInstance.Save();

    private void InitMenus()
    {
        kit.OptionsButton.Clicked += OptionsButtonClick;
        returnButton.button.Clicked += ReturnButtonClick;
        optionsPanel?.onStateChanged += _ => OnOptionsBackButtonClick();
    }

    private bool OpensOverPanels(SceneHandlerPanel? panel) =>
        panel is not null && (panel == optionsPanel || panel == exitGamePanel);

    private void OpenOverPanel(SceneHandlerPanel menu)
    {
        panelBeforeMenu = currentPanel;
        SetCurrentPanel(menu);
    }

    private void PauseTime()
    {
        Clock.Scale = 0;
        overlayCamera.FreezesCamerasBelow = true;
        PauseAnimations();
    }

    private void HideOverlay()
    {
        var padMarker = gamepad.cursorSelect.Node;
        activeOverlayTransforms.AddRange(overlayCamera.Node.Children.Where(node => node.Active && node != padMarker));
        activeOverlayTransforms.ForEach(node => node.Active = false);
        wasDisplayingTextHints = kit.HintBox is { Active: true };
        if (wasDisplayingTextHints)
        {
            kit.HintBox?.Toggle(false);
        }
    }

    private void RestoreOverlay()
    {
        if (wasDisplayingTextHints && OptionsData.SharedInstance.textHintsOn)
        {
            kit.HintBox?.Toggle(true);
        }

        activeOverlayTransforms.ForEach(node => node.Active = true);
        activeOverlayTransforms.Clear();
    }
}
