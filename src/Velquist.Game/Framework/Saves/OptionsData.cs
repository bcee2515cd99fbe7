/*
 * Keeps the player's settings in one shared object, which the first read of SharedInstance loads
 * from disk, or creates with defaults and writes when no readable save exists. Loaded values are
 * brought back into range before InitOptionsData passes them to the language, display and haptics.
 * Changing a field neither applies nor stores it: that takes a later call to InitOptionsData or
 * SetMobileScreenResolution, and to Save. The fields are part of the save format, so their names
 * and order must stay.
 */
using Velquist.Game.Framework.Analytics;

namespace Velquist.Game.Framework.Saves;

/// <summary>The player's settings, loaded and applied on first use.</summary>
[SavedAs("OptionsData")]
public sealed class OptionsData
{
    public const float MIN_THUMBSTICK_SENSITIVITY = 0.25f;
    public const float MAX_THUMBSTICK_SENSITIVITY = 1.75f;

    private static OptionsData? sharedInstance;

    public ControlType controlType;
    public string activeLanguageCode = Localization.DEFAULT_LANGUAGE;
    public bool displayInteractiveElementsOn;
    public bool cursorHintsOn;
    public bool textHintsOn;
    public bool subtitlesOn;
    public float thumbstickSensitivity;
    public bool hapticFeedbackOn;
    public MobileScreenResolution mobileScreenResolution;
    private int initialScreenWidth;
    private int initialScreenHeight;
    public bool playerSetResolution;
    public float fxVolume;
    public float musicVolume;

    /// <summary>The share of the full resolution at which the picture is drawn.</summary>
    [SavedAs("OptionsData+MobileScreenResolution")]
    public enum MobileScreenResolution
    {
        Res100 = 0,
        Res75 = 1,
        Res50 = 2,
    }

    public static OptionsData SharedInstance
    {
        // The field is assigned only after LoadOrCreate returns, so nothing that runs inside it
        // may read SharedInstance, or the load starts again.
        get => sharedInstance ??= LoadOrCreate();
        set => sharedInstance = value;
    }

    private static SaveFile<OptionsData> File => new(GetSaveFileName());

    public static string GetSaveFileName() => Platform.DataFolder + "/VelquistOptionsData.gd";

    /// <summary>
    /// Fields not set here keep their initial values, so a first run starts with
    /// displayInteractiveElementsOn and playerSetResolution false.
    /// </summary>
    public void Init()
    {
        controlType = ControlType.Mouse;
        activeLanguageCode = SupportedLanguage(Localization.DeviceLanguage);
        cursorHintsOn = true;
        textHintsOn = false;
        subtitlesOn = true;
        thumbstickSensitivity = 1;
        hapticFeedbackOn = true;
        mobileScreenResolution = MobileScreenResolution.Res100;
        fxVolume = 1;
        musicVolume = 1;
    }

    /// <summary>Applies the language, the resolution and the haptics switch.</summary>
    public void InitOptionsData()
    {
        Localization.Language = activeLanguageCode;
        initialScreenWidth = (int)Screen.Size.X;
        initialScreenHeight = (int)Screen.Size.Y;
        SetMobileScreenResolution();
        Haptics.Enabled = hapticFeedbackOn;
    }

    /// <summary>
    /// The last arm serves Res50 and would also take an undefined number, which
    /// ReplaceUnknownChoices turns into Res100 when the settings are loaded.
    /// </summary>
    public void SetMobileScreenResolution() => Display.RenderScale = mobileScreenResolution switch
    {
        MobileScreenResolution.Res100 => 1,
        MobileScreenResolution.Res75 => 0.75f,
        _ => 0.5f,
    };

    /// <summary>
    /// Writes the shared object, whichever instance this is called on.
    /// </summary>
    public void Save() => File.Write(SharedInstance);

    /// <summary>Erases the settings. The next use of <see cref="SharedInstance"/> counts as a first run.</summary>
    public void Reset()
    {
        File.Delete();
        sharedInstance = null;
    }

    private static string SupportedLanguage(string code) =>
        Localization.Languages.Contains(code) ? code : Localization.DEFAULT_LANGUAGE;

    private static OptionsData LoadOrCreate()
    {
        var options = File.Read();
        if (options is null)
        {
            options = new OptionsData();
            options.Init();
            // Save would go through SharedInstance, still unset here, and enter this method again.
            File.Write(options);
            GameEvent.LogAppInstall();
        }
        else
        {
            // Must come before InitOptionsData, which applies the values as they stand.
            options.ReplaceUnknownChoices();
            GameEvent.LogAppLaunch();
        }

        options.InitOptionsData();
        return options;
    }

    private void ReplaceUnknownChoices()
    {
        // A saved language may be missing from Localization.Languages, and then the default takes
        // over.
        activeLanguageCode = SupportedLanguage(activeLanguageCode);
        controlType = Enum.IsDefined(controlType) ? controlType : ControlType.Mouse;
        mobileScreenResolution = Enum.IsDefined(mobileScreenResolution) ? mobileScreenResolution : MobileScreenResolution.Res100;

        // One flipped bit can make a level huge, and then the pad's cursor only leaps from edge to edge.
        thumbstickSensitivity = Math.Clamp(thumbstickSensitivity, MIN_THUMBSTICK_SENSITIVITY, MAX_THUMBSTICK_SENSITIVITY);
        // A stored 1.5 becomes 1, and -0.2 becomes 0.
        fxVolume = Math.Clamp(fxVolume, 0, 1);
        musicVolume = Math.Clamp(musicVolume, 0, 1);
    }
}
