/*
 * Shows the About text and waits for a fixed sequence of directions. Write offers the direction
 * options as hidden and shows the first arrow once the text is typed. Move compares each press
 * with the expected step, and the fifth right one calls RaiseWriteFinished. Leaving the page
 * resets the progress.
 */
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal.Hidden;

/// <summary>The About page. Its direction buttons are dark but alive, and five of them in order open the hidden pages.</summary>
public sealed class BeaconAboutConsoleScreen : BeaconConsoleScreen, ISteeredScreen
{
    private const string PULSE_TAG = "pulsearrow";

    private static readonly GridDirection[] directions =
        [GridDirection.Right, GridDirection.Up, GridDirection.Down, GridDirection.Up, GridDirection.Right];

    /// <summary>By direction.</summary>
    public required TextRenderer[] arrows;

    private int directionIndex;

    public override void Toggle(bool active)
    {
        base.Toggle(active);
        if (!active)
        {
            directionIndex = 0;
            HideArrows();
        }
    }

    public override void Write()
    {
        OfferDirections(ActivationState.Hidden);
        Offer("Return");
        options["Return"].ActivateState();
        StopAllAnimations();
        Run(new SequenceAnimation(
            Type($"\n{GlobalText("About.About")}\n\n{options["Return"].GetText()}"),
            new BlockAnimation(() =>
            {
                ShowArrow();
                ActivateOptions();
            })));
    }

    public void Move(GridDirection direction)
    {
        // A wrong press goes back to the start and is not itself counted as a first step: Right,
        // Right leaves the index at 0, and the next press must be Right again.
        directionIndex = direction == directions[directionIndex] ? directionIndex + 1 : 0;
        if (directionIndex == directions.Length)
        {
            RaiseWriteFinished();
        }
        else
        {
            ShowArrow();
        }
    }

    private void HideArrows() => Array.ForEach(arrows, arrow => arrow.Node.Active = false);

    private void ShowArrow()
    {
        HideArrows();
        // The previous pulse goes first, so that only one runs; its arrow may have stopped half
        // faded, hence the alpha set to 1 below.
        StopAnimationsByTag(PULSE_TAG);
        var arrow = arrows[(int)directions[directionIndex]];
        arrow.Node.Active = true;
        arrow.Alpha = 1;
        var (fadeOut, fadeIn) = (new TextFadeToAnimation(arrow, 1, 0), new TextFadeToAnimation(arrow, 1, 1));
        Run(new SequenceAnimation(true, fadeOut, fadeIn, new DelayAnimation(0.2f)) { tag = PULSE_TAG });
    }
}
