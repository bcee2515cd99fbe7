using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Brain.LightRace;

/// <summary>Lies across a path, and halves the speed of each light that runs into it, once in each run of the race.</summary>
public sealed class LightClamp : SceneObject, ITriggerListener
{
    private const string JAW_TAG = "side";
    private const float JAW_REST_X = 0.68f;
    private const float JAW_TIME = 0.3f;
    private const float JAW_ANGLE = 20;

    /// <summary>How long the jaws take to flick open and come back.</summary>
    private const float FLICK_TIME = 4 * JAW_TIME;
    private const float HELD_ALPHA = 0.6f;
    private const float ON_LIGHT_INTENSITY = 1.6f;
    private const float ON_LIGHT_SCALE = 0.01f;
    private const float TINT_TIME = 0.2f;
    private const float TOGGLE_TIME = 1;
    private const float SLOWED_LIGHT_SCALE = 0.0035f;
    private const string BECKON_TAG = "beckon";
    private const float BECKON_INTENSITY = 5;
    private const float BECKON_HALF_PERIOD = 0.7f;

    private static readonly Color SLOWED_LIGHT = Color.Bytes(245, 80, 80);
    private static readonly Color SLOWED_TRAIL = new(100, 0, 0);

    public required PictureRenderer sideLeft;
    public required PictureRenderer sideRight;

    /// <summary>The whole clamp, dim and with its jaws at rest, in one picture: a plate that is not being played draws only this.</summary>
    public required PictureRenderer resting;

    private readonly List<LightFollowPath> affectedPaths = [];
    private LightRacePanel? lightRace;
    private float originalAlpha;
    private float originalLightIntensityMultiplier;
    private float originalLightScale;

    /// <summary>False while the player holds it.</summary>
    public bool on { get; private set; }

    /// <summary>Whether its race is being solved, and so it shines.</summary>
    private bool bright;

    private LightTexture light => field ??= Node["Light"].Require<LightTexture>();

    private PictureRenderer body => field ??= Node.Art();

    public void Init(LightRacePanel lightRace)
    {
        this.lightRace = lightRace;
        originalAlpha = sideLeft.Alpha;
        originalLightIntensityMultiplier = light.IntensityMultiplier;
        originalLightScale = light.Node.LocalScale.X;
        on = true;
        Settle();
    }

    public void OnTriggerEnter(Collider other) => CheckCollision(other);

    public void OnTriggerStay(Collider other) => CheckCollision(other);

    public void CheckCollision(Collider collider)
    {
        if (!on || lightRace is null)
        {
            return;
        }

        foreach (var path in lightRace.lightPaths)
        {
            // A light that has stopped in the jaws must not begin its next run already slowed.
            if (path.followTransform == collider.Node && path.state == FollowPath.State.Normal && !affectedPaths.Contains(path))
            {
                Slow(path, asFault: !lightRace.complete);
            }
        }
    }

    /// <summary>Gives the lights their speed back.</summary>
    public void Reset()
    {
        affectedPaths.ForEach(static path => path.ResetFollowSpeed());
        affectedPaths.Clear();
    }

    /// <summary>Bright while its race is being solved, dim before and after.</summary>
    public void Toggle(bool on)
    {
        Rest();
        bright = on;
        ShowParts();
        Run(new BlockAnimation(TOGGLE_TIME, Settle));
        Run(new SVGFadeToAnimation(sideLeft, TOGGLE_TIME, on ? 1 : originalAlpha));
        Run(new SVGFadeToAnimation(sideRight, TOGGLE_TIME, on ? 1 : originalAlpha));
        Run(new LightTextureIntensityAnimation(light, TOGGLE_TIME, on ? ON_LIGHT_INTENSITY : originalLightIntensityMultiplier));
        Run(new ScaleAnimation(light.Node, TOGGLE_TIME, on ? ON_LIGHT_SCALE : originalLightScale));
        if (on)
        {
            Run(new BlockAnimation(TOGGLE_TIME, Beckon));
        }
    }

