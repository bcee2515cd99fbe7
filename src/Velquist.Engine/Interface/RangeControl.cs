namespace Velquist.Engine.Interface;

/// <summary>A handle that is dragged along a track, centred on the node, to choose a value.</summary>
public abstract class RangeControl : Control
{
    private float value;

    public event Action? Changed;

    public required Node Handle { get; init; }

    /// <summary>How far the handle travels from one end to the other.</summary>
    public required float Travel { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke();
            }
        }
    }

    /// <summary>The direction in which the value grows.</summary>
    private protected abstract Vector2 Axis { get; }

    public void SetSilently(float newValue)
    {
        value = Math.Clamp(newValue, Min, Max);
        Show((value - Min) / (Max - Min));
    }

    protected internal override void OnDrag(Vector2 point, bool began) =>
        Value = float.Lerp(Min, Max, Vector2.Dot(Node.ToLocal(point), Axis) / Travel + 0.5f);

    protected override void OnCreate() => SetSilently(value);

    private protected virtual void Show(float fraction) => Handle.LocalPosition = Axis * (Travel * (fraction - 0.5f));
}
