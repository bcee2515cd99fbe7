/*
 * Shows the android plugging itself into the temple, and what follows once the puzzle inside is
 * solved. StartAndroidVsAndroidIntroAnimation poses the android through InsertVirus and opens the
 * panel; a state change of that panel leads to StartTempleRestoredAnimation, which relights the
 * temple and has the android speak. The end of that line calls Unplug, which undoes the pose and
 * hands the story on to the death of the companion.
 */
using AndroidVsAndroid = Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

namespace Velquist.Game.Scenes.AlienPlanet;

// The android plugs itself into the temple; when the mind in it is dead, the temple lights up in kinder colours.
public sealed partial class AlienPlanetHandler
{
    private static readonly Vector2 VIRUS_TORSO_POSITION = new(18, -322);

    public required ParticleEmitter androidVirus;
    public required VirtualCamera templeRestoredVirtualCamera;

    private void StartAndroidVsAndroidIntroAnimation()
    {
        var openPanel = new BlockAnimation(3, () => SetCurrentPanel(androidVsAndroidPanel));
        // Past the first screen the puzzle is already under way, so the android is put in its pose
        // without speaking, and the panel opens after 3 seconds instead of 7.5.
        if (androidVsAndroidPanel.state != AndroidVsAndroid.Panel.State.Screen1)
        {
            Run(new BlockAnimation(0.05f, () => InsertVirus(immediately: true)));
            androidVirus.Play();
            Run(openPanel);
            return;
        }

        Run(new SequenceAnimation(
            new BlockAnimation(2.5f, () => androidTextConsole.Write(["AlienPlanet.Temple.InsertingVirus"])),
            new BlockAnimation(0.5f, () => InsertVirus(immediately: false)),
            new BlockAnimation(1.5f, () => androidVirus.Play()),
            openPanel));
    }

    private void InsertVirus(bool immediately)
    {
        // The joints are set by hand from here on, and a running animator would drive them as
        // well. It stays off until Unplug.
        Side.animator.Enabled = false;
        var place = androidPositionLeftTemple.Position;
        (Node Joint, float Degrees)[] pose =
            [(Side.head, 45), (Side.rightArm, 35), (Side.rightLowerArm, 65), (Side.torso, -12.5f)];
        if (immediately)
        {
            android.SetLocalPosition(place);
            Side.torso.LocalPosition = VIRUS_TORSO_POSITION;
            Array.ForEach(pose, each => each.Joint.LocalAngle = each.Degrees);
        }
        else
        {
            // This moves the android's node itself, so the walking offset is taken off the target
            // first; SetLocalPosition above is given the place as it stands.
            Run(new TranslateLocalToAnimation(android.Node, 1, place - android.GetWalkPositionDiff()));
            Run(new TranslateLocalToAnimation(Side.torso, 1, VIRUS_TORSO_POSITION));
            Array.ForEach(pose, each => Turn(each.Joint, 1, each.Degrees));
        }
    }

    private void StartTempleRestoredAnimation()
    {
        templeRestoredVirtualCamera.TakeOver();
        temple.ToggleScreens(false);
        // The hostile lights go out one by one, so their number shifts all that follows. With
        // four, the last goes out at 2 seconds, the cables light at 2.5, the rings at 3, the
        // camera moves at 6.5 and the line starts at 11.
        Run(new SequenceAnimation(
        [
            .. temple.HostileLights.Select(circuit => new BlockAnimation(0.5f, () => circuit.Turn(false))),
            new BlockAnimation(0.5f, () => temple.cablesCircuit.Turn(true)),
            new BlockAnimation(0.5f, () => temple.ringsCircuit.Turn(true)),
            new BlockAnimation(3.5f, androidZoomCamera.TakeOver),
            new BlockAnimation(4.5f, () =>
                androidTextConsole.Write(["AlienPlanet.Temple.Restored"], onFinished: new BlockAnimation(Unplug))),
        ]));
    }

    private void Unplug()
    {
        androidVirus.Stop();
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () => SetAndroidEyeColor(defaultAndroidFlashlightColor, defaultAndroidIrisColor)),
            new BlockAnimation(2, () =>
            {
                // These turns last as long as the wait before the next step, so the animator takes
                // over just as the arm and head reach their angles.
                Turn(Side.rightArm, 0.5f, -44.5f);
                Turn(Side.rightLowerArm, 0.5f, 8.7f);
                Turn(Side.head, 0.5f, 18.7f);
            }),
            new BlockAnimation(0.5f, () => Side.animator.Enabled = true),
            new BlockAnimation(1.5f, () =>
            {
                PlaceCompanionBesideAndroid();
                // Without the immediate turn, the companion could still be facing the other way
                // for half a second after the cut to the valley.
                Companion.Face(false, immediately: true);
                valleyCamera.TakeOver();
            }),
            new BlockAnimation(5, () =>
            {
                // The new state is saved before the death begins, and UpdateBuryingAlien takes
                // over from the next update.
                Enter(State.BuryingAlien);
                StartAlienDyingAnimation(Companion);
                StopWorking();
            })));
    }
}
