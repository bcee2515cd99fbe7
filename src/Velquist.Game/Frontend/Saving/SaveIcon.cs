/*
 * Labels a disk with a randomly drawn title and blinks its picture on request. OnCreate writes the
 * label, and Show runs the fades on the same node's art.
 */
namespace Velquist.Game.Frontend.Saving;

/// <summary>An old disk, labelled with whichever forgotten adventure was on it before.</summary>
public sealed class SaveIcon : SceneObject
{
    private const int BLINKS = 2;
    private const float FADE_TIME = 0.25f;
    private const float SHOWN_TIME = 1.2f;
    private const float HIDDEN_TIME = 0.2f;

    private static readonly string[] games =
    [
        "Moth Harbour II", "The Tin\nCartographer", "Lantern Debt", "Nine Keys of\nOssery",
        "Quillwater", "Captain Vane's\nLast Umbrella", "Under Brack Hill", "The Salt\nOrrery",
        "Dial K for Kelp", "Mrs Pellam\nInvestigates", "Fogwright", "Return to\nTallow Moon",
    ];

    /// <summary>
    /// Static, so the first title drawn serves every later disk until the process ends.
    /// </summary>
    private static string? gameText;

    public void Show()
    {
        // Ends a run still under way, so that two sequences do not pull at the same alpha.
        StopAllAnimations();
        // One blink takes 0.25 + 1.2 + 0.25 + 0.2 = 1.9 seconds, so two take 3.8.
        Run(new SequenceAnimation(
            repeat: true,
            BLINKS,
            new SVGFadeToAnimation(Node.Art(), FADE_TIME, 1),
            new DelayAnimation(SHOWN_TIME),
            new SVGFadeToAnimation(Node.Art(), FADE_TIME, 0),
            new DelayAnimation(HIDDEN_TIME)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node["GameText"].Require<TextRenderer>().Text = gameText ??= games[Dice.Range(0, games.Length)];
    }
}
