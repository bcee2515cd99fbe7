using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium;

// The fuse box, and the lights that it turns on.
public sealed partial class AuditoriumPanel
{
    private const int FLICKERS = 3;
    private const float FLICKER_TIME = 0.1f;
    private const float CIRCUIT_INTERVAL = 0.1f;

    private static readonly Color LIT_WINDOWS = Color.Bytes(55, 177, 230);

    /// <summary>The circuits among its children light first, and then those among the <see cref="table"/>'s.</summary>
    public required Node electricBoxAndTable;
    public required Node table;
    public required CommentObject poster;
    public required PictureRenderer windowsBackground;

    /// <summary>Never switched on: it only holds the values of the lit hall's look.</summary>
    public required ColorGrading auditoriumColorGrading;
    public required VirtualCamera fuseBoxCamera;
    public required Timeline fuseBoxOnTimeline;

    public void TurnLightsOn(bool active)
    {
        windowsBackground.Color = LIT_WINDOWS.WithAlpha(windowsBackground.Alpha);
        poster.focusPanel = poster.Node.Require<FocusPanel>();
        SetFocusPanelHandler(poster.focusPanel);
        List<CircuitTexture> circuits =
            [.. electricBoxAndTable.Children.Concat(table.Children).Select(child => child.Get<CircuitTexture>()).OfType<CircuitTexture>()];

        if (RestoringState)
        {
            if (active)
            {
                ShowHallLook();
            }

            poster.Node.Art().Color = Color.White;
            circuits.ForEach(circuit => circuit.Turn(true));
            return;
        }

        Run(new SVGColorAnimation(poster.Node.Art(), 1.5f, Color.White));
        handler.RunWorking("AuditoriumTurnLightsOn", this, new SequenceAnimation(
        [
            .. Enumerable.Range(0, FLICKERS).Select(_ => new SequenceAnimation(
                new BlockAnimation(ShowHallLook, FLICKER_TIME),
                new BlockAnimation(ShowOutdoorLook, FLICKER_TIME))),
            new BlockAnimation(ShowHallLook, 0.5f),
            new BlockAnimation(() => androidWalkingCamera.SwitchTo(fuseBoxCamera), 2.5f),
            new BlockAnimation(fuseBoxOnTimeline.Play),
            .. circuits.Select(circuit => new BlockAnimation(() => circuit.Turn(true), CIRCUIT_INTERVAL)),
            new BlockAnimation(0.8f, () => fuseBoxCamera.SwitchTo(androidWalkingCamera), 3),
        ]));
    }

    public void SetAuditoriumColorGradingActive(ColorGrading defaultColorGrading, ColorGrading transitionColorGrading)
    {
        defaultColorGrading.Enabled = false;
        transitionColorGrading.Enabled = true;
        auditoriumColorGrading.CopyTo(transitionColorGrading);
    }

    private static void ShowOutdoorLook()
    {
        Beacon.defaultColorGrading.Enabled = true;
        Beacon.transitionColorGrading.Enabled = false;
    }

    private void ShowHallLook() => SetAuditoriumColorGradingActive(Beacon.defaultColorGrading, Beacon.transitionColorGrading);

    private void UseFuseBox()
    {
        if (state > State.FuseBox)
        {
            Say("Beacon.Auditorium.FuseBox.PowerOn");
            return;
        }

        Say("Beacon.Auditorium.FuseBox.PowerOff");
        TurnLightsOn(true);
        SaveState(State.Standing);
    }
}
