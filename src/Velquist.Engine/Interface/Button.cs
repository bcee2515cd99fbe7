namespace Velquist.Engine.Interface;

/// <summary>A control that acts when it is clicked.</summary>
public class Button : Control
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
