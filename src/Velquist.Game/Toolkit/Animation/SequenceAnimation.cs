namespace Velquist.Game.Toolkit.Animation;

/// <summary>
/// Runs its steps one after another, once or repeatedly.
/// Null steps are left out, so optional ones need no test.
/// </summary>
public sealed class SequenceAnimation(bool repeat, int totalRuns, params GenericAnimation?[] animations)
    : ObjectAnimation<object>(null)
{
    private const int FOR_EVER = -1;

    private readonly GenericAnimation[] animations = [.. animations.OfType<GenericAnimation>()];
    private int index;
    private int runs;

    public SequenceAnimation(params GenericAnimation?[] animations)
        : this(false, FOR_EVER, animations)
    {
    }

    public SequenceAnimation(bool repeat, params GenericAnimation?[] animations)
        : this(repeat, FOR_EVER, animations)
    {
    }

    /// <summary>The step under way; null once a pass is over.</summary>
    public GenericAnimation? Current => index < animations.Length ? animations[index] : null;

    public override bool Start()
    {
        runs = 0;
        StartFrom(0);
        return animations.Length > 0;
    }

    public override bool Update()
    {
        if (Current is null)
        {
            if (!repeat || (totalRuns != FOR_EVER && ++runs >= totalRuns))
            {
                return false;
            }

            StartFrom(0);
        }

        var paused = canPause && SceneHandler.RawSharedInstance is { AnimationsPaused: true };
        if (!paused && Current?.Update() == false)
        {
            StartFrom(index + 1);
        }

        return true;
    }

    /// <summary>Steps that take no time all happen now, up to the first that does.</summary>
    private void StartFrom(int first)
    {
        index = first;
        while (Current?.Start() == false)
        {
            index++;
        }
    }
}
