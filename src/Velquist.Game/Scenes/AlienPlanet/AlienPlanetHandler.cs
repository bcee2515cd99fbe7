/*
 * Directs the chapter as a chain of states. OnStart ties each of three puzzle panels to the
 * cut-scene that follows it, prepares the starting values and registers for updates;
 * OnWorkingUpdate then moves whatever the alien's hand holds and calls the update that belongs to
 * the current state. The cut-scenes advance the story through Enter, which also saves it, and
 * share the small helpers at the end.
 */
using Velquist.Game.Puzzles.AlienPlanet.Language;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Effects;
using AndroidVsAndroid = Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;
using RedirectingPower = Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

namespace Velquist.Game.Scenes.AlienPlanet;

/// <summary>
/// Tells the last chapter, from the crash to the restart of the universe. Each cut-scene has a file of its own.
/// </summary>
public sealed partial class AlienPlanetHandler : SceneHandler
{
    public const float CRYSTAL_LIGHT_IN_VALLEY_PERCENTAGE = 0.25f;
    public const float CRYSTAL_LIGHT_TEMPLE_PERCENTAGE = 0.5f;
    public const float CRYSTAL_LIGHT_BURYING_ALIEN_PERCENTAGE = 1;

    private const float DAYLIGHT = 0.4f;
    private const float DAYLIGHT_PER_SECOND = 0.035f;

    public required Android android;
    public required AndroidTextConsole androidTextConsole;
    public required AlienFlock alienFlock;
    public required Temple temple;
    public required CrystalLights crystalLights;
    public required DayNightCycleGradient dayNightCycleGradient;
    public required Node foregroundCrystalLine1;
    public required Node foregroundCrystalLine2;
    public required Node foregroundCrystalLine3;
    public required LanguageTranslationPanel languageTranslationPanel;
    public required AndroidVsAndroid.Panel androidVsAndroidPanel;
    public required RedirectingPower.Panel redirectingPowerPanel;

    /// <summary>The hand that carries <see cref="alienHeldObject"/>: first the android's head, later a dead alien.</summary>
    public required Node alienHand;
    public required Node alienHeldObject;
    public required Node alienHeldObjectShadow;

    /// <summary>
    /// The hand's position minus the object's, or null while nothing is carried. With the hand at
    /// (100, 50) and a difference of (10, -5), the object is put at (90, 55).
    /// </summary>
    private Vector2? alienHandPositionDiff;

    /// <summary>
    /// Enter saves these numbers, so changing one would change the meaning of games already saved.
    /// </summary>
    public enum State
    {
        Intro = 0,
        TranslatingLanguage = 1,
        InValley = 2,
        Temple = 3,
        AndroidVsAndroid = 4,
        BuryingAlien = 5,
        RedirectingPower = 6,
        RestartingUniverse = 7,
    }

    public State state { get; private set; }

    public override GameScene GameScene => GameScene.AlienPlanet;

    public override bool LogEvents => true;

    private AndroidSide Side => android.side;

    /// <summary>The alien that mends the android, and the last one left alive.</summary>
    private Alien Companion => alienFlock[0];

    public override void OnWorkingUpdate()
    {
        if (alienHandPositionDiff is { } diff)
        {
            alienHeldObject.Position = alienHand.Position - diff;
            // The shadow follows sideways only and keeps its own height, however high the object
            // is lifted.
            alienHeldObjectShadow.Position = alienHeldObjectShadow.Position with { X = alienHeldObject.Position.X };
        }

        // TranslatingLanguage, AndroidVsAndroid and RedirectingPower need no update here: in those
        // the story waits for a panel to report, through the handlers set in OnStart.
        switch (state)
        {
            case State.Intro:
                UpdateIntro();
                break;
            case State.InValley:
                UpdateInValley();
                break;
            case State.Temple:
                UpdateTemple();
                break;
            case State.BuryingAlien:
                UpdateBuryingAlien();
                break;
            case State.RestartingUniverse:
                UpdateRestartingUniverse();
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The reported value is ignored in all three: whatever a panel reports, its cut-scene
        // starts.
        languageTranslationPanel.onStateChanged += _ => StartAttachingAndroidAnimation();
        androidVsAndroidPanel.onStateChanged += _ => StartTempleRestoredAnimation();
        redirectingPowerPanel.onStateChanged += _ => StartUniverseRestartAnimation();
        // These come before InitState and the registration, so values such as the eye's first
        // colours are stored before an update can run.
        InitIntro();
        InitTemple();
        InitBuryingAlien();
        InitState();
        RegisterForWorkingUpdate(this);
    }

    private void Enter(State next)
    {
        state = next;
        SaveState((int)next);
    }

    private void Play(string clip, HapticType haptic, float volumeMultiplier = 1)
    {
        Play(clip, volumeMultiplier);
        Haptics.Play(haptic);
    }

    /// <summary>
    /// The angle is the one the joint ends at, not an amount to add: asking for 45 twice still
    /// leaves it at 45. InsertVirus relies on this to reach the same pose with or without
    /// animation.
    /// </summary>
    private void Turn(Node joint, float duration, float degrees) =>
        Run(new RotateSlerpToAnimation(joint, duration, Angles.AboutZ(degrees)));

    private void FadeOutTeeth(float duration)
    {
        // Switched off before the fade, so that the console does not work against it, and left off
        // afterwards.
        androidTextConsole.updateAndroid = false;
        foreach (var tooth in Side.teeth)
        {
            Run(new LightTextureIntensityAnimation(tooth, duration, 0));
        }
    }
}
