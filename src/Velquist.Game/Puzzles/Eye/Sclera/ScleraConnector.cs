/*
 * Slides a connector into place, then back again with its cover, and switches on its laser when
 * that second slide is over. A restored state goes straight to ActivateLaserStart, with no
 * movement or sound.
 */
using Velquist.Game.Puzzles.Eye.Lasers;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Eye.Sclera;

/// <summary>A slot on the rim of the sclera. Once its cover is on it, it slides home and powers a laser.</summary>
public sealed class ScleraConnector : SceneObject
{
    public const float SLIDE_TIME = 0.7f;

    public required CircuitTexture circuit;
    public required LaserEdge laserStart;
    public required Vector2 SlideDifference;
    public required float StartDelay;
    public required string CompleteAudioClipName;

    public void Run()
    {
        Play("Slide1");
        Run(new SequenceAnimation(
            new TranslateByAnimation(Node, SLIDE_TIME, SlideDifference),
            new BlockAnimation(StartDelay, () => circuit.Turn(true))));
    }

    public void Close(ScleraConnectorCover cover)
    {
        // Comes first, so that the cover is a child of this node and travels with it in the slide
        // below.
        cover.CloseOver(this);
        Play(CompleteAudioClipName);
        Run(new SequenceAnimation(
            new BlockAnimation(1, () =>
            {
                Play("Slide1");
                circuit.Turn(false);
                cover.circuit.Turn(false);
            }),
            new TranslateByAnimation(Node, SLIDE_TIME, -SlideDifference),
            new BlockAnimation(ActivateLaserStart)));
    }

    public void ActivateLaserStart()
    {
        // LaserStart.Clear reads this flag to play or stop the sparks, so it is set before the
        // rays are made.
        laserStart.isActive = true;
        laserStart.Node.GetAbove<LaserPanel>()?.MakeRays();
        if (!RestoringState)
        {
            Play("LaserStart1");
        }
    }
}
