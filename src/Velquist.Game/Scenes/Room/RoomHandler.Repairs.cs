/*
 * Leads from the power button to the console, from there into a repair, and back. OnConsoleEvent
 * receives the name of the chosen repair and OnLoadRepairPanel opens its panel; when that repair
 * reports a change, StartConsole shows the console again. StartConsole and OnLoadRepairPanel both
 * call Enter before their timed steps, so the shared state is already the new one while cameras
 * and lamps still move. The return button and the camera switch rely on activeRepairPanel.
 */
using Velquist.Game.Puzzles.Brain;
using Velquist.Game.Puzzles.Eye;
using Velquist.Game.Puzzles.Heart;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Scenes.Room.Terminal;

namespace Velquist.Game.Scenes.Room;

// The console, and the three repairs that it opens and that hand back to it.
public sealed partial class RoomHandler
{
    public const float LAMP_INTENSITY = 4;

    public required ConsolePowerButtonPanel consolePowerButtonPanel;
    public required RoomConsolePanel consolePanel;
    public required EyePanel eyePanel;
    public required BrainPanel brainPanel;
    public required HeartPanel heartPanel;

    /// <summary>
    /// Null until a repair is first opened, so the console can be reached from the power button
    /// with no repair camera to leave.
    /// </summary>
    private RepairAttemptPanel? activeRepairPanel;

    /// <summary>
    /// Listed in another order than the states, so a repair is found by its ErrorIndex and not by
    /// its place here.
    /// </summary>
    private RepairAttemptPanel[] Repairs => [brainPanel, eyePanel, heartPanel];

    public RepairAttemptPanel GetAndroidRepairPanel(AndroidRepairComponent repairComponent) =>
        Repairs.First(repair => repair.ErrorIndex == (int)repairComponent);

    public bool AllAndroidErrorsSolved() => Repairs.All(repair => repair.IsComplete);

    /// <summary>
    /// Needs Eye, Heart and Brain to stand together in State in the order of ErrorIndex: index 2
    /// gives 4 + 2 = 6, which is Brain.
    /// </summary>
    private static State StateOf(RepairAttemptPanel repair) => State.Eye + repair.ErrorIndex;

    private void StartConsolePowerButton()
    {
        Enter(State.ConsolePowerButton);
        consolePanel.camera.BringToFront();
        // The panel becomes current only in the second step, once Wake has lit the button.
        RunWorking(nameof(StartConsolePowerButton), new SequenceAnimation(
            new BlockAnimation(2, consolePowerButtonPanel.Wake, 1),
            new BlockAnimation(() => SetCurrentPanel(consolePowerButtonPanel))));
    }

    /// <param name="run">False when a repair hands back: the screen then comes up on a page of our choosing.</param>
    private void StartConsole(bool run, RoomConsolePanel.Screen screen)
    {
        Enter(State.UsingConsole);
        if (!run)
        {
            DimLamps(LAMP_INTENSITY);
        }

        (activeRepairPanel?.camera).SwitchTo(consolePanel.camera);
        RunWorking("ShowConsole", new BlockAnimation(RestoringState ? 0.5f : 2, () =>
        {
            SetCurrentPanel(consolePanel, run);
            if (!run)
            {
                // With no fault left the repair list would offer nothing to choose, so the main
                // page, which then leads to the reboot, replaces the page asked for.
                var page = AllAndroidErrorsSolved() ? RoomConsolePanel.Screen.Main : screen;
                consolePanel.Turn(true, new BlockAnimation(() => consolePanel.SwitchScreen(page)));
            }
        }));
    }

    private void OnConsoleEvent(object? repairName)
    {
        // The console reports without a name only when the reboot page has been written.
        if (repairName is not string name)
        {
            OnRebootComplete();
            return;
        }

        consolePanel.Turn(false);
        RunWorking(nameof(OnLoadRepairPanel), new BlockAnimation(2, () =>
        {
            consolePanel.camera.Node.Active = false;
            OnLoadRepairPanel(name);
        }));
    }

    private void OnLoadRepairPanel(string panelName)
    {
        // Enum.Parse throws on an unknown name, so the console's report and the name of a resumed
        // state must both match a component exactly.
        var repair = activeRepairPanel = GetAndroidRepairPanel(Enum.Parse<AndroidRepairComponent>(panelName));
        Enter(StateOf(repair));
        if (repair == heartPanel)
        {
            ToggleHeart(true);
        }

        repair.camera.BringToFront();
        // A repair seen before gets the return button at once; a new one gets its opening sound
        // instead, except on a resume.
        if (!repair.firstTimeRun)
        {
            returnButton.Toggle(true);
        }
        else if (!RestoringState)
        {
            Run(new BlockAnimation(2.5f, () => Play(panelName + "Start")));
        }

        RunWorking(nameof(OnLoadRepairPanel), new BlockAnimation(RestoringState ? 0 : 3, () => BeginOrResume(repair)));
    }

    private void BeginOrResume(RepairAttemptPanel repair)
    {
        DimLamps(0);
        if (repair.firstTimeRun)
        {
            SetCurrentPanel(repair);
            return;
        }

        // A repair entered again goes on from the camera and panel it was left at, without running
        // that panel anew.
        repair.lastCamera?.BringToFront();
        SetCurrentPanel(repair.lastPanel, run: false);
        repair.lastPanel?.ShowTextHints();
    }

    private bool ReturnFromRepair()
    {
        // Comparing with true also covers the case of no active repair; the button is hidden only
        // if the panel accepts the return.
        if (activeRepairPanel?.OnReturnButtonClick() != true)
        {
            return false;
        }

        returnButton.Toggle(false);
        return true;
    }

    private void DimLamps(float intensity)
    {
        foreach (var lamp in ceilingLamps)
        {
            // A resume sets the lamps at once, where play fades them over 1.5 seconds.
            if (RestoringState)
            {
                lamp.light.IntensityMultiplier = intensity;
            }
            else
            {
                Run(new LightTextureIntensityAnimation(lamp.light, 1.5f, intensity));
            }
        }
    }

    private void ToggleHeart(bool on) => heartPanel.trayTransform.Active = on;

    /// <summary>
    /// A finished repair's works lie under shut lids, or back in the chest, for good. Switched off, their pulses,
    /// lights and races stop costing every frame of the chapter.
    /// </summary>
    private void StowWorks(RepairAttemptPanel repair)
    {
        if (repair == heartPanel)
        {
            ToggleHeart(false);
            return;
        }

        foreach (var hatchway in repair.Node.AllBelow<Hatchway>().ToArray())
        {
            hatchway.Node.Active = false;
        }
    }

    private void DisableAndroidPuzzleObjects()
    {
        brainPanel.partsTransform.Active = false;
        ToggleHeart(false);
        // In play the pupil goes out 15 seconds later; on a resume there is no wait.
        Run(new BlockAnimation(RestoringState ? 0 : 15, eyePanel.pupil.TurnOff));
    }
}
