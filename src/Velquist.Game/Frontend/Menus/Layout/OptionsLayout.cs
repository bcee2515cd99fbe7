/*
 * Builds the options menu as a tree of nodes and hands its controls to a new OptionsPanel, which
 * gives them their behaviour. Build first makes one page for each tab name, then the captions,
 * then the few controls that need more work before the panel can take them, and the rest inside
 * the panel's initializer. The small helpers keep rows, tabs and links on shared coordinates. Tabs
 * are matched to pages by index throughout, and the first is the one shown at the start.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Dialogs.Layout;
using Velquist.Game.Frontend.Layout;
using Velquist.Game.Frontend.Logo.Layout;

namespace Velquist.Game.Frontend.Menus.Layout;

/// <summary>
/// The options menu: tabs down the left of a glass pane, the chosen page on the
/// right, and the ways out along the foot.
/// </summary>
public static class OptionsLayout
{
    /// <summary>
    /// Positions are measured from the middle of the sheet, with y growing upwards: titles sit at
    /// 376 and the foot buttons at -378. PAGE_LEFT starts left-aligned text, while PAGE_MIDDLE is
    /// the centre line of the page area.
    /// </summary>
    private const float TABS_X = -580;
    private const float PAGE_LEFT = -280;
    private const float PAGE_MIDDLE = 230;
    private const float SECOND_COLUMN = 320;
    private const float TITLE_Y = 376;
    private const float FOOT_Y = -378;
    private const float LINK_SPACING = 365;
    private const string SMALL_BUTTON = "MenuButtonSmall";

    /// <summary>
    /// Each name serves as the page's node name and as the ending of its text key and its icon's
    /// picture name, so "Audio" needs "Options.Audio" and "MenuIconAudio". The order must match the
    /// unpacking in Build and the lists in OptionsPanel.InitTabBehaviours, which go by index.
    /// </summary>
    private static readonly string[] tabNames = ["Gameplay", "Video", "Audio", "About"];
    private static readonly int[] pictureHeights = [720, 1080, 1440];

    public static OptionsPanel Build(SceneKit kit)
    {
        var sheet = kit.AddModalSheet("OptionsCanvas", nameof(OptionsPanel), Overlay.MENU);
        // The menu starts out switched off by way of the sheet's parent; the sheet's own flag is
        // left alone.
        sheet.Parent?.Active = false;
        sheet.AddPicture("MenuFrame");
        sheet.AddLabel("Options.Title", MenuStyle.Title, new(-668, TITLE_Y), TextAlignment.Left);

        var tabs = tabNames.Select((name, index) => AddPage(sheet, name, index)).ToArray();
        var (gameplay, video, audio, about) = (tabs[0].Node, tabs[1].Node, tabs[2].Node, tabs[3].Node);
        Caption(gameplay, video, audio, about);

        // The picture brings its own "Effects" and "Music" children, which are looked up below to
        // carry the two volume traces.
        var scope = audio.AddPicture("MenuScope", new(PAGE_MIDDLE, -85));
        // Shared by the three detail toggles, which makes them one choice, and one that cannot be
        // left empty.
        var detail = new ToggleGroup { AllowAllOff = false };
        // Held in a variable because the panel wants both the list and the buttons that are put
        // into its content.
        var resolutions = video.AddList("Resolutions", new(SECOND_COLUMN + 210, 95));
        var hardReset = sheet.AddButton("Options.HardReset", new(PAGE_MIDDLE - LINK_SPACING, FOOT_Y), SMALL_BUTTON);
        var sensitivity = AddSliderRow(gameplay, "ThumbstickSensitivity", "Options.Sensitivity", -110);
        hardReset.Node.Active = false;
        // Switching off the row takes the label away with the slider.
        // OptionsPanel.InitTabBehaviours switches it on again if a gamepad is in use.
        sensitivity.Node.Parent?.Active = false;

        // The initializer still creates nodes as it goes, so its order is also the order in which
        // they are added to their parents. Language entries are not made here: the panel gets a
        // template with an empty label and fills in one for each language. Resolution entries are
        // made here, each paired with its height so that the panel need not read it back from the
        // text.
        return sheet.Attach(new OptionsPanel
        {
            tabs = tabs,
            tabButtons = [.. tabNames.Select((name, index) => AddTabButton(sheet, name, index))],
            backGameButton = sheet.AddButton("Options.Back", new(TABS_X, FOOT_Y + 8), "MenuButtonAmber"),
            rateGameButton = sheet.AddButton("Options.Rate", new(PAGE_MIDDLE, FOOT_Y), SMALL_BUTTON),
            exitGameButton = sheet.AddButton("Options.Exit", new(PAGE_MIDDLE + LINK_SPACING, FOOT_Y), SMALL_BUTTON),
            hardResetGameButton = hardReset,
            resetGamePanel = DialogLayout.AddResetDialog(kit),
            scrollButtonActiveColor = MenuStyle.Amber,
            scrollButtonInactiveColor = MenuStyle.Pale,

            subtitlesToggle = gameplay.AddToggle("Options.Subtitles", new(PAGE_LEFT + 50, 250)),
            cursorHintsToggle = gameplay.AddToggle("Controls.CursorHints", new(PAGE_LEFT + 50, 160)),
            textHintsToggle = gameplay.AddToggle("Controls.TextHints", new(PAGE_LEFT + 50, 70)),
            hapticFeedbackToggle = gameplay.AddToggle("Options.Haptics", new(PAGE_LEFT + 50, -20)),
            thumbstickSensitivitySlider = sensitivity,
            languageScrollRect = gameplay.AddList("Languages", new(SECOND_COLUMN + 210, 95)),
            languageButton = new(content => content.AddListEntry("")),
            resetGameButton = gameplay.AddButton("Options.Reset", new(550, -228), "MenuButtonRed"),

            mobileResolutionToggles =
            [
                video.AddToggle("Options.Res100", new(PAGE_LEFT + 30, 165), "MenuRadio", detail),
                video.AddToggle("Options.Res75", new(PAGE_LEFT + 30, 88), "MenuRadio", detail),
                video.AddToggle("Options.Res50", new(PAGE_LEFT + 30, 11), "MenuRadio", detail),
            ],
            resolutionScrollRect = resolutions,
            resolutionButtons =
                [.. pictureHeights.Select(height =>
                    (resolutions.Content.AddListEntry($"{height * Screen.ASPECT:F0} × {height}"), height))],

            fxVolumeSlider = Trace(AddSliderRow(audio, "FXVolume", "Options.Effects", 235), scope["Effects"], speed: 9),
            musicVolumeSlider = Trace(AddSliderRow(audio, "MusicVolume", "Options.Music", 120), scope["Music"], speed: 4),
            fxVolumeExample = Scene.Root.AddLoop("EffectsSample"),
            musicVolumeExample = AddMusicExample(),

            hlvTwitterButton = AddLink(about, "Options.Twitter", column: -1, y: 5),
            hlvInstagramButton = AddLink(about, "Options.Instagram", column: 0, y: 5),
            hlvYouTubeButton = AddLink(about, "Options.YouTube", column: 1, y: 5),
            braskFacebookButton = AddLink(about, "Options.Facebook", column: -1, y: -135),
            braskTwitterButton = AddLink(about, "Options.Twitter", column: 0, y: -135),
            braskYouTubeButton = AddLink(about, "Options.YouTube", column: 1, y: -135),
            privacyPolicyButton = about.AddButton("Controls.PrivacyLink", new(PAGE_MIDDLE - 210, -242)),
            termsOfServiceButton = about.AddButton("Options.Terms", new(PAGE_MIDDLE + 210, -242)),
        });
    }

    /// <summary>
    /// Tabs step down by 100 from 245, so the four stand at 245, 145, 45 and -55.
    /// </summary>
    private static Vector2 TabPosition(int index) => new(TABS_X, 245 - 100 * index);

    private static CanvasGroup AddPage(Node sheet, string name, int index)
    {
        var page = sheet.Add(name);
        // The mark belongs to the page but lies at the tab's position, so it shows and hides with
        // the page and needs no code of its own to follow the chosen tab.
        page.AddPicture("MenuTabMark", TabPosition(index));
        page.AddLabel(
            "Options." + name, MenuStyle.Title with { Color = MenuStyle.Amber }, new(PAGE_LEFT, TITLE_Y), TextAlignment.Left);
        page.AddPicture("MenuRule", new(PAGE_MIDDLE, 318));
        // Must agree with the label alpha in AddTabButton, which also takes index 0 as the open
        // tab.
        return page.AddGroup(shown: index == 0);
    }

    private static Button AddTabButton(Node sheet, string name, int index)
    {
        var node = sheet.AddPicture("MenuTab", TabPosition(index));
        var icon = node.AddPicture("MenuIcon" + name, new(-128, 0)).Art();
        var label = node.AddLabel("Options." + name, MenuStyle.Label, new(-80, 0), TextAlignment.Left);
        icon.Color = MenuStyle.Heading.Color;
        // The first tab's label starts at the panel's own value for an open tab, so that it looks
        // chosen before anything is pressed.
        label.Alpha = index == 0 ? OptionsPanel.SHOWN_TAB_LABEL_ALPHA : 1;
        return node.Attach(new Button { Size = new(360, 92), Graphics = [node.Art(), icon] });
    }

    /// <summary>Everything on the pages that is only to be read.</summary>
    private static void Caption(Node gameplay, Node video, Node audio, Node about)
    {
        gameplay.AddLabel("Options.Language", MenuStyle.Heading, new(SECOND_COLUMN, 250), TextAlignment.Left);
        gameplay.AddLabel("Options.Progress", MenuStyle.Heading, new(PAGE_LEFT, -206), TextAlignment.Left);
        gameplay.AddLabel("Options.Progress.Note", MenuStyle.Note, new(PAGE_LEFT, -250), TextAlignment.Left);

        video.AddLabel("Options.Detail", MenuStyle.Heading, new(PAGE_LEFT, 250), TextAlignment.Left);
        video.AddLabel("Options.Resolution", MenuStyle.Heading, new(SECOND_COLUMN, 250), TextAlignment.Left);
        video.AddLabel("Options.Detail.Note", MenuStyle.Note, new(PAGE_LEFT, -70), TextAlignment.Left);
        video.AddLabel("Options.Resolution.Note", MenuStyle.Note, new(SECOND_COLUMN, -70), TextAlignment.Left);
        video.AddPicture("MenuTestCard", new(PAGE_MIDDLE, -200));

        audio.AddLabel("Options.Audio.Note", MenuStyle.Note, new(PAGE_MIDDLE, -240));

        // At 0.3 the title is 480 wide and reaches from about 303 down to 111, which fits between
        // the rule at 318 and the studio heading at 72.
        GameLogoLayout.AddShown(about, Overlay.MENU, new(PAGE_MIDDLE, 198), scale: 0.3f);
        about.AddLabel("Options.Studio", MenuStyle.Heading, new(PAGE_MIDDLE, 72));
        about.AddLabel("Options.Publisher", MenuStyle.Heading, new(PAGE_MIDDLE, -68));
    }

    /// <summary>
    /// Puts label and slider under one named row, so that a caller can hide both through the
    /// slider's parent, as Build does for the thumbstick sensitivity.
    /// </summary>
    private static Slider AddSliderRow(Node page, string name, string key, float y)
    {
        var row = page.Add(name, new(0, y));
        row.AddLabel(key, MenuStyle.Label, new(PAGE_LEFT, 0), TextAlignment.Left);
        return row.AddSlider(new(460, 0));
    }

    /// <summary>
    /// Ties a moving wave to the slider and returns that same slider, so the call can stand in the
    /// panel's initializer where a plain slider would.
    /// </summary>
    private static Slider Trace(Slider slider, Node wave, float speed) =>
        wave.Attach(new VolumeTrace { slider = slider, speed = speed }).slider;

    /// <summary>
    /// Columns count from the page's middle: -1, 0 and 1 give x of -135, 230 and 595, the same as
    /// the small buttons along the foot.
    /// </summary>
    private static Button AddLink(Node page, string key, int column, float y) =>
        page.AddButton(key, new(PAGE_MIDDLE + column * LINK_SPACING, y), SMALL_BUTTON);

    /// <summary>
    /// The slider gets a copy of the theme to itself, so that sampling the volume does not disturb
    /// the music of the scene.
    /// </summary>
    private static MusicManager AddMusicExample()
    {
        // Scenes find their music by its node's name, and must not come upon this copy.
        var example = Scene.Root.AddMusic(nameof(GlobalTemplates.ThemeSatellites));
        example.Node.Name = "MusicSample";
        return example;
    }
}