    public void PickUp()
    {
        Rest();
        on = false;
        sideLeft.Alpha = sideRight.Alpha = HELD_ALPHA;
    }

    public void PutDown()
    {
        on = true;
        sideLeft.Alpha = sideRight.Alpha = 1;
        if (bright)
        {
            Beckon();
        }
    }

    /// <summary>
    /// Its glow breathes in the colour of what can be touched, in every race that the player solves, so that the clamps
    /// say by themselves that they are there to be moved.
    /// </summary>
    private void Beckon()
    {
        if (lightRace is { isExample: true })
        {
            return;
        }

        StopAnimationsByTag(BECKON_TAG);
        Run(new SequenceAnimation(
            repeat: true,
            new LightTextureIntensityAnimation(light, BECKON_HALF_PERIOD, BECKON_INTENSITY),
            new LightTextureIntensityAnimation(light, BECKON_HALF_PERIOD, ON_LIGHT_INTENSITY))
        { tag = BECKON_TAG });
    }

    private void Rest()
    {
        StopAllAnimations();
        (sideLeft.Node.LocalPosition, sideLeft.Node.LocalAngle) = (new(-JAW_REST_X, 0), 0);
        (sideRight.Node.LocalPosition, sideRight.Node.LocalAngle) = (new(JAW_REST_X, 0), 0);
    }

    /// <summary>While the race is unsolved, a slowed light turns the red of a fault; once it is won, the lights keep their colour.</summary>
    private void Slow(LightFollowPath path, bool asFault)
    {
        var tag = $"color{affectedPaths.Count}";
        affectedPaths.Add(path);
        Node.Angle = PathSpot.Nearest(Node.LocalPosition, path).Across;
        path.cachedPointSpeed /= 2;
        if (asFault)
        {
            StopAnimationsByTag(tag);
            Run(new LightTextureColorAnimation(path.lightTexture, TINT_TIME, SLOWED_LIGHT) { tag = tag });
            Run(new ScaleAnimation(path.lightTexture.Node, TINT_TIME, SLOWED_LIGHT_SCALE));
            path.trailRenderers[0].SetColor(SLOWED_TRAIL);
            Play("Slowdown1", ifActive: true);
        }

        if (GetAnimationCountOfTag(JAW_TAG) == 0)
        {
            ShowParts();
            FlipSide(sideLeft.Node);
            FlipSide(sideRight.Node);
            Run(new BlockAnimation(FLICK_TIME, Settle));
        }
    }

    /// <summary>Once it lies dim and still, the clamp is drawn as one picture, and its glow, too faint to see, not at all.</summary>
    private void Settle()
    {
        if (!bright && on && GetAnimationCountOfTag(JAW_TAG) == 0)
        {
            Show(whole: true);
        }
    }

    private void ShowParts() => Show(whole: false);

    private void Show(bool whole)
    {
        resting.Node.Active = whole;
        body.Enabled = sideLeft.Enabled = sideRight.Enabled = light.Enabled = !whole;
    }

    /// <summary>A jaw is dragged along by the light, flicks open and comes back.</summary>
    private void FlipSide(Node side)
    {
        var outwards = side == sideLeft.Node ? -1 : 1;
        RunJaw(MoveTo(JAW_REST_X, -1), new BlockAnimation(Flick, JAW_TIME), MoveTo(JAW_REST_X, 0));

        void Flick()
        {
            RunJaw(TurnTo(JAW_ANGLE), TurnTo(0));
            RunJaw(MoveTo(1, -1));
        }

        TranslateLocalToAnimation MoveTo(float x, float y) => new(side, JAW_TIME, new(outwards * x, y));

        RotateSlerpToAnimation TurnTo(float angle) => new(side, JAW_TIME, Angles.AboutZ(outwards * angle));
    }

    private void RunJaw(params GenericAnimation[] steps) => Run(new SequenceAnimation(steps) { tag = JAW_TAG });
}
