/*
 * Drives the film's script as a chain of callbacks: the title hands over to the first line, and
 * each line starts the next when its speech and pause are done, until the last one calls onEnd. A
 * line may bring a stage action, which changes the slide, sets the scientist's expression or
 * knocks the ghost picture aside. Delayed extras carry a shared tag, so that Skip can drop them
 * along with the line they belong to. RunOut puts the set away after a showing.
 */
namespace Velquist.Game.Scenes.Auditorium.Theatre;

// What the film shows and says.
public sealed partial class Film
{
    private const string LINE_KEY = "Beacon.Auditorium.Theatre.";
    private const string SKIP_TAG = "skipline";
    /// <summary>
    /// Must stay the number of the line that ShowSun accompanies, as PlayExcerpt speaks it with the
    /// same graph and the same leap.
    /// </summary>
    private const int SUN_LINE = 2;
    private const float GRAPH_LEAP = 40;

    /// <summary>The title, and then every line.</summary>
    public void Play(Action onEnd)
    {
        var script = Script();
        escapeLogo.Play(new BlockAnimation(() =>
        {
            scientist.Node.Active = true;
            Run(new BlockAnimation(1, () => PlayLine(1)));
        }));

        void PlayLine(int number)
        {
            var (stage, pause) = script[number - 1];
            stage?.Invoke();
            var next = number < script.Length ? () => PlayLine(number + 1) : onEnd;
            scientist.Speak(LINE_KEY + number, new BlockAnimation(pause, next));
        }
    }

    /// <summary>A slow pull back from her necklace, and the line about the sun.</summary>
    public void PlayExcerpt(Action onEnd)
    {
        escapeLogo.theatreText.Node.Active = false;
        escapeLogo.Node.Active = false;
        scientist.Node.Active = true;
        ChangeSlide(null, luminosityGraph);
        // The close-up is taken first and held for 3.5 seconds. The pull back then has 12 seconds
        // before the line begins, 15.5 after the start.
        theatreVirtualCamera.SwitchTo(theatreNecklaceVirtualCamera);
        Run(new SequenceAnimation(
            new BlockAnimation(3.5f, () => theatreNecklaceVirtualCamera.SwitchTo(theatreVirtualCamera)),
            new BlockAnimation(12, () =>
            {
                After(1.1f, LeapGraph);
                scientist.Speak(LINE_KEY + SUN_LINE, new BlockAnimation(onEnd));
            })));
    }

    /// <summary>A line that follows without a pause has begun before the extras are stopped, so it loses its own too.</summary>
    public void Skip()
    {
        scientist.SkipLine();
        theatreGhostCamera.Reset();
        escapeLogo.Skip();
        // Only extras started through After carry the tag; the darkening of the population map
        // does not, and goes on.
        StopAnimationsByTag(SKIP_TAG);
    }

    public void RunOut()
    {
        contents.Active = false;
        scientist.SetState(Scientist.State.Normal);
        scientist.Node.Active = false;
        scientist.text.Text = "";
        // The subtitle hangs from the overlay and not from the scientist's node, so it has to be
        // put away separately.
        scientist.text.Node.Active = false;
        greeting.Active = false;
        // The last slide of the script has no successor to switch it off, so it is done here.
        androidHeadScheme.Active = false;
        theatreGhostCamera.Reset();
        escapeLogo.Reset();
    }

    /// <summary>For each line, what happens as it begins and the pause after it.</summary>
    private (Action? Stage, float Pause)[] Script() =>
    [
        (ShowGreeting, 1),
        (ShowSun, 1),
        (() => Ghost(-1, -1, 7), 1),
        (ShowPopulation, 0.5f),
        (null, 1),
        (ShowHeart, 0),
        (() => After(1.9f, () => Ghost(1.5f, -1, 50)), 0.5f),
        (ShowMind, 0),
        (ShowTask, 0),
        (Interrupt, 0),
    ];

    private void ShowGreeting()
    {
        ChangeSlide(null, greeting);
        After(2.1f, () => Ghost(-1, -1, 7));
    }

    private void ShowSun()
    {
        ChangeSlide(greeting, luminosityGraph);
        After(1.1f, LeapGraph);
    }

    private void LeapGraph()
    {
        // Worth 500 of Project's steps of 0.08. An overshoot is harmless, since Project cuts the
        // position back to the curve's width.
        luminosityGraphLinePositionX += GRAPH_LEAP;
        Ghost(1, -1, -12);
    }

    private void ShowPopulation()
    {
        scientist.SetState(Scientist.State.Sad);
        ChangeSlide(luminosityGraph, populationMap.Node);
        // Rewind stops this and turns the map white again, or a second showing would open on a
        // dark one.
        Run(new SVGColorAnimation(populationMap, 8, Color.Black));
        Ghost(1, 1, 24);
    }

    private void ShowHeart()
    {
        scientist.SetState(Scientist.State.Normal);
        ChangeSlide(populationMap.Node, heartTraySlider);
        After(1.1f, () => Ghost(-1, -1, -12));
    }

    private void ShowMind()
    {
        ChangeSlide(heartTraySlider, androidHeadScheme);
        After(4, () => Ghost(-1.5f, 1.5f, -100));
    }

    private void ShowTask()
    {
        Ghost(1.5f, -0.5f, -30);
        After(1.8f, () => Ghost(1, 0.5f, 12));
    }

    private void Interrupt()
    {
        // She rests only until the first extra half a second later; the sound and the jolt follow
        // her surprise.
        scientist.SetState(Scientist.State.Resting);
        After(0.5f, () => scientist.SetState(Scientist.State.Surprised));
        After(0.6f, () => Play("ProjectorEnd"));
        After(0.8f, () => Ghost(2, -2, 7));
    }

    /// <summary>
    /// Switches off only the slide it is given, so the caller must name the one that is showing, or
    /// null when there is none.
    /// </summary>
    private void ChangeSlide(Node? previous, Node next)
    {
        Play("SlideChange");
        previous?.Active = false;
        next.Active = true;
    }

    private void After(float delay, Action extra) => Run(new BlockAnimation(delay, extra) { tag = SKIP_TAG });

    private void Ghost(float x, float y, float vortexAngle) => theatreGhostCamera.Displace(new(x, y), vortexAngle);
}
