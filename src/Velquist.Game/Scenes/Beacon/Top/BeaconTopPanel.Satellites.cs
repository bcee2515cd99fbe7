/*
 * Plays the two halves of the trip to the satellites, each a timed sequence over a timeline, a
 * change of color grading and a scrolling starfield. The way out plugs the android in, scrolls
 * into space, saves the state for the way back and loads the satellites. The way in starts from
 * that state: it sets the android up as already plugged in, lets the stars slow to a stop, then
 * unplugs it and starts the console.
 */
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Top;

// The android plugs in and the view rises to the satellites; later it comes back down.
public sealed partial class BeaconTopPanel
{
    public const float STAR_SCROLL_SPEED = 100;

    public required VirtualCamera satelliteTransitionCamera;
    public required Timeline timelineSatelliteTransitionOut;
    public required Timeline timelineSatelliteTransitionIn;
    public required ColorGrading satelliteColorGrading;

    private void StartSatelliteTransitionOutAnimation()
    {
        var beacon = BeaconHandler;
        state = State.SatelliteTransitionOut;
        handler.StartWorking("SatelliteTransitionOut", true);
        beacon.StopBeacon();
        handler.returnButton.Toggle(false);
        consolePanel.Turn(false);
        ToggleAIConnectorPaths(true);
        // The steps add up: the scroll into space starts at 10.6, stops at 13.6, and the
        // satellites load at 16.6. The grading change starts at 1.5 and lasts 11, so it is over by
        // 12.5.
        handler.Run(new SequenceAnimation(
            new BlockAnimation(1.5f, () =>
            {
                CutAwayTo(satelliteTransitionCamera);
                timelineSatelliteTransitionOut.Play();
                Run(new ColorGradingTransitionAnimation(
                    beacon.transitionColorGrading, beacon.defaultColorGrading, satelliteColorGrading, false, 11));
            }),
            new BlockAnimation(3, () =>
            {
                android.side.animator.Enabled = false;
                android.side.ConnectToConsole(1);
            }),
            new BlockAnimation(1.6f, () => handler.Play("Spark1")),
            new BlockAnimation(4.5f, beacon.ScrollIntoSpace),
            new BlockAnimation(3, beacon.Spacescape.StopScrolling),
            new BlockAnimation(3, () =>
            {
                // Saved before the satellites are loaded, so that the state to come back to is
                // already in place.
                SaveState(State.SatelliteTransitionIn);
                beacon.LoadSatellites();
            })));
    }

    private void StartSatelliteTransitionInAnimation()
    {
        var beacon = BeaconHandler;
        android.side.animator.Enabled = false;
        RestoreAndroidUsingConsole();
        // A duration of 0, against 1 on the way out: the android is shown plugged in from the
        // first frame.
        android.side.ConnectToConsole(0);
        beacon.Wind.Fade(true, 6);
        satelliteTransitionCamera.Node.Active = true;
        timelineSatelliteTransitionIn.Play();
        beacon.Spacescape.StartScrolling(Vector2.UnitY, STAR_SCROLL_SPEED);
        beacon.defaultColorGrading.Enabled = false;
        // Ends at 9, before the console starts at 4.7 + 4.9 = 9.6.
        Run(new ColorGradingTransitionAnimation(
            beacon.transitionColorGrading, satelliteColorGrading, beacon.defaultColorGrading, true, 9));
        handler.RunWorking("SatelliteTransitionIn", new SequenceAnimation(
            new BlockAnimation(4.7f, beacon.Spacescape.StopScrolling),
            new BlockAnimation(4.9f, () =>
            {
                android.side.DisconnectFromConsole();
                StartConsole(false);
            }),
            new BlockAnimation(1.2f, () => android.side.animator.Enabled = true)));
    }

    private void ToggleAIConnectorPaths(bool on)
    {
        foreach (var path in aiConnector.Node["Circuits"].AllBelow<FollowPath>())
        {
            path.Turn(on);
        }
    }
}
