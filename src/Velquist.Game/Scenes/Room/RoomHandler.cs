/*
 * Holds the room's story state, connects the panels to the steps that advance it, and resumes a
 * saved game. OnStart attaches the listeners, then InitState turns the saved number into a state,
 * lets RestoreProgress show the past as done, and starts the present step through the same methods
 * that normal play uses. From then on a panel's onStateChanged event moves the story, and Enter
 * records the new state. While RestoringState is set, those shared methods skip saving and shorten
 * or drop their delays.
 */
using Velquist.Game.Framework.Analytics;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Scenes.Room.Terminal;
using Velquist.Game.Scenes.Room.Walking;

namespace Velquist.Game.Scenes.Room;

/// <summary>
/// The laboratory's story: the android is powered, repaired and unplugged, and lets itself out. This file resumes it.
/// </summary>
public sealed partial class RoomHandler : SceneHandler
{
    public required Android android;
    public required AndroidTextConsole androidTextConsole;

    /// <summary>Saved by number. The intro and the climb never are, so a game left in either resumes just before it.</summary>
    public enum State
    {
        /// <summary>
        /// The order matters as much as the names: saves hold these numbers, StateOf counts on from
        /// Eye, and several checks compare states with less-than or greater-than. A member put in
        /// the middle would shift the meaning of older saves.
        /// </summary>
        Starting,
        Intro,
        ConsolePowerButton,
        UsingConsole,
        Eye,
        Heart,
        Brain,
        ReleasingCables,
        AndroidWalking,
        VaultDoor,
        ClimbingStairs,
        Exiting,
    }

    public State state { get; private set; }

    public override GameScene GameScene => GameScene.Room;

    public override bool LogEvents => true;

    /// <summary>
    /// False means that the click was not used here, which is the answer in each state but the
    /// repairs and the vault door.
    /// </summary>
    public override bool OnReturnButtonClick() => state switch
    {
        State.Eye or State.Heart or State.Brain => ReturnFromRepair(),
        State.VaultDoor => ReturnFromVaultDoor(),
        _ => false,
    };

    protected override void OnStart()
    {
        base.OnStart();
        // The listeners go on before InitState, because resuming may already start a panel that
        // reports to them.
        ListenToPanels();
        // Keeps the cables from colliding with one another.
        PhysicsWorld.IgnoreLayers(CABLE_LAYER, CABLE_LAYER);
        InitState();
        if (state == State.Starting)
        {
            InitIntro();
            GameEvent.LogTutorialEnter();
        }
    }

    private void ListenToPanels()
    {
        consolePowerButtonPanel.onStateChanged += _ => StartConsole(run: true, RoomConsolePanel.Screen.Main);
        consolePanel.onStateChanged += OnConsoleEvent;
        foreach (var repair in Repairs)
        {
            // Each pass of the loop has its own repair variable, so each listener checks and stows
            // the repair it was attached to.
            repair.onStateChanged += screen =>
            {
                if (repair.IsComplete)
                {
                    StowWorks(repair);
                }

                // The repair must send the console page to show as its event value; a null here
                // would throw at the cast.
                StartConsole(run: false, (RoomConsolePanel.Screen)screen!);
            };
        }

        androidCablePanel.onStateChanged += _ => WakeUp();
        android.side.onWakeUpEnd += OnWakeUpEnd;
        androidWalkingPanel.onStateChanged += touched =>
        {
            // Touches on other objects raise the same event and are passed over here.
            if (touched is CommentObject { Node.Name: VAULT_DOOR })
            {
                StartVaultDoor();
            }
        };
        vaultDoorPanel.onStateChanged += _ => ExitRoom();
    }

    /// <summary>Moves the story on, and saves it unless it is only being resumed.</summary>
    private void Enter(State next)
    {
        state = next;
        if (!RestoringState)
        {
            SaveState((int)next);
        }
    }

    private void InitState()
    {
        // A saved 5 resumes as Heart, while 10 and 11 fall back to VaultDoor. Numbers 0 and 1, and
        // those outside the enum, begin the story again.
        state = (State)SceneState.stateIndex switch
        {
            State.ClimbingStairs or State.Exiting => State.VaultDoor,
            var saved and >= State.ConsolePowerButton and <= State.VaultDoor => saved,
            _ => State.Starting,
        };
        // The past has to be in place before the switch below starts the present step on top of
        // it.
        if (state != State.Starting)
        {
            RestoreProgress();
        }

        switch (state)
        {
            case State.Starting:
                startingCamera.BringToFront();
                credits?.Active = PlayerData.SharedInstance.finishedGame;
                break;
            case State.ConsolePowerButton:
                StartConsolePowerButton();
                break;
            case State.UsingConsole:
                StartConsole(run: true, RoomConsolePanel.Screen.Main);
                break;
            case State.Eye or State.Heart or State.Brain:
                // The state's name doubles as the component's name, so the two enums must spell
                // these three alike.
                OnLoadRepairPanel(state.ToString());
                break;
            case State.ReleasingCables:
                StartReleasingCables();
                break;
            case State.AndroidWalking:
                androidWalkingCamera.BringToFront();
                SetCurrentPanel(androidWalkingPanel);
                break;
            case State.VaultDoor:
                // The walk is not replayed, so the android is set down at the door before that
                // step starts.
                android.Node.Position3 = new(VAULT_DOOR_POSITION_X, STANDING_POSITION_Y, 0);
                StartVaultDoor();
                break;
        }
    }

    /// <summary>Shows everything that happened before the present state as already over.</summary>
    private void RestoreProgress()
    {
        RestoreIntroState();
        // The repair in progress is left out, since OnLoadRepairPanel opens it afterwards.
        foreach (var repair in Repairs.Where(repair => StateOf(repair) != state))
        {
            repair.RestoreState(active: false);
            if (repair.IsComplete)
            {
                StowWorks(repair);
            }
        }

        // A heart repair not yet begun keeps its tray hidden; OnLoadRepairPanel shows it when the
        // repair is opened.
        if (state != State.Heart && heartPanel.StateIndex <= 0)
        {
            ToggleHeart(false);
        }

        // Up to the last repair only the console's switch remains to be set: off while it still
        // waits for its press, on in the later states. The rest applies once the repairs are over.
        if (state <= State.Brain)
        {
            consolePowerButtonPanel.powerButton.Turn(state != State.ConsolePowerButton);
            return;
        }

        DisableAndroidPuzzleObjects();
        androidWalkingPanel.ShowRateGameCommentObject();
        // ReleasingCables stops short of this, because there the cables are still to be unplugged;
        // AndroidWalking and VaultDoor need the android already free.
        if (state >= State.AndroidWalking)
        {
            android.side.animator.Enabled = true;
            androidCablePanel.RestoreStateDisconnected();
            android.side.TurnTransforms(true, repairCompletedTransforms);
            SetAndroidFree();
        }
    }
}
