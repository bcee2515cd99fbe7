using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Top;

// Walking up to the lock and the console, and stepping back from them.
public sealed partial class BeaconTopPanel
{
    private void StartConstellationLock()
    {
        const float NEAR_ENOUGH = 20;
        if (!RestoringState && LockIsOpen)
        {
            androidTextConsole.Write(["Beacon.ConstellationLock.Complete"]);
            return;
        }

        var place = GetAndroidUsingConstellationLockPosition();
        if (RestoringState)
        {
            PlaceAndroid(place);
        }

        if (LockIsOpen)
        {
            return;
        }

        handler.returnButton.Toggle(true);
        var offset = android.Node.Position.X - place.X;
        if (Math.Abs(offset) > NEAR_ENOUGH)
        {
            WalkToStation(place, true);
        }
        else if (offset > 0)
        {
            android.Face(false);
        }

        handler.StartWorking("StartConstellationLock", false);
        handler.Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                androidTextConsole.Write(["Beacon.ConstellationLock"]);
                camera.Node.Active = false;
                handler.ActivateAspectRatioCamera(constellationLockPanel.camera);
            }),
            new BlockAnimation(3, () =>
            {
                SaveState(State.ConstellationLock);
                handler.SetCurrentPanel(constellationLockPanel);
                handler.StopWorking();
            })));
    }

    private void ExitConstellationLock()
    {
        if (state != State.ConstellationLock || handler.Working())
        {
            return;
        }

        constellationLockPanel.camera.SwitchTo(camera);
        handler.StartWorking("ExitConstellationLock", false);
        handler.Run(new BlockAnimation(1.5f, () =>
        {
            StepBack();
            handler.SetCurrentPanel(this);
        }));
    }

    private void OnLockCompleted()
    {
        camera.Node.Active = true;
        ExitConstellationLock();
        ShowRateGameCommentObject();
    }

    private void StartConsole(bool printDescription)
    {
        const float NEAR_ENOUGH = 25;
        if (!LockIsOpen && !RestoringState)
        {
            androidTextConsole.Write(["Beacon.Console.Locked"]);
            return;
        }

        var place = GetAndroidUsingConsolePosition();
        handler.returnButton.Toggle(true);
        if (RestoringState)
        {
            RestoreAndroidUsingConsole();
        }

        if (Math.Abs(place.X - android.Node.Position.X) < NEAR_ENOUGH || state == State.SatelliteTransitionIn)
        {
            android.Face(false);
        }
        else
        {
            WalkToStation(place, false);
        }

        handler.StartWorking("StartConsole", false);
        handler.Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                if (printDescription)
                {
                    androidTextConsole.Write(["Beacon.Console"]);
                }

                CutAwayTo(consolePanel.camera);
            }),
            new BlockAnimation(3, () =>
            {
                Run(new TranslateToAnimation(android.Node, 1.5f, place - android.GetWalkPositionDiff()));
                SaveState(State.Console);
                consolePanel.foregroundCamera.Node.Active = true;
                handler.SetCurrentPanel(consolePanel);
                handler.StopWorking();
            })));
    }

    private void ExitConsole(Action onExitEnd)
    {
        if (state != State.Console || handler.Working())
        {
            return;
        }

        consolePanel.Turn(false);
        handler.StartWorking("ExitConsole", false);
        handler.Run(new SequenceAnimation(
            new BlockAnimation(1.5f, () =>
            {
                consolePanel.foregroundCamera.Node.Active = false;
                consolePanel.camera.SwitchTo(camera);
            }),
            new BlockAnimation(2.5f, StepBack),
            new BlockAnimation(onExitEnd)));
    }

    private void ExitConsoleToBeaconTop() => ExitConsole(() => handler.SetCurrentPanel(this));

    private void OnConsoleReport(object? report)
    {
        if (report is BeaconConsolePanel.ALIGN)
        {
            StartSatelliteTransitionOutAnimation();
        }
        else if (report is not null && consolePanel.StateIndex <= BeaconConsolePanel.DATA_REPLACED)
        {
            ExitConsole(AnnounceConsoleComplete);
        }
        else
        {
            ExitConsoleToBeaconTop();
        }
    }

    private void AnnounceConsoleComplete()
    {
        handler.StartWorking("BeaconConsoleComplete", false);
        androidTextConsole.Write(["Beacon.Console.Complete"], false, new BlockAnimation(() =>
        {
            handler.SetCurrentPanel(this);
            handler.StopWorking();
        }));
    }

    private void StepBack()
    {
        handler.returnButton.Toggle(false);
        SaveState(State.Standing);
        handler.StopWorking();
    }
}
