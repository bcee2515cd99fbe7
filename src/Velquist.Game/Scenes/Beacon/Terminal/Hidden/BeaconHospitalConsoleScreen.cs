/*
 * Walks the player through linked scenes, one text at a time, in a renderer of its own. Write
 * shows the active scene and switches on an option for each of its links; Move follows the link
 * for a direction, may set off a glitch, and calls Write again. A scene without links ends the
 * walk by raising the write-finished signal after a wait. Leaving the page returns the walk to the
 * first scene.
 */
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal.Hidden;

/// <summary>The hidden pages: a short walk through a place that should not be on this machine.</summary>
public sealed class BeaconHospitalConsoleScreen : BeaconConsoleScreen, ISteeredScreen
{
    /// <summary>By direction.</summary>
    public const string ARROWS = "↑→↓←";

    private const string FIRST_SCENE = "1";
    private const float ENDING_DURATION = 12.5f;
    private const float MUSIC_FADE = 5;

    /// <summary>
    /// Keyed by the scene being entered: on reaching "1.1" the glow climbs to level 5 over 4
    /// seconds and holds for 1.5.
    /// </summary>
    private static readonly Dictionary<string, (float Level, float Rise, float Hold, int Clip, HapticType Jolt)> glitches = new()
    {
        ["1.1"] = (5, 4, 1.5f, 1, HapticType.LightImpact),
        ["4.2"] = (7, 3, 3.5f, 2, HapticType.MediumImpact),
        ["5.1"] = (9, 6, 1.5f, 3, HapticType.HeavyImpact),
    };

    public required TextRenderer textMesh;
    public required BeaconConsoleScreenGlitch screenGlitch;

    private Dictionary<string, BeaconConsoleHospitalScene> hospitalScenes = [];

    public string activeSceneId { get; private set; } = FIRST_SCENE;

    public override void Toggle(bool active)
    {
        base.Toggle(active);
        // The shared screen text is hidden while this page writes to textMesh, and comes back when
        // it closes.
        consolePanel.screenText.Node.Active = !active;
        screenGlitch.Toggle(active);
        HandlerAs<BeaconHandler>().themeValley.Fade(!active, MUSIC_FADE);
        if (active)
        {
            PlayerData.SharedInstance.foundHospital = true;
            PlayerData.SharedInstance.Save();
        }
        else
        {
            activeSceneId = FIRST_SCENE;
            textMesh.Text = "";
        }
    }

    public override void Write()
    {
        // Each link id must name a scene that was read, or this lookup throws once the link is
        // taken.
        var links = hospitalScenes[activeSceneId].links;
        foreach (var (direction, _) in links)
        {
            var option = MoveOption(direction);
            // The words depend on scene and direction: going Up from scene "1" uses the key
            // "Beacon.Console.Hospital.1.Up".
            option.translationTextKey = $"{KEYS}Hospital.{activeSceneId}.{direction}";
            option.translationTextPrefix = ARROWS[(int)direction].ToString();
            option.SetActivationState(ActivationState.On);
        }

        var text = $"\n{Text($"Hospital.{activeSceneId}")}\n\n" + string.Concat(
            optionList.Where(option => option.GetActivationState() != ActivationState.None).Select(Choice));
        ActivateOptions();
        // Stops typing still under way, so that two scenes do not write into the same renderer.
        StopAllAnimations();
        Run(new SequenceAnimation(
            Type(textMesh, text), links is [] ? new BlockAnimation(ENDING_DURATION, RaiseWriteFinished) : null));
    }

    public void Move(GridDirection direction)
    {
        // A direction without a link is ignored, and the scene stays as it is.
        if (Array.Find(hospitalScenes[activeSceneId].links, link => link.direction == direction) is not { } taken)
        {
            return;
        }

        // Write only switches options on and lists those that are not None, so the old scene's
        // choices must be cleared first.
        optionList.ForEach(option => option.DeactivateState());
        activeSceneId = taken.id;
        if (glitches.TryGetValue(activeSceneId, out var glitch))
        {
            screenGlitch.Glitch(glitch.Level, glitch.Rise, glitch.Hold);
            Play($"{KEYS}Hospital.{glitch.Clip}");
            Haptics.Play(glitch.Jolt);
        }

        Write();
    }

    /// <summary>The prose keeps the pages' own colour; what can be chosen is lit like everything else that can be touched.</summary>
    private static string Choice(ConsoleScreenOption option) => $"\n<color=cyan>{option.GetText()}</color>";

    protected override void OnCreate()
    {
        base.OnCreate();
        hospitalScenes = BeaconConsoleHospitalSceneDataReader.Read();
    }
}
