using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Auditorium;

// The fuse box, and the lights that it turns on.
public sealed partial class AuditoriumPanel
{
    private const int FLICKERS = 3;
    private const float FLICKER_TIME = 0.1f;
    private const float CIRCUIT_INTERVAL = 0.1f;
    private const float FLICKER_DARKNESS = 0.55f;
    private const float DAWN_TIME = 5;

    private static readonly Color LIT_WINDOWS = Color.Bytes(55, 177, 230);

    /// <summary>The circuits among its children light first, and then those among the <see cref="table"/>'s.</summary>
    public required Node electricBoxAndTable;
    public required Node table;
    public required CommentObject poster;
    public required PictureRenderer windowsBackground;
    public required Node mainSwitch;

    /// <summary>The gloom, and the glimmer that leads through it to the fuse box.</summary>
    public required Renderer[] darkness;

    /// <summary>The outline and chevrons round the handle, which point the way up until it has been thrown.</summary>
    public required PictureRenderer leverCue;

    /// <summary>Never switched on: it only holds the values of the lit hall's look.</summary>
    public required ColorGrading auditoriumColorGrading;
    public required VirtualCamera fuseBoxCamera;
    public required Timeline fuseBoxOnTimeline;

    /// <summary>The handle's grip is red while the hall is dark, and brass once the power is back.</summary>
    private PictureRenderer MendedGrip => mainSwitch["Mended"].Art();

    public void TurnLightsOn(bool active)
    {
        windowsBackground.Color = LIT_WINDOWS.WithAlpha(windowsBackground.Alpha);
        poster.focusPanel = poster.Node.Require<FocusPanel>();
        SetFocusPanelHandler(poster.focusPanel);
        var fittings = electricBoxAndTable.Children.Concat(table.Children);
        var circuits = fittings.Select(fitting => fitting.Get<CircuitTexture>()).OfType<CircuitTexture>().ToList();

        if (RestoringState)
        {
            if (active)
            {
                ShowHallLook();
            }

            poster.Node.Art().Color = Color.White;
            mainSwitch.LocalScale = new(1, -1);
            MendedGrip.Alpha = 1;
            leverCue.Alpha = 0;
            Array.ForEach(darkness, picture => picture.Alpha = 0);
            circuits.ForEach(circuit => circuit.Turn(true));
            return;
        }

        Play("Switch1");
        Run(new ScaleAnimation(mainSwitch, 2 * FLICKER_TIME, 1, -1, 1));
        Run(new SVGFadeToAnimation(MendedGrip, 2 * FLICKER_TIME, 1));
        Run(new SVGFadeToAnimation(leverCue, 2 * FLICKER_TIME, 0));
        Run(new SVGColorAnimation(poster.Node.Art(), 1.5f, Color.White));
        handler.RunWorking("AuditoriumTurnLightsOn", this, new SequenceAnimation(
        [
            .. Enumerable.Range(0, FLICKERS).Select(_ => new SequenceAnimation(
                new BlockAnimation(() => Flicker(lit: true), FLICKER_TIME),
                new BlockAnimation(() => Flicker(lit: false), FLICKER_TIME))),
            new BlockAnimation(Dawn, 0.5f),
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

    private void Flicker(bool lit)
    {
        ShowHallLook();
        Beacon.defaultColorGrading.Enabled = !lit;
        Beacon.transitionColorGrading.Enabled = lit;
        Array.ForEach(darkness, picture => picture.Alpha = lit ? FLICKER_DARKNESS : 1);
    }

    private void Dawn()
    {
        Flicker(lit: true);
        Array.ForEach(darkness, picture => Run(new SVGFadeToAnimation(picture, DAWN_TIME, 0)));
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
