namespace Velquist.Game.Toolkit.Animation;

/// <summary>
/// Carries one value of one object from wherever it is at the start to a target, which the last update writes exactly.
/// A tween whose object is missing does not start, and one whose object is destroyed ends quietly.
/// </summary>
public abstract class Tween<TObject, TValue>(TObject? obj, float duration, EasingCurve curve = EasingCurve.Linear)
    : ObjectAnimation<TObject>(obj)
    where TObject : class
    where TValue : struct
{
    private const float NEGLIGIBLE_SQUARED_DISTANCE = 1e-10f;

    private TValue original;
    private float elapsedTime;

    protected virtual float DeltaTime => Clock.DeltaTime;

    public override bool Start()
    {
        if (IsMissing)
        {
            return false;
        }

        elapsedTime = 0;
        original = Read(obj);
        return !IsAtTarget(original);
    }

    public override bool Update()
    {
        if (IsMissing)
        {
            return false;
        }

        elapsedTime += DeltaTime;
        Write(obj, original, duration > 0 ? curve.At(elapsedTime / duration) : 1);
        return elapsedTime <= duration;
    }

    protected static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < NEGLIGIBLE_SQUARED_DISTANCE;

    protected abstract TValue Read(TObject obj);

    /// <summary>Writes the value that lies <paramref name="progress"/> (0 to 1) of the way from the start.</summary>
    protected abstract void Write(TObject obj, TValue start, float progress);

    /// <summary>Lets a tween that has nowhere to go take no time.</summary>
    protected virtual bool IsAtTarget(TValue start) => false;
}
