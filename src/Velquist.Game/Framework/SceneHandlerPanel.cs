namespace Velquist.Game.Framework;

/// <summary>
/// One screen of interaction: a puzzle, a walkable area, a console, a menu. While it is the handler's current panel it gets
/// the touches and <see cref="SceneObject.OnUpdate"/>. It must bear a release that comes without its press.
/// </summary>
public abstract partial class SceneHandlerPanel : SceneObject
{
    /// <summary>The seconds without input after which a puzzle shows its demonstration hand.</summary>
    public const float TIME_BEFORE_CURSOR_HINT = 4;

    public CursorHintDrag? cursorHint;

    /// <summary>The localisation category whose keys are this panel's text hints.</summary>
    public string? hintsCategory;

    /// <summary>Tells the panel's owner how far the player has come. Each panel defines what it passes.</summary>
    public event Action<object?>? onStateChanged;

    public abstract PanelType PanelType { get; }

    /// <summary>
    /// The name under which its state is saved: the bare class name, unless overridden.
    /// Changing it loses progress.
    /// </summary>
    public virtual string StateKey => GetType().Name;

    /// <summary>Its saved state, which is made on first use and reaches the file with the next save.</summary>
    public PanelState PanelState => field ??= FindOrCreatePanelState();

    public int StateIndex => PanelState.stateIndex;

    /// <summary>Whether the pad's select button moves the virtual cursor onto its target.</summary>
    public virtual bool ThumbstickJumpsToSelected => true;

    private string[] HintKeys => field ??= hintsCategory is null ? [] : [.. Localization.KeysIn(hintsCategory)];

    public virtual void Run()
    {
    }

    /// <summary>Another panel takes over. The options menu and the exit dialog do not count.</summary>
    public virtual void Exit()
    {
    }

    /// <summary>True if the panel takes the touch. A tap that nobody takes pulses the interactive elements.</summary>
    public virtual bool OnTouchBegan(Vector2 touchPoint) => false;

    public virtual bool OnTouchEnded(Vector2 touchPoint) => false;

    /// <summary>The moment to offer the pad what it may select.</summary>
    public virtual void OnGamepadThumbstickChange()
    {
    }

    public virtual void OnGamepadDPadChange(Vector2 dPadInput)
    {
    }

    public virtual PanelState CreatePanelState() => new();

    public void SaveState(int stateIndex)
    {
        PanelState.stateIndex = stateIndex;
        PlayerData.SharedInstance.Save();
    }

    public void ShowTextHints()
    {
        if (OptionsData.SharedInstance.textHintsOn && HintKeys.Length > 0)
        {
            handler.kit.HintBox?.Write(HintKeys);
        }
    }

    public void HideTextHints()
    {
        if (HintKeys.Length > 0)
        {
            handler.kit.HintBox?.Toggle(false);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitInteractive();
    }

    protected void RaiseStateChanged(object? stateObject = null) => onStateChanged?.Invoke(stateObject);

    private PanelState FindOrCreatePanelState()
    {
        if (handler.SceneState.GetState(StateKey) is not { } state)
        {
            state = CreatePanelState();
            handler.SceneState.SetState(StateKey, state);
        }

        return state;
    }
}
