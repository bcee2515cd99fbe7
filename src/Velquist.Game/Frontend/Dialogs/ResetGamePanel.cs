namespace Velquist.Game.Frontend.Dialogs;

/// <summary>Asks whether to erase the progress, and carries the restart out.</summary>
public sealed class ResetGamePanel : DialogPanel, ILateFrameHook
{
    public required Button yesButton;
    public required Button noButton;

    private bool restarting;
    private bool erasesSettings;
    private bool covered;

    public override void Decline() => OnResetGameNoButtonClick();

    public void OnResetGameYesButtonClick() => handler.OnButtonClick(() =>
    {
        OptionsData.SharedInstance.Save();
        Restart(eraseSettings: false);
    });

    public void OnResetGameNoButtonClick()
    {
        if (!restarting)
        {
            handler.OnButtonClick(() =>
            {
                Close();
                RaiseStateChanged();
            });
        }
    }

    /// <summary>Covers the scene, whatever it was about to do, and then starts the game from nothing.</summary>
    public void Restart(bool eraseSettings)
    {
        restarting = true;
        erasesSettings = eraseSettings;
        Group.Interactable = false;
        handler.ResumeTime();
        handler.sceneTransition.Node.Active = true;
        handler.sceneTransition.ExitInstead(new BlockAnimation(() => covered = true));
    }

    // The scene runs on under the fade. Ending it last in a frame leaves it no moment to save again or to load another.
    public void OnLateFrame()
    {
        if (covered || (restarting && Scene.Requested is not null))
        {
            OnResetTransitionEnd();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton.Clicked += OnResetGameYesButtonClick;
        noButton.Clicked += OnResetGameNoButtonClick;
    }

    private void OnResetTransitionEnd()
    {
        if (Scene.Requested is null)
        {
            handler.OnSceneExit();
        }

        // Music, wind, the star field: nothing that was kept across scenes belongs in a new game.
        foreach (var kept in Scene.Root.Children.Where(node => node.IsKept).ToArray())
        {
            kept.Destroy();
        }

        PlayerData.SharedInstance.Reset();
        if (erasesSettings)
        {
            OptionsData.SharedInstance.Reset();
        }

        handler.ResumeTime();
        SceneTransition.cancel = false;
        Scene.Load(SceneCatalogue.FIRST_SCENE);
    }
}
